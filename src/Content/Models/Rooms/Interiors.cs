/*
 * Turns trades, parts and styles into the game's customization data. For makes an aspect for each
 * RoomPart, Aspect fills it through Rows, and Row builds the entry for one style from a
 * RoomDesign. PaidRows lists the same combinations without Classic; it and Row both take keys from
 * KeyOf and both treat Classic as free, so they must change together.
 */
using Content.Models.Props;
using Content.Models.Rooms.Designs;
using Data;
using Game.Buildings.Customization;
using static Data.Users.WalletInfo;

namespace Content.Models.Rooms;

/// <summary>What the player can restyle in each department: four aspects, each with one row of every style.</summary>
static class Interiors
{
    const float IconYaw = 205;
    const float IconPitch = 22;
    const float FloorIconPitch = 58;

    /// <summary>The rows that are bought, with the keys they are priced and owned by.</summary>
    public static IEnumerable<(string Key, Trade Trade, RoomPart Part, RoomStyle Style)> PaidRows =>
        from trade in Trades.All
        from part in Enum.GetValues<RoomPart>()
        from style in Enum.GetValues<RoomStyle>()
        where style != RoomStyle.Classic
        select (KeyOf(trade, part, style), trade, part, style);

    public static CustomizationData[] For(Trade trade) =>
        [.. Enum.GetValues<RoomPart>().Select(part => Aspect(trade, part))];

    static BuildingCustomizationData Aspect(Trade trade, RoomPart part)
    {
        // Walls have their own data and row types, which is why Rows and Row are generic.
        BuildingCustomizationData aspect =
            part == RoomPart.Wall
                ? new BuildingWallData { rows = Rows<BuildingWallRow>(trade, part) }
                : new BuildingPartModelData { rows = Rows<BuildingPartModelRow>(trade, part) };
        aspect.Name = $"{trade.Key}_{part.Word()}";
        aspect.questTag = part.Word();
        aspect.partType = new((int)part);
        aspect.useDefault = true;
        return aspect;
    }

    static TRow[] Rows<TRow>(Trade trade, RoomPart part)
        where TRow : BuildingPartModelRow, new() =>
        [.. Enum.GetValues<RoomStyle>().Select(style => Row<TRow>(trade, part, style))];

    static TRow Row<TRow>(Trade trade, RoomPart part, RoomStyle style)
        where TRow : BuildingPartModelRow, new()
    {
        // The lambdas below capture this design, so the prefab and the icon come from the same
        // one.
        var (design, key) = (RoomDesign.Of(trade, style), KeyOf(trade, part, style));
        var isPaid = style != RoomStyle.Classic;
        // Floors cast no shadow and are pictured from a steeper angle, as a flat piece shows
        // little from the side. Classic gets no key to buy and no buying reward.
        return new()
        {
            PartPrefab = DeferredMesh.Of(key, () => design.Whole(part), castsShadow: part != RoomPart.Floor),
            Icon = new MeshSprite(
                () => design.Sample(part).ToMesh(),
                IconYaw,
                part == RoomPart.Floor ? FloorIconPitch : IconPitch,
                Palette.Plum
            )
            {
                Name = key,
            },
            Collection = new((int)style),
            Requirement = isPaid ? new(Requirement.RequirementType.KeyBought, key) : new(),
            BuyingReward = isPaid ? new() { Currency = new(MoneyType.Prestige, Prestige(style)) } : null,
        };
    }

    /// <summary>
    /// Row asks only for paid styles, so Classic never reaches the last case. A new style without a
    /// case here would cost 40.
    /// </summary>
    static int Prestige(RoomStyle style) =>
        style switch
        {
            RoomStyle.Garden => 10,
            RoomStyle.Retro => 15,
            RoomStyle.Neon => 25,
            _ => 40,
        };

    /// <summary>
    /// Ownership is checked against this text, so a changed format would no longer match keys
    /// already bought.
    /// </summary>
    static string KeyOf(Trade trade, RoomPart part, RoomStyle style) => $"{trade.Key}_{part.Word()}_{style.Word()}";
}
