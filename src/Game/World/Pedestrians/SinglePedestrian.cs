namespace Game.Pedestrians;

/// <summary>Has the <see cref="Pedestrian"/> on the same object stand about, a little differently in every game.</summary>
public sealed class SinglePedestrian : Component
{
    [Authored]
    internal bool useRandomPosition;

    /// <summary>How far it may be moved either way along x and z.</summary>
    [Authored]
    internal Vector2 positionRange;

    [Authored]
    internal bool useRandomRotation;

    /// <summary>How many degrees it may be turned either way.</summary>
    [Authored]
    internal float angleRange;

    protected override void WhenStarted()
    {
        if (Find<Pedestrian>() is not { } pedestrian)
            return;

        var offset = useRandomPosition
            ? new Vector3(EitherWay(positionRange.X), 0, EitherWay(positionRange.Y))
            : Vector3.Zero;
        var turn = Quaternion.CreateFromAxisAngle(
            Transform.Up,
            useRandomRotation ? float.DegreesToRadians(EitherWay(angleRange)) : 0
        );
        pedestrian.Show(Transform.Position + offset, Vector3.Transform(Transform.Forward, turn));
    }

    static float EitherWay(float range) => Chance.Range(-range, range);
}
