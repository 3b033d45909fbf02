/*
 * Builds the controller for the effects of a purchase, with three particle templates as its
 * children. Each has a key that tells it apart: a flash round the button, a flash over the bar,
 * and sparks that scatter from the button. HudItems registers Build under the controller's asset
 * path.
 */
using Game.UI.Effects;

namespace Content.Interface.Hud;

/// <summary>The particles that fly from a button and its bar when an upgrade is bought.</summary>
static class PurchaseSparks
{
    /// <summary>
    /// Stays white for the first 0.4 of a life, then fades to nothing. For a flash of 0.35 seconds
    /// the fade begins after 0.14.
    /// </summary>
    static readonly Gradient FadingOut = new((0.4f, Colour.White), (1, Colour.White.WithAlpha(0)));

    public static UIEffectsController Build() =>
        Area(
                Flash(
                    "upgrade_buy_button",
                    Shape(Skins.Outline(Skins.CardRadius, width: 3), Colour.White).Sized(96, 44)
                ),
                Flash("upgrade_buy_bar", Shape(Skins.Glow, Colour.White).Sized(150, 30)),
                Spark()
            )
            .As(new UIEffectsController());

    /// <summary>
    /// The image grows from 0.95 to 1.35 of its size, so the 96 wide outline spreads from about 91
    /// to 130 as it fades.
    /// </summary>
    static ParticleObject Flash(string key, Image image) =>
        image
            .Pinned(Alignment.Centre)
            .As(
                new ParticleObject
                {
                    key = key,
                    LifeTime = new(0.35f),
                    BaseColor = Tone.Gold.Face.Lighter(0.3f),
                    UseSizeOverTime = true,
                    SizeOverTime = [(0, 0.95f), (1, 1.35f, Ease.OutQuad)],
                    UseColorOverTime = true,
                    ColorOverTime = FadingOut,
                }
            );

    /// <summary>
    /// The paired numbers are ranges, which make the sparks differ in life, size, speed and spin.
    /// Each one slows to a tenth of its speed, and swells to full size in the first quarter before
    /// it shrinks to half.
    /// </summary>
    static ParticleObject Spark() =>
        Icon("sparkle", 30)
            .Pinned(Alignment.Centre)
            .As(
                new ParticleObject
                {
                    key = "upgrade_buy_button_sparks",
                    LifeTime = new(0.45f, 0.7f),
                    BaseSize = new(0.8f, 1.3f),
                    BaseSpeed = new(150, 230),
                    BaseColor = Colour.White,
                    RandomDirection = true,
                    RandomRotation = true,
                    RotationSpeed = new(-240, 240),
                    UseSpeedOverTime = true,
                    SpeedOverTime = [(0, 1), (1, 0.1f, Ease.OutQuad)],
                    UseSizeOverTime = true,
                    SizeOverTime = [(0, 0.4f), (0.25f, 1), (1, 0.5f)],
                    UseColorOverTime = true,
                    ColorOverTime = FadingOut,
                }
            );
}
