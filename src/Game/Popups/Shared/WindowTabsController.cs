/*
 * Keeps track of which tab is current and lays out the whole strip around it. Init must come
 * first, as it gives the tabs their click handler and the strip its owner's callback. A click goes
 * through Click, which checks the locks, animates the tabs by SwitchTo and then tells the owner.
 * Places works out the layout for both Init and SwitchTo from currentTab.
 */
namespace Game.Popups;

/// <summary>A strip of the <see cref="WindowTab"/>s below it, in which the current one is wider, taller and coloured.</summary>
public sealed class WindowTabsController : Component
{
    [Authored]
    internal Colour activeColor = Colour.White;

    [Authored]
    internal Colour inactiveColor = Colour.White;

    [Authored]
    internal float tabSwitchTime = 0.2f;

    [Authored]
    internal float activeTabHeightIncrease = 6;

    /// <summary>The current tab's share of the strip; the others split the rest.</summary>
    [Authored]
    internal float activeTabWidth = 0.6f;

    [Authored]
    internal int activeTextSize = 16;

    [Authored]
    internal int inactiveTextSize = 14;

    int currentTab;
    Action<string>? onClick;

    /// <summary>
    /// Collected once, hidden tabs included; the positions in LockedTabs and ShowTabs refer to this
    /// order.
    /// </summary>
    public WindowTab[] Tabs => field ??= [.. FindAllInChildren<WindowTab>(includeInactive: true)];

    public string CurrentTabData => Tabs[currentTab].Data;

    /// <summary>Setting it neither consults the locks nor tells the owner.</summary>
    public int CurrentTab
    {
        get => currentTab;
        set
        {
            if (value >= 0 && value < Tabs.Length && value != currentTab)
                SwitchTo(value);
        }
    }

    /// <summary>Locking the current tab clicks the first one that is marked unlocked.</summary>
    public bool[]? LockedTabs
    {
        get;
        set
        {
            field = value;
            // The new locks are stored first, because both Fallback and Click read them. Going
            // through Click means the owner is told of the move.
            if (Fallback() is { } index)
                Click(Tabs[index]);
        }
    }

    public bool[]? ShowTabs
    {
        set
        {
            // A missing array, or one too short to reach a tab, leaves that tab shown.
            for (var i = 0; i < Tabs.Length; i++)
                Tabs[i].SetActive(value is null || i >= value.Length || value[i]);
        }
    }

    /// <returns>The data of the tab on which the strip starts.</returns>
    public string Init(Action<string> onClick) => Init(currentTab, onClick);

    public string Init(int tabIndex, Action<string> onClick)
    {
        this.onClick = onClick;
        // Needs at least one tab, as Math.Clamp throws when the upper bound is -1.
        currentTab = Math.Clamp(tabIndex, 0, Tabs.Length - 1);
        // Leaves a locked start without calling onClick; the owner learns the tab from the
        // returned data instead.
        currentTab = Fallback() ?? currentTab;
        foreach (var (tab, colour, anchors, height, textSize) in Places())
            tab.Init(colour, anchors, height, textSize, Click);
        return CurrentTabData;
    }

    /// <summary>
    /// Tabs beyond the end of the array count as unlocked, as do all of them when it is null.
    /// </summary>
    bool IsLocked(int index) => LockedTabs is { } locks && index < locks.Length && locks[index];

    /// <summary>
    /// Null means stay: either the current tab is open or no entry is marked false.
    /// </summary>
    int? Fallback() => IsLocked(currentTab) && Array.IndexOf(LockedTabs!, false) is >= 0 and var index ? index : null;

    void Click(WindowTab tab)
    {
        var index = Array.IndexOf(Tabs, tab);
        if (index < 0 || IsLocked(index))
            return;
        // Switches before the callback, so an owner that reads CurrentTabData there gets the new
        // tab.
        SwitchTo(index);
        onClick?.Invoke(tab.Data);
    }

    void SwitchTo(int index)
    {
        currentTab = index;
        foreach (var (tab, colour, anchors, height, textSize) in Places())
            tab.SetColor(colour, anchors, height, textSize, tabSwitchTime);
    }

    /// <summary>
    /// Runs lazily and reads currentTab as it goes, so callers set that field before they
    /// enumerate.
    /// </summary>
    IEnumerable<(WindowTab Tab, Colour Colour, Vector2 Anchors, float Height, int TextSize)> Places()
    {
        var left = 0f;
        for (var i = 0; i < Tabs.Length; i++)
        {
            // Each tab starts where the last one ended. With three tabs, a share of 0.6 and the
            // middle one current, the others get 0.2 each: 0 to 0.2, 0.2 to 0.8 and 0.8 to 1.
            var right = left + (i == currentTab ? activeTabWidth : (1 - activeTabWidth) / (Tabs.Length - 1));
            yield return i == currentTab
                ? (Tabs[i], activeColor, new(left, right), activeTabHeightIncrease, activeTextSize)
                : (Tabs[i], inactiveColor, new(left, right), 0, inactiveTextSize);
            left = right;
        }
    }
}
