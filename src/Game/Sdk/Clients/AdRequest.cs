namespace Korvane.Clients;

/// <summary>What goes with the request for an advert.</summary>
public sealed record AdRequest(IReadOnlyDictionary<string, string> Extras)
{
    public static AdRequest Plain { get; } = new(new Dictionary<string, string>());
    public static AdRequest NonPersonalised { get; } = new(new Dictionary<string, string> { ["npa"] = "1" });
}
