using Game.Popups;
using Game.Popups.MiniGames;
using Game.Popups.RateUs;
using Game.PurchasesShop;
using Korvane.Windows;

namespace Playtest.Robot;

/// <summary>What the robot does in the shop, the nail-polish game and the rating requests.</summary>
public static class ShopMoves
{
    /// <summary>The shop's card of an entry, if that is on sale.</summary>
    public static PurchaseButton? Card(string id) =>
        Stage.FindAll<PurchaseButton>().Find(card => card.purchaseId == id);

    extension(Player player)
    {
        public void OpenShop() => player.OpenFromHud<Shop>("shop");

        public void TapOffer(string id) => player.Tap(Card(id)!.FindInChildren<Button>()!);

        /// <summary>Taps the cross of a window once that is open, and waits until it has gone.</summary>
        public void Dismiss<T>()
            where T : BaseWindow => player.Close(player.Expect<T>());

        /// <summary>Closes the money box, if that greets this start.</summary>
        public void CloseWelcome()
        {
            if (player.Game.TryWaitUntil(() => Player.Open<MoneyBox>() is not null, seconds: 1))
                player.Dismiss<MoneyBox>();
        }

        public MiniGamesWindow OpenMiniGames() => player.OpenFromHud<MiniGamesWindow>("mini_game_nails");

        public void TapPlay() => player.Tap(player.Expect<MiniGamesWindow>().FindInChildren<MiniGameRow>()!.buyButton);

        /// <summary>Stops the brush as it passes that share of the nails on its way out.</summary>
        public MiniGamePopup StopBrushAt(float progress)
        {
            var game = player.Expect<TestMiniGame>();
            player.Game.Wait(0.5);
            player.Game.WaitUntil(() => game.slider.Value < progress);
            player.Game.WaitUntil(() => game.slider.Value >= progress);
            player.Tap(
                game.FindAllInChildren<Button>()
                    .First(button => button.SceneObject.Name == "Stop")
                    .UiRect.ScreenRect.Centre
            );
            return player.Expect<MiniGamePopup>();
        }

        /// <summary>Cuts short the minutes of play that go before a rating request, and lets it come.</summary>
        public void SkipToRating()
        {
            Stage.Find<RateUsController>()!.firstShowDelay = 1;
            player.Game.Wait(1.5);
        }
    }
}
