namespace Engine.Interface;

/// <summary>A picture's place in a texture, its size in pixels and, for a glyph, its corner's offset from the pen.</summary>
readonly record struct AtlasPicture(Texture Texture, Rect Uv, Vector2 Size, Vector2 Offset = default);
