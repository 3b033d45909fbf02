namespace Engine.Graphics;

/// <summary>A picture with a natural size, for images and sprite renderers.</summary>
public abstract class Sprite : Asset
{
    /// <summary>In interface units.</summary>
    public abstract Vector2 Size { get; }

    /// <summary>The margins that a sliced image does not stretch.</summary>
    public Insets Border { get; init; }

    /// <summary>The picture, as fine as it needs to be to cover that many pixels.</summary>
    public abstract Texture TextureFor(Vector2 pixels);
}
