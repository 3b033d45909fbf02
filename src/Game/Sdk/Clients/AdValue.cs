namespace Korvane.Clients;

/// <summary>What one showing earned, in millionths of the currency, and how exact that figure is.</summary>
public sealed record AdValue(long Micros, string CurrencyCode, string Precision);
