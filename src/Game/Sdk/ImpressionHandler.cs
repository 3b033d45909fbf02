namespace Korvane;

/// <summary>Hears of one paid showing of an advert.</summary>
public delegate void ImpressionHandler(
    string adUnitFormat,
    string networkName,
    double revenue,
    string currency,
    string title,
    string fullText
);
