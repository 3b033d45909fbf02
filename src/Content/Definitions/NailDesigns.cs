/*
 * Supplies the nail game with its designs, split into those given at the start and those won, each
 * served by a count and a lookup by index.
 */
using Content.Models;
using Data.World;

namespace Content.Definitions;

/// <summary>The nail-polish game's designs: a few to begin with and the rest to be won.</summary>
sealed class NailDesigns : MiniGameContent
{
    public const string ContentKey = "nail_designs";

    static readonly NailDesign[] Free =
    [
        new("rose", Palette.Rose),
        new("coral", Palette.Coral),
        new("lilac", Palette.Violet),
    ];

    static readonly NailDesign[] Prizes =
    [
        new("french", Palette.Blossom),
        new("dots", Palette.Sky),
        new("stripes", Palette.Rose),
        new("hearts", Palette.Blossom),
        new("sunset", Palette.Coral),
        new("stars", Palette.Navy),
        new("marble", Palette.Seafoam),
        new("gold", Palette.Gold),
    ];

    public NailDesigns() => Key = ContentKey;

    /// <summary>
    /// Must stay below Free and Prizes: static initializers run from top to bottom, and the arrays
    /// would still be null.
    /// </summary>
    public static NailDesign[] All { get; } = [.. Free, .. Prizes];

    public override int DefaultRowsLength => Free.Length;

    public override int RewardRowsLength => Prizes.Length;

    public override object GetDefaultRow(int index) => Free[index];

    /// <summary>
    /// Counts from 0 within the prizes, so reward 0 is All[3].
    /// </summary>
    public override object GetRewardRow(int index) => Prizes[index];
}
