/*
 * Fills the talents with levels and prices from a sheet. OnData looks for rows whose id names a
 * talent, ReadLevels gathers the values and prices from there down, and the talent's own
 * FillBalance stores them. Talents must be listed before the sheet is read, as a row never creates
 * one.
 */
using System.Diagnostics.CodeAnalysis;
using Korvane.Helpers.Utils;
using static Data.Users.WalletInfo;

namespace Data.Talents;

/// <summary>Every talent. In its sheet a talent's levels are the rows from its id down to the next id.</summary>
public sealed class TalentsList : SimpleTSVRemoteData, IDataItem
{
    const int FewestTalents = 2;

    [Authored]
    public BaseTalent[] Talents = [];

    public BaseTalent[] AllTalents => Talents;

    public BaseTalent? this[string talentName] => Talents.FindByName(talentName);

    /// <summary>Lists every talent of the built-in resources, if they hold any.</summary>
    public void FillTalents()
    {
        if (Resources.LoadAll<BaseTalent>("").ToArray() is { Length: > 0 } found)
            Talents = found;
    }

    protected override void OnData(string[][] table)
    {
        if (table.Length == 0 || Talents.Length < FewestTalents)
        {
            Engine.Log.Warning("TalentsList table is empty");
            return;
        }

        var columns = new SheetColumns(table[0], nameof(TalentsList));
        // Visits the level rows below an id as well; their blank id makes the loop pass over them.
        for (var row = 1; row < table.Length; row++)
        {
            var id = columns.Cell(table[row], "id");
            if (id != "" && Talents.FindByName(id, StringComparison.InvariantCultureIgnoreCase) is { } talent)
                ReadLevels(talent, columns, table.AsSpan(row));
        }
    }

    static void ReadLevels(BaseTalent talent, SheetColumns columns, ReadOnlySpan<string[]> rows)
    {
        List<string> values = [];
        List<Price> prices = [];
        foreach (var row in rows)
        {
            var value = columns.Cell(row, "value");
            // The talent's own id stands on its first row, so an id ends the run only once a value
            // has been read.
            var isNextTalent = values.Count > 0 && columns.Cell(row, "id") != "";
            if (isNextTalent || value == "" || !TryGetPrice(columns.Cell(row, "price"), out var price))
                break;

            values.Add(value);
            prices.Add(price);
        }
        talent.FillBalance(values, prices);
    }

    static bool TryGetPrice(string text, [NotNullWhen(true)] out Price? price)
    {
        var words = text.Split(' ');
        // The currency is the second word, matched exactly: "5 hard" is 5 in hard money, while
        // "300" or "300 coins" is 300 in soft.
        var currency = words is [_, "кр" or "кр." or "hard" or "crystal" or "cr", ..] ? MoneyType.Hard : MoneyType.Soft;
        price = Number.Read<double>(words[0]) is { } amount ? new Price(currency, amount) : null;
        return price is not null;
    }
}
