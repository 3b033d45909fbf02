namespace Content.Models.People;

/// <summary>The hair models. Workers can wear the first three for nothing; the rest rise in price.</summary>
enum Hairdo
{
    Ponytail,
    Bob,
    Bun,
    Crop,
    Long,
    Bunches,
    Quiff,
    Plaits,
    Curls,
    Beehive,
}
