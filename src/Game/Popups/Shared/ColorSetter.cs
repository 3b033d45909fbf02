/*
 * Finds a colour set by its key and passes its colours to the other overload, which callers may
 * also use directly with colours of their own.
 */
namespace Game.Popups;

/// <summary>Recolours groups of graphics by a named set: colour i of a set goes to group i.</summary>
public sealed class ColorSetter : Component
{
    public const string DefaultKey = "default";
    public const string LockedKey = "locked";
    public const string MaxLevelKey = "maxlevel";

    [Authored]
    internal GraphicsGroup[] graphicsGroups = [];

    [Authored]
    internal ColorSet[] sets = [];

    public void Set(string key)
    {
        // Case is ignored and the first match wins; an unknown key leaves the colours as they are.
        if (Array.Find(sets, set => set.Key.Equals(key, StringComparison.OrdinalIgnoreCase)) is { } found)
            Set(found.Colors);
    }

    public void Set(Colour[] colors)
    {
        // Zip stops at the shorter side, so groups without a matching colour keep theirs.
        foreach (var (group, colour) in graphicsGroups.Zip(colors))
        {
            foreach (var graphic in group.Graphics)
                graphic.Colour = colour;
        }
    }

    public sealed class GraphicsGroup
    {
        [Authored]
        public Graphic[] Graphics = [];
    }

    public sealed record ColorSet(string Key, Colour[] Colors);
}
