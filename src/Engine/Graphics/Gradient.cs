namespace Engine.Graphics;

/// <summary>Colours blended between stops, which are given in rising order from 0 to 1.</summary>
public sealed class Gradient(params (float Position, Colour Colour)[] stops)
{
    public static implicit operator Gradient(Colour constant) => new((0, constant));

    public Colour At(float position)
    {
        for (var i = 1; i < stops.Length; i++)
        {
            var (from, to) = (stops[i - 1], stops[i]);
            if (position < to.Position)
                return Colour.Lerp(from.Colour, to.Colour, Scalar.InverseLerp(from.Position, to.Position, position));
        }
        return stops[^1].Colour;
    }
}
