namespace Game;

/// <summary>Something in the salon that can be tapped. Its collider is on the same scene object.</summary>
public interface IClickable
{
    /// <summary>Of several things under one tap, the highest priority gets it.</summary>
    int ClickPriority { get; }

    void Click();
}
