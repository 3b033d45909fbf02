using Korvane.Localization;

namespace Game.UI;

/// <summary>A page of a <see cref="MoveField"/>.</summary>
public abstract class Screen : Component
{
    [Authored]
    internal string localizedNameKey = "MainMenuScreenName_Default";

    public string Name => Localizator.Get(localizedNameKey);

    public UiRect RectTransform => (UiRect)Transform;

    public Vector2 Position => RectTransform.AnchoredPosition;

    /// <summary>Called when the strip settles on this page.</summary>
    public abstract void Show();
}
