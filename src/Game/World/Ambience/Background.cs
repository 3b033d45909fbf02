namespace Game;

/// <summary>Scales the sprite on this object to cover the view of the orthographic main camera.</summary>
public sealed class Background : Component
{
    const float FarthestDepth = 3;

    [Authored]
    internal float scaleValue = 1;

    float cameraScale = 1;

    public Sprite? sprite
    {
        get => Renderer.Sprite;
        set
        {
            Renderer.Sprite = value;
            Rescale();
        }
    }

    /// <summary>A factor on top of the covering size. The sprite comes closer as it grows.</summary>
    public float scale
    {
        get => scaleValue;
        set
        {
            scaleValue = value;
            ApplyScale();
            Transform.LocalPosition = new(0, 0, FarthestDepth - value);
        }
    }

    public Colour color
    {
        get => Renderer.Colour;
        set => Renderer.Colour = value;
    }

    SpriteRenderer Renderer => field ??= SceneObject.FindOrAdd<SpriteRenderer>();

    public void Rescale()
    {
        if (sprite is null || Camera.Main is not { } camera)
            return;
        var size = sprite.Size / Renderer.PixelsPerUnit;
        var viewHeight = camera.OrthographicSize * 2;
        cameraScale = MathF.Max(viewHeight / size.Y, viewHeight * camera.Aspect / size.X);
        ApplyScale();
    }

    void ApplyScale() => Transform.LocalScale = new(scaleValue * cameraScale);
}
