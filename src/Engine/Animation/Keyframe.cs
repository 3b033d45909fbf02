namespace Engine.Animation;

/// <summary>A value at a share of a clip's length, from 0 to 1, and the ease by which it is reached.</summary>
public readonly record struct Keyframe(float Time, float Value, Ease Ease = Ease.InOutQuad)
{
    public static implicit operator Keyframe((float Time, float Value) key) => new(key.Time, key.Value);

    public static implicit operator Keyframe((float Time, float Value, Ease Ease) key) =>
        new(key.Time, key.Value, key.Ease);
}
