using System.CommandLine;
using System.CommandLine.Parsing;
using Engine.Desktop.Windowing;

namespace VelvetChair;

/// <summary>The --window option. Without a usual size, the window is a portrait that fits the monitor.</summary>
public sealed class WindowOption : Option<WindowSize?>
{
    public WindowOption(WindowSize? usual = null)
        : base("--window")
    {
        Description = "The window's size in pixels.";
        HelpName = "WxH";
        if (usual is not null)
            DefaultValueFactory = _ => usual;
        CustomParser = Read;
    }

    static WindowSize? Read(ArgumentResult result)
    {
        var size = WindowSize.Parse(result.Tokens[0].Value);
        if (size is null)
            result.AddError("--window takes a size such as 540x960.");
        return size;
    }
}
