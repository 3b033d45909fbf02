namespace Engine.Interface;

/// <summary>A corner of an interface triangle. The colour's alpha is straight, not premultiplied.</summary>
public readonly record struct UiVertex(Vector3 Position, Vector2 Uv, Colour Colour);
