/*
 * Defines what a worker does, holds and puts on the customer for each product. The table is keyed
 * by trade, and a treatment's index in its array is the product's index, so the arrays must keep
 * step with the products. Movements come from WorkClips, tools from HandTools and what the
 * customer wears from Dressings, brought in by static usings. Of is the way in: it looks up a
 * trade and hands back its whole array.
 */
using Content.Models.Effects;
using static Content.Animations.WorkClips;
using static Content.Models.People.Dressings;
using static Content.Models.People.HandTools;

namespace Content.Models.People;

/// <summary>The treatments of every trade, in the order of its products.</summary>
static class Treatments
{
    /// <summary>
    /// Built once, on first use, so the models inside are shared by all who show the same
    /// treatment. Each trade has six entries; inserting one in the middle would shift those after
    /// it onto other products. No entry has two tools for the same hand: Scissors go in the right
    /// and Comb, marked left-handed, in the left. Keep to that when adding tools, as both would
    /// otherwise be held at one grip. An empty list, as in the first Spa entry, means bare hands,
    /// and the dressings after the tools can be any number.
    /// </summary>
    static readonly Dictionary<Trade, Treatment[]> ByTrade = new()
    {
        [Trade.Hair] =
        [
            new(Snip, [Scissors, Comb], Snippets(), Cape(Palette.Sky)),
            new(Waft, [Dryer, Comb], Breeze(), Cape(Palette.Cobalt)),
            new(Snip, [TintBrush, Bowl], Foils(), Cape(Palette.Violet)),
            new(Weave, [Tongs, Comb], Curlers(), Cape(Palette.Amber)),
            new(Weave, [Comb], Garland(), Cape(Palette.Coral)),
            new(Waft, [Spray, Comb], Veil(), Cape(Palette.Lilac)),
        ],
        [Trade.Nails] =
        [
            new(Buff, [NailFile], Manicure(Palette.Blossom)),
            new(Varnish, [FineBrush, Polish], Manicure(Palette.Cherry)),
            new(Varnish, [FineBrush], Manicure(Palette.Lilac)),
            new(Buff, [FineBrush, Polish], Manicure(Palette.Violet)),
            new(Varnish, [FineBrush, Shades], Manicure(Palette.Teal)),
            new(Varnish, [Tweezers], Manicure(Palette.Sky)),
        ],
        [Trade.MakeUp] =
        [
            new(Dab, [Lipstick, Mirror], MakeUp(Palette.Rose, Lips(Palette.Rose)), Bib(Palette.Lilac)),
            new(Stroke, [PowderBrush, Shades], MakeUp(Palette.Blossom, Rouge(Palette.Rose)), Bib(Palette.Blossom)),
            new(Dab, [FineBrush, Shades], MakeUp(Palette.Sky, EyeShadow(Palette.Sky)), Bib(Palette.Sky)),
            new(
                Dab,
                [Sponge, Shades],
                MakeUp(Palette.Peach, Rouge(Palette.Terracotta), Lips(Palette.Coral)),
                Bib(Palette.Coral)
            ),
            new(
                Stroke,
                [PowderBrush, Mirror],
                MakeUp(Palette.Violet, EyeShadow(Palette.Violet), Lips(Palette.Cherry)),
                Cape(Palette.Navy)
            ),
            new(
                Stroke,
                [PowderBrush, Shades],
                MakeUp(Palette.Gold, EyeShadow(Palette.Gold), Rouge(Palette.Rose), Lips(Palette.Cherry), Jewels()),
                Cape(Palette.Cherry)
            ),
        ],
        [Trade.Spa] =
        [
            new(Knead, [], HotTowel(), Turban(Palette.Rose), Wrap(Palette.Blossom)),
            new(
                Smooth,
                [MaskBrush, Bowl],
                Mask(Palette.Seafoam, Palette.Leaf, Motes.Suds),
                Turban(Palette.Rose),
                Wrap(Palette.Blossom)
            ),
            new(Smooth, [Oil], Scent(Motes.Petals), Turban(Palette.Teal), Wrap(Palette.Seafoam, Petals())),
            new(Knead, [], Scent(Motes.Steam), Turban(Palette.Sky), Wrap(Palette.PowderBlue, Stones())),
            new(
                Knead,
                [Sponge],
                Mask(Palette.LightLeaf, Palette.DarkLeaf, Motes.Suds),
                Turban(Palette.Butter),
                Wrap(Palette.DarkLeaf)
            ),
            new(
                Smooth,
                [MaskBrush, Bowl],
                Mask(Palette.Gold, Palette.Rose, Motes.Glints(Palette.Gold)),
                Turban(Palette.Violet),
                Wrap(Palette.Gold)
            ),
        ],
        [Trade.Lashes] =
        [
            new(Pick, [Wand, Mirror], MakeUp(Palette.Amber, Lashes(3, 0.05f, Palette.Ink)), Bib(Palette.Teal)),
            new(Pick, [Tweezers, Mirror], MakeUp(Palette.Peach, EyeShadow(Palette.Peach)), Bib(Palette.Coral)),
            new(
                Smooth,
                [Wand],
                MakeUp(Palette.Sky, EyePads(Palette.Sky), Lashes(3, 0.07f, Palette.Ink)),
                Bib(Palette.Sky)
            ),
            new(
                Pick,
                [Tweezers, Shades],
                MakeUp(Palette.White, EyePads(Palette.White), Lashes(4, 0.08f, Palette.Ink)),
                Bib(Palette.Rose)
            ),
            new(
                Pick,
                [Tweezers, Shades],
                MakeUp(Palette.Violet, EyePads(Palette.Lilac), Lashes(6, 0.1f, Palette.Ink)),
                Bib(Palette.Violet)
            ),
            new(
                Pick,
                [Tweezers, Mirror],
                MakeUp(Palette.Sky, EyePads(Palette.Gold), Lashes(6, 0.11f, Palette.Navy), Jewels()),
                Bib(Palette.Navy)
            ),
        ],
    };

    /// <summary>
    /// Throws a KeyNotFoundException for a trade without an entry, so a new trade needs its
    /// treatments before anything asks for them. The array is the table's own and not a copy:
    /// writing to it would change the treatment for everyone.
    /// </summary>
    public static Treatment[] Of(Trade trade) => ByTrade[trade];
}
