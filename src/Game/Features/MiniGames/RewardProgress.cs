using static Data.World.MiniGamesList;

namespace Game.Popups.MiniGames;

/// <summary>How far a mini-game's level is on the way from one content reward to the next.</summary>
readonly record struct RewardProgress(int Done, int Needed)
{
    public float Share => (float)Done / Needed;

    public RewardProgress OneMore => this with { Done = Done + 1 };

    public static RewardProgress At(int level, MiniGameInfo info)
    {
        var previous = info.GetPreviousRewardLevel(level);
        return new(level - previous, info.GetNextRewardLevel(level) - previous);
    }

    public override string ToString() => $"{Done}/{Needed}";
}
