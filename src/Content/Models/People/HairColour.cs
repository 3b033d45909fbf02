namespace Content.Models.People;

/// <summary>The colours that hair comes in.</summary>
enum HairColour
{
    Chestnut,
    Raven,
    Blonde,
    Copper,
    Silver,
    Candy,
    Lavender,
    Lagoon,
}
