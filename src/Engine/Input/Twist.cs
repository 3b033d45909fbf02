namespace Engine.Input;

/// <summary>Plays a sideways drag with the right mouse button as two fingers turning around the point it began at.</summary>
sealed class Twist(Vector2 centre)
{
    const float Radius = 60;
    const float RadiansPerScreenWidth = MathF.PI;

    Press[] fingers = [];

    public void MoveTo(Vector2 position)
    {
        // The fingers come down only once they turn, or a plain right click would pass for a tap.
        var travel = position.X - centre.X;
        if (fingers is [] && Math.Abs(travel) >= InputRouter.DragThreshold)
            Begin();
        if (fingers is not [var first, var second])
            return;

        var (sin, cos) = MathF.SinCos(travel / Screen.Width * RadiansPerScreenWidth);
        first.Position = centre - Radius * new Vector2(cos, sin);
        second.Position = centre + Radius * new Vector2(cos, sin);
        foreach (var finger in fingers)
            finger.ReportMovement(threshold: 0);
    }

    public void End()
    {
        foreach (var finger in fingers)
            finger.End(cancelled: true);
    }

    void Begin()
    {
        // Only a surface that follows fingers from the start can be twisted, not a control or a list.
        var surface = Handlers.Nearest<IPointerDownHandler>(HitTest.At(centre)?.Transform);
        if (surface is not (IDragHandler and Component component) || surface is Selectable or ScrollView)
            return;

        var reach = new Vector2(Radius, 0);
        fingers =
        [
            new(PointerId.Twist, centre - reach, component.Transform),
            new(PointerId.OppositeTwist, centre + reach, component.Transform),
        ];
        foreach (var finger in fingers)
            finger.Begin();
    }
}
