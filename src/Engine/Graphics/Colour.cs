/*
 * Holds four channels that may leave 0 to 1, as products are not clamped; only Pack limits them.
 * Blending and tinting go through Vector4, so alpha is treated like the other channels.
 */
namespace Engine.Graphics;

/// <summary>An sRGB colour with straight alpha, each channel from 0 to 1.</summary>
public readonly record struct Colour(float R, float G, float B, float A = 1)
{
    public static Colour White => new(1, 1, 1);

    public static Colour Black => new(0, 0, 0);

    public static Colour Clear => new(1, 1, 1, 0);

    /// <summary>From 0xRRGGBB.</summary>
    public static Colour Hex(uint rgb) => new((rgb >> 16 & 255) / 255f, (rgb >> 8 & 255) / 255f, (rgb & 255) / 255f);

    public static Colour From(Vector4 channels) => new(channels.X, channels.Y, channels.Z, channels.W);

    public static Colour Lerp(Colour from, Colour to, float t) =>
        From(Vector4.Lerp(from.ToVector(), to.ToVector(), Scalar.Clamp01(t)));

    public static Colour operator *(Colour a, Colour b) => From(a.ToVector() * b.ToVector());

    public Colour WithAlpha(float alpha) => this with { A = alpha };

    /// <summary>
    /// The white blended in takes this colour's own alpha, so alpha stays as it was.
    /// </summary>
    public Colour Lighter(float amount) => Lerp(this, White.WithAlpha(A), amount);

    public Colour Darker(float amount) => Lerp(this, Black.WithAlpha(A), amount);

    public Vector4 ToVector() => new(R, G, B, A);

    /// <summary>Four bytes, red in the lowest.</summary>
    public uint Pack()
    {
        // The clamp stops a channel spilling into its neighbour's byte, and the added half makes
        // the cast round: 0.5 gives 128, 1 gives 255.
        var bytes = Vector4.Clamp(ToVector(), Vector4.Zero, Vector4.One) * 255 + new Vector4(0.5f);
        return (uint)bytes.X | (uint)bytes.Y << 8 | (uint)bytes.Z << 16 | (uint)bytes.W << 24;
    }
}
