namespace Korvane.Windows.Tools;

/// <summary>Reports taps on its object to the window it lies in.</summary>
public sealed class WindowBackground : Component
{
    protected override void WhenStarted()
    {
        if (FindInParents<BaseWindow>() is { } window)
            SceneObject.FindOrAdd<Button>().OnClick.AddListener(window.BackGroundClick);
    }
}
