/*
 * Defines the list of mini-games, whose one entry joins the nail game's dialog, its requirement,
 * its rewards and its designs.
 */
using Content.Interface.Games;
using Data.World;

namespace Content.Definitions;

/// <summary>The mini-games and what they pay.</summary>
static class MiniGames
{
    public const string Nails = "nails";

    /// <summary>
    /// The reward route has eight rising steps, as many as NailDesigns has prizes, so change the
    /// two together.
    /// </summary>
    public static MiniGamesList List() =>
        new()
        {
            miniGames =
            [
                new()
                {
                    Name = Nails,
                    Icon = IconSet.Get("mini_game_nails"),
                    Popup = NailGameDialog.Build(),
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
