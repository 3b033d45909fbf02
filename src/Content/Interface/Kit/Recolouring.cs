using Game.Popups;

namespace Content.Interface;

/// <summary>Gives a row of a list a second look, which the game switches to by its key.</summary>
public static class Recolouring
{
    public static ColorSetter Recoloured(string key, params (Graphic Part, Colour Colour)[] changes) =>
        new()
        {
            graphicsGroups = [.. changes.Select(change => new ColorSetter.GraphicsGroup { Graphics = [change.Part] })],
            sets =
            [
                new(ColorSetter.DefaultKey, [.. changes.Select(change => change.Part.Colour)]),
                new(key, [.. changes.Select(change => change.Colour)]),
            ],
        };
}
