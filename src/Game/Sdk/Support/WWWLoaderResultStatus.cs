namespace Korvane;

/// <summary>How a web request ended. An HTTP error status is a failure.</summary>
public enum WWWLoaderResultStatus
{
    Success = 0,
    Fail = 1,
}
