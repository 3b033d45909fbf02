namespace Data;

/// <summary>A data item that ships whole with the game, so it has nothing to fetch or prepare.</summary>
public abstract class LocalDataItem : Asset, IDataItem
{
    public virtual bool IsReady => true;

    public virtual void Init() { }

    public void FetchData() { }
}
