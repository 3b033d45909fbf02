using Data.World;

namespace Content.Definitions;

/// <summary>The nail-polish game's designs, by name: a few to begin with and the rest to be won.</summary>
sealed class NailDesigns : MiniGameContent
{
    static readonly string[] Free = ["rose", "coral", "lilac"];
    static readonly string[] Prizes = ["french", "dots", "stripes", "hearts", "sunset", "stars", "marble", "gold"];

    public NailDesigns() => Key = "nail_designs";

    public override int DefaultRowsLength => Free.Length;

    public override int RewardRowsLength => Prizes.Length;

    public override object GetDefaultRow(int index) => Free[index];

    public override object GetRewardRow(int index) => Prizes[index];
}
