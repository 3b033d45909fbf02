namespace Content;

/// <summary>A collection of interior rows. Its number is its id in the rules.</summary>
public enum RoomStyle
{
    Classic = 1,
    Garden,
    Retro,
    Neon,
    Royal,
}
