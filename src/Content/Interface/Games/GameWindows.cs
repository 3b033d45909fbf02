namespace Content.Interface.Games;

/// <summary>The windows around the mini-games. A game's own window is named by its definition.</summary>
static class GameWindows
{
    public static void AddTo(ResourceCatalogue resources) =>
        resources.Add(GamesDialog.Build).Add(ResultDialog.Build).Add(GameNotices.NewDesign).Add(GameNotices.NoTickets);
}
