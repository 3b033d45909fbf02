using System.Collections;
using System.Runtime.CompilerServices;

namespace Engine.Animation;

/// <summary>
/// A number through a clip, written as a list of keys: <c>[(0, 10), (0.5f, -10), (1, 10)]</c>. A plain number is a
/// curve that never changes.
/// </summary>
[CollectionBuilder(typeof(Curve), nameof(Of))]
public sealed class Curve : IEnumerable<Keyframe>
{
    readonly Keyframe[] keys;

    Curve(Keyframe[] keys) => this.keys = keys;

    public static Curve Of(params ReadOnlySpan<Keyframe> keys) =>
        keys.IsEmpty ? throw new ArgumentException("A curve needs a key.", nameof(keys)) : new([.. keys]);

    /// <summary>Goes smoothly from one value to the other and back, the given number of times in a clip.</summary>
    public static Curve Swing(float from, float to, int times = 1) =>
        new([
            .. Enumerable.Range(0, 2 * times + 1).Select(i => new Keyframe(i / (2f * times), i % 2 == 0 ? from : to)),
        ]);

    public static implicit operator Curve(float constant) => Of((0, constant));

    public float At(float time)
    {
        if (time <= keys[0].Time)
            return keys[0].Value;
        for (var i = 1; i < keys.Length; i++)
        {
            if (time >= keys[i].Time)
                continue;
            var (from, to) = (keys[i - 1], keys[i]);
            return float.Lerp(from.Value, to.Value, to.Ease.At((time - from.Time) / (to.Time - from.Time)));
        }
        return keys[^1].Value;
    }

    public IEnumerator<Keyframe> GetEnumerator() => keys.AsEnumerable().GetEnumerator();

    IEnumerator IEnumerable.GetEnumerator() => GetEnumerator();
}
