using Default;
using Game.Popups.MiniGames;
using Korvane.Helpers.Extensions;

namespace Data.World;

/// <summary>Every mini-game.</summary>
public sealed class MiniGamesList : LocalDataItem
{
    [Authored]
    internal MiniGameInfo[] miniGames = [];

    public MiniGameInfo[] AllMiniGames => miniGames;

    public MiniGameInfo? this[string name] => Array.Find(miniGames, game => game.Name == name);

    /// <summary>One mini-game, with what it pays and the levels at which it gives new content.</summary>
    public sealed class MiniGameInfo
    {
        const int DefaultRewardStep = 10;

        /// <summary>The game's id and text key.</summary>
        public string Name { get; init; } = "";
        public Sprite? Icon { get; init; }

        /// <summary>The range, from X to Y, of the factor on the coin reward.</summary>
        public Vector2 RewardSoftCoef { get; init; }
        public float RewardHardChance { get; init; }

        /// <summary>The range, from X to Y, of the crystal reward.</summary>
        public Vector2 RewardHard { get; init; }
        public MiniGameBase Popup { get; init; } = null!;
        public Requirement? Requirement { get; init; }
        public MiniGameContent[] Content { get; init; } = [];

        /// <summary>The levels that give content, rising. Beyond them, rewards keep the spacing of the first two.</summary>
        public int[] ContentRewardRoute { get; init; } = [];

        public string Description => Name + "_descr";

        /// <summary>A content key and reward row that have not been won yet; null when all have.</summary>
        public Utils.Pair<string, int>? GetRandomReward(Dictionary<string, int[]>? rewardsGain)
        {
            var candidates =
                from content in Content
                from row in Enumerable
                    .Range(0, content.RewardRowsLength)
                    .Except(rewardsGain?.GetValueOrDefault(content.Key) ?? [])
                select new Utils.Pair<string, int>(content.Key, row);
            return candidates.ToList().GetRandom();
        }

        public int GetNextRewardLevel(int level) => RewardLevelsAround(level).Next;

        public int GetPreviousRewardLevel(int level) => RewardLevelsAround(level).Previous;

        (int Previous, int Next) RewardLevelsAround(int level)
        {
            var route = ContentRewardRoute;
            if (route.Length == 0)
            {
                var passed = level / DefaultRewardStep * DefaultRewardStep;
                return (passed, passed + DefaultRewardStep);
            }

            var ahead = Array.FindIndex(route, entry => entry > level);
            if (ahead >= 0)
                return (route.ElementAtOrDefault(ahead - 1), route[ahead]);

            var step = route is [var first, var second, ..] ? second - first : route[0];
            var next = route[^1] + (level - route[^1] + step - 1) / step * step;
            return (next - step, next);
        }
    }
}
