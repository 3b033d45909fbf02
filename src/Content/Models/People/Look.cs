namespace Content.Models.People;

/// <summary>What one person looks like, hair aside.</summary>
sealed record Look(Colour Skin, Colour Top, Colour Bottom)
{
    public Colour Shoes { get; init; } = Palette.Cream;

    public Sleeves Sleeves { get; init; } = Sleeves.Short;

    /// <summary>The sleeves' colour, where it is not the top's.</summary>
    public Colour? SleeveColour { get; init; }

    public Legwear Legwear { get; init; }

    /// <summary>A factor on the body's width and depth. Hips are equally high on everyone, so all fit the seats.</summary>
    public float Girth { get; init; } = 1;

    /// <summary>A factor on the length from the hips to the neck.</summary>
    public float Stature { get; init; } = 1;

    public bool HasLashes { get; init; } = true;

    /// <summary>Worn over the top, modelled about the hips of an average body.</summary>
    public Model Outerwear { get; init; } = Model.Empty;

    /// <summary>Worn on the head, modelled about its centre.</summary>
    public Model Headwear { get; init; } = Model.Empty;

    /// <summary>Comes off for treatments of the face.</summary>
    public Model? Eyewear { get; init; }
}
