/*
 * Assembles the animator state machines for customers, passers-by, cashiers, managers and workers,
 * plus one for blinking. Idling lays the base of a resting state with fidgets, OnFoot adds
 * walking, and Waiting, WithEmotions and Varied add further states under the names in States. The
 * helpers add to the machine they are given and return it, so their calls can be chained or their
 * results dropped. Apart from the workers' machines, which Worker builds on demand, the machines
 * are built once, with the class.
 */
using Content.Models.People;
using Game.Customers;
using static Content.Animations.EverydayClips;

namespace Content.Animations;

/// <summary>The state machines of the different kinds of people.</summary>
static class Repertoires
{
    const float BlendSeconds = 0.2f;
    /// <summary>
    /// Walking speeds, which OnFoot passes to Walk: 2 gives a loop of 0.5 seconds, 1.3 one of about
    /// 0.77.
    /// </summary>
    const float BriskPace = 2;
    const float EasyPace = 1.3f;
    const string Pace = "AnimationsSpeed";
    /// <summary>
    /// Blinking runs beside a body machine, so it has a speed parameter of its own and its random
    /// pace leaves that of the body alone.
    /// </summary>
    const string BlinkPace = "BlinkSpeed";
    /// <summary>
    /// Serves both as the parameter that holds the drawn number and as the start of the state
    /// names, as in Fidget_1.
    /// </summary>
    const string Fidget = "Fidget";
    const string Pastime = "Pastime";

    /// <summary>
    /// Machines by trade and by whether the worker sits, filled by Worker. Everyone with the same
    /// pair shares one machine.
    /// </summary>
    static readonly Dictionary<(Trade, bool), StateMachine> Workers = [];

    /// <summary>Plays beside any of the others.</summary>
    public static StateMachine Blinking { get; } =
        new StateMachine().State(
            "Blink",
            AnimationClip.Loop(3.6f).Eyelids([(0.93f, 1), (0.96f, 0.1f), (1, 1)]),
            BlinkPace,
            new AnimationRandomSpeed { parameterKey = BlinkPace, speedRange = new(0.7f, 1.3f) }
        );

    public static StateMachine Customer { get; } = BuildCustomer();

    public static StateMachine PasserBy { get; } = OnFoot(EasyPace);

    /// <summary>
    /// RingUp has no transition in or out here, so it has to be entered and left by its state name.
    /// </summary>
    public static StateMachine Cashier { get; } =
        Idling(States.WorkerIdle, Stand, LookAround, Stretch).Varied(States.RingUp, WorkClips.RingUp);

    public static StateMachine Manager { get; } =
        OnFoot(EasyPace)
            .Varied(States.Greet, Gestures.Greet)
            .Varied(States.TakeNotes, Gestures.TakeNotes)
            .Varied(States.Applaud, Gestures.Applaud)
            .Varied(States.Direct, Gestures.Direct)
            .Varied(States.Oversee, Gestures.Oversee)
            .Varied(States.Telephone, Gestures.Telephone);

    public static StateMachine Worker(Trade trade, bool seated)
    {
        if (Workers.TryGetValue((trade, seated), out var machine))
            return machine;

        // Stretch is built on Stand, so a seated worker needs Seated added to hide the legs and
        // show the lap.
        machine = seated
            ? Idling(States.WorkerIdle, Sit, Stretch.Seated())
            : Idling(States.WorkerIdle, Stand, LookAround, TapFoot, Stretch);
        // The position of a treatment in this list is the product number in the state name, so the
        // list must keep the order of trade.Products.
        foreach (var (product, treatment) in Treatments.Of(trade).Index())
            machine.Varied(States.Work(trade, product), treatment.Movement.Holding(treatment.Tools));
        return Workers[(trade, seated)] = machine.WithEmotions(States.WorkerIdle);
    }

    static StateMachine BuildCustomer()
    {
        var machine = OnFoot(BriskPace)
            .Waiting(Sit, SitReading, SitTexting)
            .Varied(States.Pay, WorkClips.Pay)
            .WithEmotions(States.Idle);
        // Adds one state per trade, in which the clip itself calls ShowEffect near its start.
        // Varied puts the random speed hook first and CustomerEffectInit after it.
        foreach (var trade in Trades.All)
            machine.Varied(
                States.Served(trade),
                WorkClips.Served(trade).Call<CustomerEffectShower>(0.05f, shower => shower.ShowEffect()),
                new CustomerEffectInit()
            );
        return machine;
    }

    /// <summary>
    /// Move gets a narrower range of speeds, 0.93 to 1.07, than a plain Varied state would ask for
    /// by itself, since Walk is timed to the ground and a larger change would make the feet slide.
    /// </summary>
    static StateMachine OnFoot(float speed) =>
        Idling(States.Idle, Stand, LookAround, TapFoot, CheckPhone)
            .State(States.Move, Walk(speed), Pace, new AnimationRandomSpeed { speedRange = new(0.93f, 1.07f) });

    /// <summary>Starts at rest, and now and then breaks it with one of the fidgets.</summary>
    static StateMachine Idling(string state, AnimationClip rest, params AnimationClip[] fidgets)
    {
        // Draws the number that picks the next fidget. A 0 matches no transition, because fidgets
        // count from 1, so the rest goes on.
        var draw = new AnimationParameterRandomizer
        {
            parameterName = Fidget,
            zeroChance = 0.4f,
            statesCount = fidgets.Length,
        };
        var machine = new StateMachine { FadeSeconds = BlendSeconds }.Varied(state, rest, draw);
        for (var number = 1; number <= fidgets.Length; number++)
        {
            var fidget = $"{Fidget}_{number}";
            // The rest clip must finish and the drawn number must match. For someone on foot, a 2
            // leads to Fidget_2, which is TapFoot at index 1, and Interlude leads back to rest.
            machine
                .Interlude(fidget, fidgets[number - 1], state)
                .Go(state, fidget, When.Finished, When.Is(Fidget, number));
        }
        return machine;
    }

    /// <summary>Whoever sits down draws one way of passing the time and keeps to it.</summary>
    static StateMachine Waiting(this StateMachine machine, params AnimationClip[] pastimes)
    {
        // The first pastime is the Sit state itself, so at least one must be given.
        machine.Varied(
            States.Sit,
            pastimes[0],
            new RandomAnimation { parameterName = Pastime, statesCount = pastimes.Length }
        );
        // These transitions don't wait for the clip to finish and none leads back. For customers,
        // 1 leads to SitReading and 2 to SitTexting, while 0 stays in Sit.
        for (var number = 1; number < pastimes.Length; number++)
            machine
                .Varied($"{Pastime}_{number}", pastimes[number])
                .Go(States.Sit, $"{Pastime}_{number}", When.Is(Pastime, number));
        return machine;
    }

    /// <summary>
    /// The rest state named here must be in the machine already or be added to it: Idle for
    /// customers, Worker_Idle for workers.
    /// </summary>
    static StateMachine WithEmotions(this StateMachine machine, string rest) =>
        machine
            .Interlude(States.Change, Gestures.Change, rest)
            .Interlude(States.Like, Gestures.Like, rest)
            .Interlude(States.Dislike, Gestures.Dislike, rest)
            .Interlude(States.Inactivity, Gestures.Inactivity, rest);

    /// <summary>
    /// Plays a clip once through, at its own pace since no speed parameter is passed, and then goes
    /// back to rest.
    /// </summary>
    static StateMachine Interlude(this StateMachine machine, string state, AnimationClip clip, string rest) =>
        machine.State(state, clip).Go(state, rest, When.Finished);

    /// <summary>A state that everyone plays at a pace of their own, so that no two move in step.</summary>
    static StateMachine Varied(this StateMachine machine, string state, AnimationClip clip, params StateHook[] hooks) =>
        machine.State(state, clip, Pace, [new AnimationRandomSpeed(), .. hooks]);
}
