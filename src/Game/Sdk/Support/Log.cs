namespace KorvaneSDK;

/// <summary>A line of a diagnostic console. Repeats of a line are equal, and are counted in place of being listed.</summary>
public sealed record Log(string Message, string StackTrace, LogLevel Type)
{
    public const int MaxMessageLength = 16382;

    public int Count { get; set; } = 1;

    public string GetTruncatedMessage() => Message[..Math.Min(Message.Length, MaxMessageLength)];

    public bool Equals(Log? other) => (Message, StackTrace, Type) == (other?.Message, other?.StackTrace, other?.Type);

    public override int GetHashCode() => HashCode.Combine(Message, StackTrace, Type);
}
