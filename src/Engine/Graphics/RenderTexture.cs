namespace Engine.Graphics;

/// <summary>A picture that a camera or a blur draws into. Its pixels live on the graphics device, if there is one.</summary>
public sealed class RenderTexture(int width, int height) : Texture
{
    public override int Width { get; } = Math.Max(width, 1);

    public override int Height { get; } = Math.Max(height, 1);

    /// <summary>Gives its memory back at once. Used again, it starts out clear.</summary>
    public void Release() => RenderScene.Current.Device?.Release(this);
}
