namespace Engine.Animation;

/// <summary>
/// What the clips of a <see cref="StateMachine"/> move and where its states may lead, worked out once and shared by
/// every animator that plays it, so that a frame of one of them reads little of its own.
/// </summary>
sealed class MachineLayout
{
    public MachineLayout(StateMachine machine)
    {
        var clips = machine.States.ConvertAll(state => state.Clip);
        Keys = [.. clips.SelectMany(clip => clip.Tracks).Select(track => (track.Path, track.Aspect)).Distinct()];
        Tracks =
        [
            .. clips.Select(clip =>
                Array.ConvertAll(Keys, key => clip.Tracks.Find(track => (track.Path, track.Aspect) == key))
            ),
        ];
        Animated =
        [
            .. Tracks.Select(tracks => Enumerable.Range(0, Keys.Length).Where(k => tracks[k] is not null).ToArray()),
        ];
        Exits = [.. machine.States.Select(state => ExitsOf(machine, state.Name))];
        Destinations = [.. machine.Transitions.Select(transition => machine.IndexOf(transition.To))];
    }

    /// <summary>Each path and aspect that some clip moves, in the order the clips first name them.</summary>
    public (string Path, Aspect Aspect)[] Keys { get; }

    /// <summary>By state, then by key: the track that moves it, if any.</summary>
    public Track?[][] Tracks { get; }

    /// <summary>By state: the keys its clip moves, in order.</summary>
    public int[][] Animated { get; }

    /// <summary>By state: the transitions that may leave it, in the order they are tried.</summary>
    public int[][] Exits { get; }

    /// <summary>By transition: the state it enters.</summary>
    public int[] Destinations { get; }

    static int[] ExitsOf(StateMachine machine, string state) =>
        [
            .. machine
                .Transitions.Index()
                .Where(pair => pair.Item.From is null ? pair.Item.To != state : pair.Item.From == state)
                .Select(pair => pair.Index),
        ];
}
