/*
 * Creates the HUD items of a world from templates and keeps them by type. RefreshUI can be called
 * again whenever the tutorial advances: it adds what has become unlocked and leaves existing items
 * alone. Items that publish currency counters also fill a lookup of transforms. Show, Hide, Lock
 * and Destroy are passed on to every item still alive.
 */
using Data;
using Korvane.Windows;
using static Data.Users.WalletInfo;

namespace Game.UI;

/// <summary>The HUD of one world: makes each item of the world's settings once the tutorial has come far enough.</summary>
public sealed class UIController
{
    readonly Dictionary<Type, UIItem> items = [];
    readonly Dictionary<MoneyType, Transform> currencyPoints = [];
    readonly WorldController worldController;

    public UIController(WorldController worldController)
    {
        this.worldController = worldController;
        CreateUIElements();
    }

    public void RefreshUI() => CreateUIElements();

    public void CreateUIElements()
    {
        if (worldController.World.UISettings is not { } settings)
            return;
        foreach (var rule in settings.UIItemWithConditions)
        {
            // A rule with HideOnTutorial and step 5 is held back while the stored value is 4 and
            // passes at 5. Without HideOnTutorial the stored step is not looked at.
            var unlocked =
                !rule.HideOnTutorial
                || DataController.SystemPreferences.GetInt(rule.TutorialKey) >= rule.StepTutorialId;
            // The template's runtime type is the key, so a second rule with the same type creates
            // nothing.
            if (unlocked && !items.ContainsKey(rule.UIItem.GetType()))
                Create(rule.UIItem);
        }
        foreach (var template in settings.PreloadedWindows)
            WindowsController.Get(template);
    }

    public Transform? GetCurrencyPosition(MoneyType moneyType) => currencyPoints.GetValueOrDefault(moneyType);

    /// <summary>
    /// Matches the exact type: asking for a base class of a created item gives null.
    /// </summary>
    public T? Get<T>()
        where T : UIItem => (T?)items.GetValueOrDefault(typeof(T));

    public void Show() => ForEachItem(item => item.Show());

    public void Hide() => ForEachItem(item => item.Hide());

    public void Lock(bool state) => ForEachItem(item => item.Locked = state);

    public void Destroy() => ForEachItem(item => item.SceneObject.Destroy());

    void Create(UIItem template)
    {
        var item = items[template.GetType()] = template.Clone();
        item.Init(worldController);
        item.Show();
        // If two items publish the same currency, the one created later takes its place.
        foreach (var counter in (item as ICurrencyPositionHolder)?.GetCurrencyPosition ?? [])
            currencyPoints[counter.Key] = counter.Value;
    }

    void ForEachItem(Action<UIItem> action)
    {
        foreach (var item in items.Values.Where(item => item.IsAlive()))
            action(item);
    }
}
