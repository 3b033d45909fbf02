namespace Korvane.Windows.Tools;

/// <summary>Makes the button on or below its object close the window it lies in.</summary>
public sealed class WindowCloseButton : Component
{
    protected override void WhenStarted()
    {
        if (FindInParents<BaseWindow>() is { } window)
            (FindInChildren<Button>() ?? SceneObject.Add<Button>()).OnClick.AddListener(window.Hide);
    }
}
