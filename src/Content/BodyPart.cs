namespace Content;

/// <summary>A place on a person where something can be put. Its number is its id in the rules.</summary>
enum BodyPart
{
    Hair = 1,
    Head,
    Face,
    Torso,
    Hands,
}
