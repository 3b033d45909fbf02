namespace Korvane;

/// <summary>The contents of an advert that the game draws with its own widgets.</summary>
public sealed record KorvaneButton(Texture Texture, string Text, string Text2, string CallToActionText)
{
    public Action? Action { get; init; }
    public Action<SceneObject>? RegisterIconAsClickable { get; init; }
    public Action<SceneObject>? RegisterLabelAsClickable { get; init; }

    public static void UnregisterFromClickable(SceneObject clickable)
    {
        if (clickable.Find<BoxCollider>() is not { } collider)
            return;
        collider.Enabled = false;
        collider.DestroyComponent();
    }

    public Sprite GetSprite() => new TextureSprite(Texture);
}
