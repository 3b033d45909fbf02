namespace Data;

/// <summary>A piece of designer data that the boot makes ready before anything reads it.</summary>
public interface IDataItem
{
    bool IsReady { get; }

    /// <summary>Prepares the item, at once or by starting a download after which it is ready.</summary>
    void Init();

    /// <summary>Refreshes the item from its remote address.</summary>
    void FetchData();
}
