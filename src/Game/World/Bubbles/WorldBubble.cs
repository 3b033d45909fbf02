namespace Game.Customers;

/// <summary>A bubble in the salon with one icon.</summary>
public class WorldBubble : Bubble
{
    /// <summary>On a child of its own, which is hidden when there is no icon.</summary>
    [Authored]
    internal Renderer iconSpriteRenderer = null!;

    public override void SetIcon(Sprite? icon) => ShowOrHide(iconSpriteRenderer, icon);

    protected static void ShowOrHide(Renderer renderer, Sprite? sprite)
    {
        if (sprite is not null)
            Paint(renderer, sprite);
        renderer.SceneObject.SetActive(sprite is not null);
    }
}
