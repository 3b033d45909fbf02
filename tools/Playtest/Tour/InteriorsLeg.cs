/*
 * Tries every style in every department, leaves each department in a style of its own, and
 * photographs the fitting rooms on the way. The design manager comes last, because the picture is
 * to show the rooms as they were furnished.
 */
using Content;
using Game.Popups.Managers;
using Playtest.Robot;

namespace Playtest.Tour;

/// <summary>Every collection in every department, each department's fitting room, and the design manager's pictures.</summary>
sealed class InteriorsLeg : TourLeg
{
    protected override SalonSave Save => SalonSave.Full with { Coins = 1e12, Crystals = 400, QuestsDone = 20 };

    protected override void Play(Player player)
    {
        var game = player.Game;
        game.WaitForCity();
        var styles = Enum.GetValues<RoomStyle>();
        foreach (var (room, trade) in Trades.All.Index())
        {
            var page = player.OpenInterior(room);
            foreach (var style in styles)
            {
                Furnish(style, buys: false);
                game.Look($"interior-{trade.Key}-{style}".ToLowerInvariant());
            }
            // The room's number picks its final style, so there must be at least as many styles as
            // rooms. Classic is only put back on, not bought.
            Furnish(styles[room], buys: styles[room] != RoomStyle.Classic);
            player.Back();

            player.OpenFittingRoom(room, seat: 1);
            game.Look($"fitting-room-{trade.Key}", settleSeconds: 1.5);
            player.Back();

            // Goes part by part and, when buying, pays for each part right after trying it on.
            void Furnish(RoomStyle style, bool buys)
            {
                foreach (var part in Enum.GetValues<RoomPart>())
                {
                    player.TryOn(page, part, style);
                    if (buys)
                        player.BuyLook(page);
                }
            }
        }
        player.TapHud("design_manager");
        player.Expect<DesignManagerPopup>();
        game.Look("design-manager-furnished", settleSeconds: 3);
    }
}
