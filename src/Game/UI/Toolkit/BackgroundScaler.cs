namespace Korvane.Windows.Tools;

/// <summary>Scales an image that is stretched over the screen so that it covers it in its sprite's own proportions.</summary>
public sealed class BackgroundScaler : Component
{
    protected override void WhenEnabled()
    {
        if (Find<Image>()?.Sprite is not { } sprite)
            return;
        var excess = sprite.Size.X / sprite.Size.Y / (Screen.Size.X / Screen.Size.Y);
        Transform.LocalScale = excess > 1 ? new(excess, 1, 1) : new(1, 1 / excess, 1);
    }
}
