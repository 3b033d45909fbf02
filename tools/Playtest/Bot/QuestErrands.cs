using Content;
using Data.Quests;
using Data.Users;
using Game.UI;
using Playtest.Robot;

namespace Playtest.Bot;

/// <summary>The quests that a shopping trip does not finish by itself: a new hairstyle and new looks for a room.</summary>
public sealed class QuestErrands(Player player)
{
    const int FreeHairstyle = 1;

    static readonly RoomStyle[] Styles = [RoomStyle.Garden, RoomStyle.Retro, RoomStyle.Neon, RoomStyle.Royal];

    const int MostTries = 20;
    const int MostPrestigeLooks = 200;

    int triedQuest = -1;
    int tries;

    /// <summary>Runs the errand of the current quest, giving up on it after a few tries.</summary>
    public void Run()
    {
        if (UsersController.CurrentUser.Quests.CurrentQuest is not { } quest)
            return;
        if (quest.ID != triedQuest)
            (triedQuest, tries) = (quest.ID, 0);
        if (tries++ > (quest.BuildingName == QuestInfo.Salon ? MostPrestigeLooks : MostTries))
            return;

        switch (quest)
        {
            case ChangeQuestInfo { Target: "hairstyle" }:
                if (HudMoves.HudButton("top_stylist") is not null)
                    player.Tap(StylingMoves.LookOf(player.OpenFittingRoom(0, 0).workerField, FreeHairstyle));
                break;
            case ChangeQuestInfo change when Enum.TryParse<RoomPart>(change.Target, ignoreCase: true, out var part):
                Restyle(change.BuildingName, part);
                break;
            case { Type: QuestInfo.QuestType.BuyInterior }:
                Restyle(quest.BuildingName, RoomPart.Floor);
                break;
            // Prestige comes from new looks, so the bot redecorates one room part after another.
            case { BuildingName: QuestInfo.Salon } when player.Game.World.BuildingsController.Departments.Count > 0:
                var rooms = player.Game.World.BuildingsController.Departments.Count;
                var parts = Enum.GetValues<RoomPart>();
                Restyle($"department_{tries % rooms + 1}", parts[tries / rooms % parts.Length]);
                break;
        }
    }

    /// <summary>Tries the room's styles of that part on, one after the other, and buys the first it can pay.</summary>
    void Restyle(string department, RoomPart part)
    {
        var room = int.Parse(department.Split('_')[^1], System.Globalization.CultureInfo.InvariantCulture) - 1;
        if (
            HudMoves.HudButton("design_manager") is null
            || player.Game.World.BuildingsController.Departments.Count <= room
        )
            return;
        var page = player.OpenInterior(room);
        foreach (var style in Styles)
        {
            player.TryOn(page, part, style);
            player.Game.Wait(0.3);
            // A look that is already owned shows no price to pay.
            if (StylingMoves.PriceOf(page) is AutoCheckedButton { button: { IsRunning: true, Interactable: true } })
            {
                player.BuyLook(page);
                player.Game.Wait(0.5);
                return;
            }
        }
    }
}
