namespace Korvane.Clients;

/// <summary>An advert of the first network, which one of its partners may have filled.</summary>
public interface IMediatedAdvert : IAdvert
{
    event Action<AdValue>? Paid;

    /// <summary>The class name of the partner's adapter; null when the network filled it itself.</summary>
    string? MediationAdapterClassName { get; }
}
