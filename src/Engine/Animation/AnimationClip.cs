using System.Collections.Immutable;

namespace Engine.Animation;

/// <summary>
/// Keyframed changes to the objects below an animator, each named by its path ("Body/Arm"; "" is the animator's own).
/// Moves, turns and scales are relative to the pose the objects were built in, to which they return in a state that
/// does not mention them. Paths that lead nowhere are passed over. Every method returns a new clip, so one clip can
/// be the base of several.
/// </summary>
public sealed record AnimationClip(float Seconds, bool Loops)
{
    /// <summary>Holds the resting pose.</summary>
    public static AnimationClip Empty { get; } = Once(0);

    internal ImmutableList<Track> Tracks { get; private init; } = [];

    /// <summary>Each finds its component below the animator and returns the step that drives it.</summary>
    internal ImmutableArray<Func<Transform, Action<float>?>> Drivers { get; private init; } = [];

    internal ImmutableArray<(float Time, Action<Animator> Raise)> Events { get; private init; } = [];

    public static AnimationClip Once(float seconds) => new(seconds, Loops: false);

    public static AnimationClip Loop(float seconds) => new(seconds, Loops: true);

    public AnimationClip Move(string path, Curve? x = null, Curve? y = null, Curve? z = null) =>
        With(new Track(path, Aspect.Position, x, y, z));

    /// <summary>In degrees, around the object's own axes.</summary>
    public AnimationClip Turn(string path, Curve? x = null, Curve? y = null, Curve? z = null) =>
        With(new Track(path, Aspect.Rotation, x, y, z));

    public AnimationClip Scale(string path, Curve factor) => Stretch(path, factor, factor, factor);

    public AnimationClip Stretch(string path, Curve? x = null, Curve? y = null, Curve? z = null) =>
        With(new Track(path, Aspect.Scale, x, y, z));

    /// <summary>Keeps the object active from one share of the clip to another, and inactive for the rest.</summary>
    public AnimationClip Show(string path, float from = 0, float until = 2) =>
        With(new Track(path, Aspect.Shown, [(-1, 0), (from, 1, Ease.Hold), (until, 0, Ease.Hold)], null, null));

    public AnimationClip Hide(string path) => With(new Track(path, Aspect.Shown, 0, null, null));

    /// <summary>Drives any number of a component. Other states leave it as this clip left it.</summary>
    public AnimationClip Drive<T>(string path, Curve curve, Action<T, float> apply)
        where T : class =>
        this with
        {
            Drivers = Drivers.Add(root =>
                root.FindChild(path)?.Find<T>() is { } target ? time => apply(target, curve.At(time)) : null
            ),
        };

    /// <summary>At a share of the clip, calls the nearest such component on or above the animator.</summary>
    public AnimationClip Call<T>(float time, Action<T> call)
        where T : class => this with { Events = Events.Add((time, animator =>
                {
                    if (animator.FindInParents<T>() is { } target)
                        call(target);
                })) };

    AnimationClip With(Track track) =>
        this with
        {
            Tracks = Tracks.RemoveAll(old => (old.Path, old.Aspect) == (track.Path, track.Aspect)).Add(track),
        };
}
