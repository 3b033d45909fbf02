using Content.Definitions;
using Data;
using Data.Users;
using Data.World;

namespace Content.Interface.Games;

/// <summary>The designs that the player has, and the one that is on the brush.</summary>
static class PolishBox
{
    const string ChosenKey = "nail_design";

    public static List<NailDesign> Owned =>
        [
            .. Designs
                .GetAllAvailable(Progress.GetRewards(Game)?.GetValueOrDefault(NailDesigns.ContentKey))
                .Cast<NailDesign>(),
        ];

    public static NailDesign Chosen
    {
        get => Owned.Find(design => design.Name == StoredSettings.GetString(ChosenKey)) ?? NailDesigns.All[0];
        set => StoredSettings.SetString(ChosenKey, value.Name);
    }

    static MiniGamesList.MiniGameInfo Game => DataController.Get<MiniGamesList>()[MiniGames.Nails]!;

    static MiniGameContent Designs => Game.Content[0];

    static MiniGamesInfos Progress => UsersController.CurrentUser.MiniGames;

    /// <summary>Chooses the design that the last play has won, if it won one.</summary>
    public static void ChooseNewest()
    {
        if (Progress.GetNextForce(Game) is { } won && won.Value < Designs.RewardRowsLength)
            Chosen = (NailDesign)Designs.GetRewardRow(won.Value);
    }
}
