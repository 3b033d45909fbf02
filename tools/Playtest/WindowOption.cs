/*
 * Adds a --window option that falls back to the size its command passes in and reads any other
 * from text such as 540x960.
 */
using System.CommandLine;
using System.CommandLine.Parsing;
using Engine.Desktop.Windowing;

namespace Playtest;

/// <summary>The size of the window that a command draws in.</summary>
sealed class WindowOption : Option<WindowSize>
{
    public WindowOption(WindowSize usual)
        : base("--window")
    {
        Description = "The window's size in pixels.";
        HelpName = "WxH";
        DefaultValueFactory = _ => usual;
        CustomParser = Read;
    }

    static WindowSize Read(ArgumentResult result)
    {
        var size = WindowSize.Parse(result.Tokens[0].Value);
        if (size is null)
            result.AddError("--window takes a size such as 540x960.");
        // After an error the command's action does not run, so the default only satisfies the
        // return type.
        return size ?? default;
    }
}
