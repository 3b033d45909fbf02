namespace Engine.Graphics;

/// <summary>A corner of a mesh's triangles. A glow of 1 shows the colour as it is, whatever the light.</summary>
public readonly record struct Vertex(
    Vector3 Position,
    Vector3 Normal,
    Colour Colour,
    Vector2 Uv = default,
    float Glow = 0
);
