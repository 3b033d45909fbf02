using Content.Models.Effects;

namespace Content.Models.Props;

/// <summary>Four-pointed stars that rise from a patch of floor.</summary>
static class Sparkles
{
    static readonly ParticleStyle Star = new()
    {
        Sprite = Motes.Sparkle,
        Colours = [Palette.Gold, Palette.White, Palette.Gold, Palette.Rose],
        SizeOverLife = [0, 1, 0.9f, 0.6f, 0],
        ColourOverLife = [Colour.White],
        Spin = (-120, 120),
    };

    /// <summary>One fountain of them, each time the object is switched on.</summary>
    public static SceneObject Burst(string name, float width, float depth) =>
        Motes.Emitter(
            name,
            Star with
            {
                Burst = (int)(width + depth),
                Rate = 4 * (width + depth),
                Duration = 0.9f,
                Area = new(width / 2, 0, depth / 2),
                Speed = (3, 6.5f),
                Drag = 1.6f,
                Lifetime = (0.8f, 1.3f),
                Size = (0.35f, 0.8f),
            }
        );

    /// <summary>A few at a time, for as long as the object is on.</summary>
    public static SceneObject Twinkle(string name, float radius) =>
        Motes.Emitter(
            name,
            Star with
            {
                Rate = 3 + 3 * radius,
                Loops = true,
                Area = new(radius, 0, radius),
                Speed = (0.6f, 1.2f),
                Lifetime = (1, 1.5f),
                Size = (0.25f, 0.45f),
            }
        );
}
