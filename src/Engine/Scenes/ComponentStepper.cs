/*
 * Runs the start and step callbacks of components. A component enters through Enlist whenever it
 * begins running, which queues it if it has not started and lists it for the steps its class
 * overrides. Run empties that queue, then does the fixed steps that are due and the frame steps.
 * The nested LateStepper shares the queue and empties it again before the late steps.
 */
using System.Reflection;

namespace Engine.Scenes;

/// <summary>Starts components and steps those that override a step.</summary>
sealed class ComponentStepper : FrameSystem
{
    static readonly Dictionary<Type, StepKinds> Overridden = [];

    readonly Queue<Component> unstarted = [];
    readonly StepList fixedSteps = new(StepKinds.Fixed, static component => component.StepFixed());
    readonly StepList frameSteps = new(StepKinds.Frame, static component => component.StepFrame());
    readonly StepList lateSteps = new(StepKinds.Late, static component => component.StepLate());
    float unsteppedTime;

    public ComponentStepper() => Runtime.Current.Get<LateStepper>();

    protected internal override FramePhase Phase => FramePhase.Steps;

    public void Enlist(Component component, bool needsStart)
    {
        if (needsStart)
            unstarted.Enqueue(component);
        var kinds = KindsOf(component.GetType());
        if ((kinds & StepKinds.Fixed) != 0)
            fixedSteps.Add(component);
        if ((kinds & StepKinds.Frame) != 0)
            frameSteps.Add(component);
        if ((kinds & StepKinds.Late) != 0)
            lateSteps.Add(component);
    }

    protected internal override void Run()
    {
        StartNewcomers();
        // Unused time carries over to the next frame: from zero, a frame of 0.05 with a fixed step
        // of 0.02 runs two steps and keeps about 0.01.
        for (
            unsteppedTime += Clock.DeltaTime;
            unsteppedTime >= Clock.FixedDeltaTime;
            unsteppedTime -= Clock.FixedDeltaTime
        )
            fixedSteps.Run();
        frameSteps.Run();
    }

    static StepKinds KindsOf(Type type)
    {
        if (Overridden.TryGetValue(type, out var kinds))
            return kinds;

        return Overridden[type] =
            If(nameof(Component.StepFixed), StepKinds.Fixed)
            | If(nameof(Component.StepFrame), StepKinds.Frame)
            | If(nameof(Component.StepLate), StepKinds.Late);

        // GetMethod finds the most derived version, so Component as declaring type means the step
        // is not overridden. The steps must stay non-public for this lookup to find them.
        StepKinds If(string method, StepKinds kind) =>
            type.GetMethod(method, BindingFlags.Instance | BindingFlags.NonPublic, [])!.DeclaringType
            == typeof(Component)
                ? StepKinds.None
                : kind;
    }

    void StartNewcomers()
    {
        // Components enabled by a WhenStarted join the queue and start in this same loop. One
        // disabled while waiting is passed over by Component.Start and queued again when it next
        // runs.
        while (unstarted.TryDequeue(out var component))
            component.Start();
    }

    /// <summary>Also starts what appeared during the frame, so that nothing is drawn before it has started.</summary>
    sealed class LateStepper : FrameSystem
    {
        protected internal override FramePhase Phase => FramePhase.LateSteps;

        protected internal override void Run()
        {
            var stepper = Runtime.Current.Get<ComponentStepper>();
            stepper.StartNewcomers();
            stepper.lateSteps.Run();
        }
    }
}
