namespace Engine.Graphics;

/// <summary>A picture that can be drawn.</summary>
public abstract class Texture
{
    public abstract int Width { get; }

    public abstract int Height { get; }
}
