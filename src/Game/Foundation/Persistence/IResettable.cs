namespace Korvane.Persistence;

/// <summary>A slot that resets itself, in place of being replaced, when its state is reset.</summary>
public interface IResettable
{
    void Reset(DataPriority priority);
}
