using Content.Models;
using Content.Models.Outdoors;

namespace Content.Cities;

/// <summary>The colours, planting and architecture that set a city apart.</summary>
public sealed record CityLook
{
    /// <summary>Under the neighbours' lots.</summary>
    public required Colour Ground { get; init; }

    /// <summary>Round the salon.</summary>
    public Colour Lawn { get; init; } = Palette.Grass;

    /// <summary>Of the bands that mowing leaves on the lawn round the salon; none where the lawn is plain.</summary>
    public Colour? LawnStripes { get; init; }

    public required Colour Pavement { get; init; }

    public required Colour Paving { get; init; }

    public required Colour Facade { get; init; }

    /// <summary>Of the awning, the sign, the carpet and the street furniture.</summary>
    public required Colour Accent { get; init; }

    public required Colour Wallpaper { get; init; }

    public required Colour Floor { get; init; }

    /// <summary>What is laid on the hall's floor in the unit square of a column and a row.</summary>
    public required Func<int, int, Model> FloorPattern { get; init; }

    public required Model Lamp { get; init; }

    public required Model[] Trees { get; init; }

    /// <summary>What grows on the lawns between the trees.</summary>
    public Model[] Undergrowth { get; init; } =
    [
        Greenery.Bush,
        Greenery.Daisies(Palette.White),
        Greenery.FloweringBush(Palette.Blossom),
        Greenery.Daisies(Palette.Gold),
        Greenery.Daisies(Palette.White),
    ];

    /// <summary>Neighbours that cannot hide the salon even from in front of it.</summary>
    public required Model[] LowLots { get; init; }

    /// <summary>Neighbours for behind the salon. Without any, the low ones stand there too.</summary>
    public Model[]? TallLots { get; init; }

    public Func<Lighting> Light { get; init; } = () => new();
}
