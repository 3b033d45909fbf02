namespace Data.World;

/// <summary>A set of things to play a mini-game with: some rows free from the start, others to be won.</summary>
public abstract class MiniGameContent : Asset
{
    [Authored]
    public string Key = "";

    public abstract int DefaultRowsLength { get; }

    public abstract int RewardRowsLength { get; }

    public abstract object GetDefaultRow(int index);

    public abstract object GetRewardRow(int index);

    /// <summary>The free rows, then the reward rows whose index is in <paramref name="gain"/>.</summary>
    public List<object> GetAllAvailable(int[]? gain) =>
        [
            .. Enumerable.Range(0, DefaultRowsLength).Select(GetDefaultRow),
            .. Enumerable.Range(0, RewardRowsLength).Intersect(gain ?? []).Select(GetRewardRow),
        ];
}
