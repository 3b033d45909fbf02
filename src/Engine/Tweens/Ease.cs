namespace Engine.Tweens;

/// <summary>How a change is spread over its time.</summary>
public enum Ease
{
    Linear,
    InQuad,
    OutQuad,
    InOutQuad,
    InOutSine,

    /// <summary>Overshoots a little, then settles.</summary>
    OutBack,

    /// <summary>Keeps the old value to the very end.</summary>
    Hold,
}
