using Content.Models;

namespace Playtest.Studio;

/// <summary>The studio's ground and camera.</summary>
static class Backdrop
{
    const float GroundSide = 600;
    const float Clearance = 0.004f;

    static readonly Colour Ground = Colour.Lerp(Palette.Stone, Palette.Cream, 0.6f);

    /// <summary>A subject that brings its own main camera is seen through it, as it is.</summary>
    public static void SetUp(Framing framing, Bounds? subject)
    {
        if (Camera.Main is not null)
            return;

        var bounds = subject ?? Bounds.Around(Vector3.UnitY, new(3));
        framing.Aim(Stage.Create("Camera").Add(new Camera { IsMain = true }), bounds);
        var ground = Shapes.Plate(GroundSide, GroundSide, Ground).At(y: Math.Min(bounds.Min.Y, 0) - Clearance);
        Stage.Add(ground.ToObject("Ground"));
    }
}
