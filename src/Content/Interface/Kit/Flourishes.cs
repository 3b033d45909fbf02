using static System.FormattableString;

namespace Content.Interface;

/// <summary>The small movements that make a reward look like one.</summary>
public static class Flourishes
{
    const int RayCount = 12;

    // Rays are faint, fade outwards and keep turning, so a picture of this many pixels a side serves the largest
    // showcase: drawn at the next power of two, a large one would cost four times the painting and the memory.
    const int RaysSide = 512;

    static readonly Sprite RaysSkin = new SvgSprite(
        $"""
        <svg xmlns="http://www.w3.org/2000/svg" width="128" height="128" viewBox="-64 -64 128 128">
        <radialGradient id="fade" gradientUnits="userSpaceOnUse" cx="0" cy="0" r="64"><stop offset=".3" stop-color="#fff"/><stop offset="1" stop-color="#fff" stop-opacity="0"/></radialGradient>
        {string.Concat(Enumerable.Range(0, RayCount).Select(Ray))}
        </svg>
        """
    )
    {
        LargestSide = RaysSide,
    };

    static readonly StateMachine Turning = new StateMachine().State(
        "Turn",
        AnimationClip.Loop(2.4f).Turn("", z: [(0, 0, Ease.Linear), (1, -360f / RayCount, Ease.Linear)])
    );

    static readonly StateMachine Breathing = new StateMachine().State(
        "Breathe",
        AnimationClip.Loop(2.2f).Scale("", Curve.Swing(1, 1.06f))
    );

    /// <summary>Slowly turning rays around the middle of its parent.</summary>
    public static Image Rays(Colour colour, float size) =>
        Shape(RaysSkin, colour).Named("Rays").Sized(size).Pinned(Alignment.Centre).Playing(Turning);

    /// <summary>The picture at the top of a dialog: something precious, breathing in front of turning rays.</summary>
    public static Component Showcase(Component prize, Tone tone, float height = 132)
    {
        var light = Area(
            Rays(tone.Face.WithAlpha(0.5f), 2.3f * height),
            Shape(Skins.Glow, Theme.Raised).Sized(1.2f * height).Pinned(Alignment.Centre)
        );
        return Well(light.Stretched(1).Clipped(), prize.Pinned(Alignment.Centre).Playing(Breathing))
            .Tinted(tone.Face.Lighter(0.72f))
            .Tall(height)
            .Named("Showcase");
    }

    /// <summary>A point named "Perch" to be pinned in place of a piece that an animator moves, so that the two agree.</summary>
    public static UiRect Perch(Component piece) => Area(piece.Pinned(Alignment.Centre)).Named("Perch").Sized(1);

    /// <summary>The interface's kind of animator, which runs whether or not the game is paused.</summary>
    public static Animator Performer(StateMachine states) => new(states) { IsUnscaled = true };

    public static T Playing<T>(this T piece, StateMachine states)
        where T : Component => piece.Having(Performer(states));

    /// <summary>Plays one clip, as a state that the game may ask for again.</summary>
    public static T Playing<T>(this T piece, string state, AnimationClip clip)
        where T : Component => piece.Playing(new StateMachine().State(state, clip));

    /// <summary>Makes a piece jump whenever the text in it changes.</summary>
    public static T Bumping<T>(this T piece)
        where T : Component =>
        piece.Having(new TextBump { label = piece.FindInChildren<Label>(includeInactive: true)! });

    /// <summary>Rests, and plays the clip once whenever the game asks for the state.</summary>
    public static StateMachine OnCue(string state, AnimationClip clip, AnimationClip? resting = null) =>
        new StateMachine { FadeSeconds = 0 }
            .State("Rest", resting ?? AnimationClip.Empty)
            .State(state, clip)
            .Go(state, "Rest", When.Finished);

    static string Ray(int index) =>
        Invariant($"""<path d="M0 0L-9 -64H9Z" fill="url(#fade)" transform="rotate({index * 360 / RayCount})"/>""");
}
