namespace Playtest.Bot;

/// <summary>Coins per minute at one minute of play.</summary>
public sealed record IncomeSample(double Minute, double Taken, double Shown);
