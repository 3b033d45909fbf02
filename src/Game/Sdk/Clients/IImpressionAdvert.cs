namespace Korvane.Clients;

/// <summary>An advert of the second network.</summary>
public interface IImpressionAdvert : IAdvert
{
    /// <summary>Raised on being shown, with a JSON text that may hold "revenueUSD".</summary>
    event Action<string?>? Impression;
}
