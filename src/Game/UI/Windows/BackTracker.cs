using Korvane.Localization;
using Korvane.Windows.Default;

namespace Korvane.Windows;

/// <summary>Lets the back key close the newest popup, else the newest window, else ask whether to quit.</summary>
public sealed class BackTracker : Component
{
    protected override void WhenCreated() => SceneObject.SurviveSceneLoads();

    protected override void StepLate()
    {
        if (!Keyboard.WentDown(Key.Escape))
            return;
        if (
            WindowsController.TryGetLast(WindowsController.WindowType.Popup, out var window)
            || WindowsController.TryGetLast(WindowsController.WindowType.Window, out window)
        )
            window.GoBack();
        else
            WindowsController.Get<YesNoPopup>().Show(Localizator.Get("QuitGame"), Application.Quit, onNo: null);
    }
}
