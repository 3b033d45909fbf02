namespace Content.Models.People;

/// <summary>What is worn below the waist.</summary>
enum Legwear
{
    Trousers,
    Shorts,
    Skirt,
    Gown,
}
