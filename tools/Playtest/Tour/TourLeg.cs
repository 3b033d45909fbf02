using Playtest.Robot;

namespace Playtest.Tour;

/// <summary>One start of the game that leads past some screens. Every class derived from this is part of the tour.</summary>
public abstract class TourLeg
{
    public static IEnumerable<TourLeg> All =>
        typeof(TourLeg)
            .Assembly.GetTypes()
            .Where(type => type.IsSubclassOf(typeof(TourLeg)) && !type.IsAbstract)
            .Select(type => (TourLeg)Activator.CreateInstance(type)!)
            .OrderBy(leg => leg.Name, StringComparer.Ordinal);

    /// <summary>
    /// The legs that a list of names separated by commas names exactly, or all of them for no list, and the names in
    /// it that are no leg's.
    /// </summary>
    public static (IReadOnlyList<TourLeg> Legs, IReadOnlyList<string> Unknown) Choose(string? names)
    {
        if (names is null)
            return ([.. All], []);
        var chosen = names.Split(',', StringSplitOptions.TrimEntries | StringSplitOptions.RemoveEmptyEntries);
        var legs = All.Where(leg => chosen.Contains(leg.Name)).ToList();
        return (legs, [.. chosen.Except(legs.Select(leg => leg.Name))]);
    }

    public string Name => GetType().Name.Replace("Leg", "");

    /// <summary>The profile that the leg starts from; none for a new player.</summary>
    protected virtual SalonSave? Save => null;

    /// <summary>Plays the leg in a data directory of its own, whatever the options say.</summary>
    public Findings Run(SessionOptions options)
    {
        using var data = new ScratchDirectory();
        Save?.WriteTo(data.Path);
        return Findings.Of(Prepare(options with { DataDirectory = data.Path }), Play);
    }

    /// <summary>Changes the machine that the leg is played on.</summary>
    protected virtual SessionOptions Prepare(SessionOptions options) => options;

    /// <summary>Plays from the boot's first frame, calling <see cref="Session.Look"/> at every screen.</summary>
    protected abstract void Play(Player player);
}
