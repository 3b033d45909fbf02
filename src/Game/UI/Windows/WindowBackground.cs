namespace Korvane.Windows.Tools;

/// <summary>Reports taps on its object to the window it lies in.</summary>
public sealed class WindowBackground : Component
{
    protected override void WhenStarted()
    {
        if (FindInParents<BaseWindow>() is { } window)
            (Find<Button>() ?? Untinted(SceneObject.Add<Button>())).OnClick.AddListener(window.BackGroundClick);
    }

    // A tap anywhere on the shade must not flash it.
    static Button Untinted(Button button)
    {
        button.Transition = StateTransition.None;
        return button;
    }
}
