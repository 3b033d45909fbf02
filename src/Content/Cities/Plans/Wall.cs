namespace Content.Cities;

/// <summary>One edge of the salon's floor.</summary>
public readonly record struct Wall(Vector2 From, Vector2 To)
{
    public float Length => Vector2.Distance(From, To);

    public Vector2 Outwards => Vector2.Normalize(new(To.Y - From.Y, From.X - To.X));

    /// <summary>Whether the camera sees its inside. The others are cut down so that the rooms show.</summary>
    public bool IsTall => Outwards.X + Outwards.Y > 0;

    /// <summary>Facing out.</summary>
    public Spot Middle =>
        new((From.X + To.X) / 2, (From.Y + To.Y) / 2, float.RadiansToDegrees(MathF.Atan2(Outwards.X, Outwards.Y)));
}
