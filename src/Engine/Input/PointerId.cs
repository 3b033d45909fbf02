namespace Engine.Input;

/// <summary>The ids of pointers that are not fingers; fingers count from zero.</summary>
public static class PointerId
{
    /// <summary>The left mouse button, which acts as one finger.</summary>
    public const int Mouse = -1;

    /// <summary>The right mouse button: dragging with it acts as two twisting fingers.</summary>
    public const int Twist = -2;

    internal const int OppositeTwist = -3;
}
