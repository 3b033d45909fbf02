namespace Korvane.Helpers.Initialization;

/// <summary>Something that exists before it is ready, and tells when it becomes so.</summary>
public interface IInitIndicator
{
    bool IsInitialized { get; }
    Signal<bool> OnInitialized { get; }
}
