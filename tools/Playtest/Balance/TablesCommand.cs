/*
 * Adds the "tables" command, which writes each sheet of Curves to a .tsv file of the same name,
 * replacing what was there. The folder must already exist, and the default one is looked up from
 * the current directory.
 */
using System.CommandLine;

namespace Playtest.Balance;

/// <summary>Writes the sheets of upgrade levels anew from <see cref="Curves"/>.</summary>
sealed class TablesCommand : Command
{
    public TablesCommand()
        : base("tables", "Writes the balance tables from their curves.")
    {
        var folder = new Option<string>("--out") { DefaultValueFactory = _ => "src/Content/Tables" };
        Add(folder);
        SetAction(arguments =>
        {
            foreach (var sheet in Curves.Sheets)
                File.WriteAllText(Path.Combine(arguments.GetValue(folder)!, $"{sheet.Name}.tsv"), sheet.ToText());
        });
    }
}
