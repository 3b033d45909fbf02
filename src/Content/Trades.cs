using Content.Models;

namespace Content;

/// <summary>The names by which definitions, models, icons and texts all know a trade.</summary>
static class Trades
{
    public static IReadOnlyList<Trade> All { get; } = Enum.GetValues<Trade>();

    extension(Trade trade)
    {
        public string BuildingName => $"department_{(int)trade + 1}";

        /// <summary>The word in its icon names and text keys.</summary>
        public string Key => trade.Word();

        public Colour Colour =>
            trade switch
            {
                Trade.Hair => Palette.Rose,
                Trade.Nails => Palette.Coral,
                Trade.MakeUp => Palette.Violet,
                Trade.Spa => Palette.Teal,
                _ => Palette.Amber,
            };

        /// <summary>In the order they are reached. After "product_", each is an icon name.</summary>
        public string[] Products =>
            trade switch
            {
                Trade.Hair => ["trim", "blow_dry", "colouring", "curls", "braids", "bridal_updo"],
                Trade.Nails => ["file_buff", "classic_polish", "french_tips", "gel", "nail_art", "gem_nails"],
                Trade.MakeUp => ["lip_gloss", "blush", "eyeshadow", "contouring", "evening_look", "red_carpet"],
                Trade.Spa => ["hot_towel", "clay_mask", "aroma_oils", "hot_stones", "seaweed_wrap", "gold_facial"],
                _ => ["mascara", "brow_shaping", "lash_lift", "classic_lashes", "volume_lashes", "diamond_lashes"],
            };
    }
}
