using Game.Popups;
using Korvane.Windows.ElementAnimators;

namespace Content.Interface;

/// <summary>A window's tabs and the pages that they switch between.</summary>
public static class Tabs
{
    const float PageSeconds = 0.09f;

    /// <param name="currentShare">How much of the strip the current tab takes.</param>
    public static WindowTabsController WindowTabs(float currentShare, params WindowTab[] tabs) =>
        TabStrip(tabs)
            .As(
                new WindowTabsController
                {
                    activeColor = Theme.ActiveTab,
                    inactiveColor = Theme.InactiveTab,
                    activeTabWidth = currentShare,
                    activeTabHeightIncrease = 2,
                    activeTextSize = 14,
                    inactiveTextSize = 12,
                }
            );

    public static WindowTab Tab(string data, string icon, string textKey)
    {
        var tab = new WindowTab { data = data, textField = ValueText().Saying(textKey) };
        return TabButton(Icon(icon, 24), tab.textField).Calling(tab.Click).As(tab);
    }

    /// <summary>Fills its parent, and fades quickly, since a change of tab waits for one page to go.</summary>
    public static ElementAnimator Page(Component content)
    {
        var fade = Fading();
        fade.ShowTime = fade.HideTime = PageSeconds;
        return content.Stretched().Named("Page").As(fade);
    }
}
