namespace Engine.Graphics;

/// <summary>A whole texture as a sprite.</summary>
public sealed class TextureSprite(Texture texture) : Sprite
{
    public override Vector2 Size => new(texture.Width, texture.Height);

    public override Texture TextureFor(Vector2 pixels) => texture;
}
