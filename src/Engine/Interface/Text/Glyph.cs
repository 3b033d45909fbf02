namespace Engine.Interface;

/// <summary>A character's shape in a font, and the room it takes in ems.</summary>
readonly record struct Glyph(Font Font, ushort Id, float Advance);
