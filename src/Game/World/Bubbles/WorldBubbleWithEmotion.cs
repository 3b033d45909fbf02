using Data;

namespace Game.Customers;

/// <summary>A bubble that also shows how a customer or a driver feels.</summary>
public sealed class WorldBubbleWithEmotion : WorldBubble
{
    /// <summary>On a child of its own, which is hidden when there is no emotion.</summary>
    [Authored]
    internal Renderer emotionSpriteRenderer = null!;

    EmotionTypes emotion;

    public enum EmotionTypes
    {
        None,
        Sad,
    }

    public override void Show(Transform target, float timer, Sprite? icon, Action? onClick, Action? onTimerEnd) =>
        Show(target, timer, icon, EmotionTypes.None, onClick, onTimerEnd);

    public void Show(
        Transform target,
        float timer,
        Sprite? icon,
        EmotionTypes emotion,
        Action? onClick,
        Action? onTimerEnd
    )
    {
        this.emotion = emotion;
        base.Show(target, timer, icon, onClick, onTimerEnd);
    }

    public override void SetIcon(Sprite? icon)
    {
        base.SetIcon(icon);
        ShowOrHide(emotionSpriteRenderer, emotion == EmotionTypes.None ? null : Icons.Instance.GetEmotion(emotion));
    }
}
