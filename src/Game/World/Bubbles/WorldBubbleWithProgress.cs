namespace Game.Customers;

/// <summary>The bubble over a worker at work: the product's icon and how far the service has got.</summary>
public sealed class WorldBubbleWithProgress : BubbleWithProgress
{
    [Authored]
    internal Renderer iconSpriteRenderer = null!;

    /// <summary>Draws the fill by its material's "FillAmount"; on a child of its own.</summary>
    [Authored]
    internal Renderer shadowSpriteRenderer = null!;

    public override float FillAmount
    {
        get;
        set
        {
            field = Scalar.Clamp01(value);
            shadowSpriteRenderer.Material.SetFloat(ShaderParameter.FillAmount, field);
        }
    }

    public override void SetIcon(Sprite? icon)
    {
        if (icon is not null)
            Paint(iconSpriteRenderer, icon);
    }

    public override void SetShadowActive(bool state) => shadowSpriteRenderer.SceneObject.SetActive(state);
}
