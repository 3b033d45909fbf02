/*
 * Runs on a countdown of its own instead of a walker's callbacks. Init places the manager and
 * plays the first animation, then StepFrame calls MakeStep whenever untilNextStep falls below
 * zero, and Play sets it anew.
 */
using Game.Buildings;

namespace Game.Customers;

/// <summary>A manager who stays at their post and changes what they do now and then.</summary>
public class StationaryDepartmentManager : DepartmentManager
{
    Animator? animator;
    float untilNextStep;

    public override void Init(BuildingObject buildingObject)
    {
        base.Init(buildingObject);
        animator = FindInChildren<Animator>();
        Transform.PlaceAt(buildingObject.ManagerPoint.Position, buildingObject.ManagerPoint.EulerAngles);
        Play(string.IsNullOrEmpty(appearingAnimation) ? RandomAction : appearingAnimation, AppearingSeconds);
    }

    public override void MakeStep() => Play(RandomAction, stepsInterval.Draw());

    protected override void StepFrame()
    {
        untilNextStep -= Clock.DeltaTime;
        if (untilNextStep < 0)
            MakeStep();
    }

    void Play(string animation, float seconds)
    {
        // An empty name leaves the current animation running, yet the countdown restarts all the
        // same.
        if (animation != "")
            animator?.Play(animation);
        untilNextStep = seconds;
    }
}
