namespace Content.Models.People;

/// <summary>How much of the arms a top covers.</summary>
enum Sleeves
{
    None,
    Short,
    Long,
}
