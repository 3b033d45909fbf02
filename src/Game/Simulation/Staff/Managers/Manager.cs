using Korvane.Helpers.Extensions;

namespace Game.Customers;

/// <summary>A manager in the scene. They are only for show: the talent that placed them carries the bonus.</summary>
public abstract class Manager : Component
{
    protected const float AppearingSeconds = 4;
    const float FloorReach = 2;

    /// <summary>The animator state played first, if any.</summary>
    [Authored]
    internal string appearingAnimation = "";

    /// <summary>The looping animator states that are played at random.</summary>
    [Authored]
    internal string[] actionAnimations = [];

    /// <summary>The least and the most seconds spent on one action.</summary>
    [Authored]
    internal Vector2 stepsInterval = new(6, 10);

    protected string RandomAction => actionAnimations.GetRandom() ?? "";

    /// <summary>Goes on to the next stop or action.</summary>
    public abstract void MakeStep();

    /// <summary>Brings a manager who walks about onto the floor, and returns their walker.</summary>
    protected WalkingObject PlaceWalker(Vector3 position, Vector3 angles)
    {
        var walker = FindInChildren<WalkingObject>(includeInactive: true)!;
        walker.Init(position.OntoFloor(FloorReach), angles, Resume);
        return walker;
    }

    protected void Appear(WalkingObject walker)
    {
        if (string.IsNullOrEmpty(appearingAnimation))
            MakeStep();
        else
            walker.SetAnimationActivity(appearingAnimation, AppearingSeconds, Resume);
    }

    /// <summary>Called by the walker when it is done, or stuck.</summary>
    protected void Resume(WalkingObject walker) => MakeStep();
}
