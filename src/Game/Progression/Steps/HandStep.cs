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
    protected void Retarget(Component? target)
    {
        if (target?.Transform == pointedAt)
            return;

        pointedAt = target?.Transform;
        if (pointedAt is null)
            hand.Hide();
        else
            hand.Show(pointedAt);
    }
}
