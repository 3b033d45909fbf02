using Data.World;

namespace Content.Definitions;

/// <summary>The mini-games and what they pay.</summary>
static class MiniGames
{
    public static MiniGamesList List() =>
        new()
        {
            miniGames =
            [
                new()
                {
                    Name = "nails",
                    Icon = IconSet.Get("mini_game_nails"),
                    Requirement = new($"building {Trade.Nails.BuildingName}"),
                    RewardSoftCoef = new(90, 150),
                    RewardHardChance = 0.3f,
                    RewardHard = new(4, 9),
                    Content = [new NailDesigns()],
                    ContentRewardRoute = [2, 5, 9, 14, 20, 27, 35, 44],
                },
            ],
        };
}
