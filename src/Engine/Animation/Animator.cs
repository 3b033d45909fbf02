namespace Engine.Animation;

/// <summary>
/// Plays state machines on its object and those below it. Disabling it sends them back to their first states; the
/// parameters are kept.
/// </summary>
public sealed class Animator() : Component
{
    readonly Dictionary<string, float> parameters = [];

    [Authored]
    readonly StateMachine[] machines = [];

    Playback[]? playbacks;

    /// <summary>Several machines play side by side, and should move different things.</summary>
    public Animator(params StateMachine[] machines)
        : this() => this.machines = machines;

    [Authored]
    public float Speed { get; set; } = 1;

    /// <summary>Whether it plays on while game time is stopped.</summary>
    [Authored]
    public bool IsUnscaled { get; set; }

    /// <summary>Of the first machine.</summary>
    public StateInfo CurrentState => Playbacks[0].Info;

    internal bool IsListed { get; set; }

    /// <summary>Counts the settings of parameters, so that a value read from them can be kept till the next.</summary>
    internal int ParametersSet { get; private set; }

    // Bound late: the pose found then is the resting pose.
    Playback[] Playbacks => playbacks ??= Bind();

    public bool HasState(string state) => machines.Any(machine => machine.IndexOf(state) >= 0);

    /// <summary>
    /// Goes to the state when the animator next moves. A state that is already playing goes on, unless it is told
    /// the share of its clip to start from.
    /// </summary>
    public void Play(string state, float? from = null)
    {
        foreach (var playback in Playbacks)
        {
            if (playback.TryRequest(state, from))
                return;
        }
        Log.Error($"{this} has no state \"{state}\".");
    }

    public bool GetBool(string name) => GetFloat(name) != 0;

    public int GetInt(string name) => (int)GetFloat(name);

    public float GetFloat(string name, float fallback = 0) => parameters.GetValueOrDefault(name, fallback);

    public void SetBool(string name, bool value) => SetFloat(name, value ? 1 : 0);

    public void SetInt(string name, int value) => SetFloat(name, value);

    public void SetFloat(string name, float value)
    {
        parameters[name] = value;
        ParametersSet++;
    }

    public void SetTrigger(string name) => SetBool(name, true);

    public void ResetTrigger(string name) => SetBool(name, false);

    protected override void WhenEnabled() => Runtime.Current.Get<AnimatorPlayer>().Add(this);

    protected override void WhenDisabled()
    {
        foreach (var playback in playbacks ?? [])
            playback.Rewind();
    }

    Playback[] Bind() => Array.ConvertAll(machines, machine => new Playback(this, machine));

    internal void Advance()
    {
        var seconds = Speed * (IsUnscaled ? Clock.UnscaledDeltaTime : Clock.DeltaTime);
        foreach (var playback in Playbacks)
        {
            if (IsRunning)
                playback.Advance(seconds);
        }
    }
}
