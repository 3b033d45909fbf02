namespace Content;

/// <summary>An aspect of a room that the player can restyle. Its number is its id in the rules.</summary>
public enum RoomPart
{
    Wall = 1,
    Floor,
    Furniture,
    Decor,
}
