namespace Engine.Animation;

/// <summary>Up to three curves that change one aspect of the object at a path, relative to its resting pose.</summary>
sealed record Track(string Path, Aspect Aspect, Curve? X, Curve? Y, Curve? Z)
{
    public Vector3 At(float time, Vector3 neutral) =>
        new(X?.At(time) ?? neutral.X, Y?.At(time) ?? neutral.Y, Z?.At(time) ?? neutral.Z);
}
