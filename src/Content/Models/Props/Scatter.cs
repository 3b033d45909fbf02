namespace Content.Models.Props;

/// <summary>Irregularity that is the same in every game, and takes nothing from the game's chance.</summary>
static class Scatter
{
    /// <summary>From 0 to 1. Different salts give unrelated numbers for the same index.</summary>
    public static float Share(int index, int salt = 0)
    {
        var bits = (uint)index * 0x9E3779B1 + (uint)salt * 0x85EBCA6B + 1;
        bits = (bits ^ bits >> 15) * 0x2C1B3C6D;
        bits = (bits ^ bits >> 13) * 0x297A2D39;
        return (bits >> 8) / (float)(1 << 24);
    }

    /// <summary>Somewhere in a span that is centred on zero.</summary>
    public static float Across(float span, int index, int salt = 0) => (Share(index, salt) - 0.5f) * span;

    public static T Pick<T>(T[] choices, int index, int salt = 0) =>
        choices[(int)(Share(index, salt) * choices.Length)];
}
