/*
 * Builds three shared resources that GameDefinitions registers: the templates for effects and
 * bubbles, the pool object with its canvas, and the icons looked up by kind. Each method makes new
 * objects when called, and none of them keeps state here.
 */
using Content.Models.Effects;
using Data;
using Game;
using Game.Buildings.Customization;
using Game.Customers;
using static Data.Users.WalletInfo;

namespace Content.Definitions;

/// <summary>What the whole game draws on: the pool, its templates and the standard symbols.</summary>
static class Tools
{
    /// <summary>
    /// Income labels, coin bursts and the bubbles over people each get one template.
    /// </summary>
    public static ToolsPrefabs Templates() =>
        new()
        {
            MoneyIncomeObject = WorldEffects.MoneyLabel(),
            MoneyExplosion = WorldEffects.CoinBurst(),
            WorkerWishBubble = Bubbles.Wish(),
            CreaturesBubble = Bubbles.Emotion(),
            WorkerBubble = Bubbles.Progress(),
        };

    public static ObjectsController Pool()
    {
        // The canvas and the controller share this root, so they move and go together.
        var root = new SceneObject(nameof(ObjectsController));
        // Untouchable, so that effects drawn here do not take touches meant for the interface.
        var canvas = ScreenCanvas(CanvasOrder.Effects).Untouchable();
        root.Add(canvas.SceneObject);
        return root.Add(new ObjectsController { canvas = canvas });
    }

    /// <summary>
    /// Parts and styles are read from their enums, so a new member needs an icon named part_ or
    /// collection_ plus its word. Currencies and emotions are listed by hand, so a new one must be
    /// added here.
    /// </summary>
    public static Icons Symbols() =>
        new()
        {
            Currency =
            [
                new(MoneyType.Soft, IconSet.Get("coin")),
                new(MoneyType.Hard, IconSet.Get("crystal")),
                new(MoneyType.Prestige, IconSet.Get("prestige")),
                new(MoneyType.Ticket, IconSet.Get("ticket")),
            ],
            Emotions = [new(WorldBubbleWithEmotion.EmotionTypes.Sad, IconSet.Get("sad"))],
            BuildingPartIcons =
            [
                .. from part in Enum.GetValues<RoomPart>()
                select new Icons.BuildingPartIcon(new BuildingPartType((int)part), IconSet.Get($"part_{part.Word()}")),
            ],
            CustomizationCollectionIcons =
            [
                .. from style in Enum.GetValues<RoomStyle>()
                select new Icons.CustomizationCollectionIcon(
                    new Collection((int)style),
                    IconSet.Get($"collection_{style.Word()}")
                ),
            ],
            VideoAd = IconSet.Get("advert"),
            Time = IconSet.Get("clock"),
            WorkerHairModelWish = IconSet.Get("wish_hair"),
        };
}
