namespace Game.Tutorial.TutorialData;

/// <summary>A step that points at things with a hand of its own choosing, and takes the hand away when it stops.</summary>
public abstract class HandStep(WaveHand hand, WorldController worldController, bool ableToReplay)
    : TutorialStep(worldController, ableToReplay)
{
    Transform? pointedAt;

    protected WaveHand Hand => hand;

    public override void Stop()
    {
        pointedAt = null;
        hand.Hide();
        base.Stop();
    }

    /// <summary>Moves the hand when the target is another than last time; none hides it.</summary>
    /// <param name="side">The edge of a widget that the hand comes from; without one it points at the middle.</param>
    /// <param name="slant">How far the hand that comes from an edge is turned aside, anticlockwise, in degrees.</param>
    /// <param name="intoMiddle">Whether the hand from an edge rings the middle of a small button, not a point by the edge.</param>
    protected void Retarget(Component? target, Alignment? side = null, float slant = 0, bool intoMiddle = false)
    {
        if (target?.Transform == pointedAt)
            return;

        pointedAt = target?.Transform;
        if (pointedAt is null)
            hand.Hide();
        else if (side is { } edge && pointedAt is UiRect widget)
        {
            if (intoMiddle)
                hand.ShowOnto(widget, edge, slant);
            else
                hand.ShowFrom(widget, edge, slant);
        }
        else
            hand.Show(pointedAt);
    }
}
