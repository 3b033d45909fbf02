/*
 * Shows a talent's portrait and lets ManagerHiring set up the buy button and the bought field,
 * with BuyTalent as the click. A hire is reported through onBuy, and the icon itself changes only
 * when Show is called again.
 */
using Data.Talents;
using Game.Popups.Managers;
using Game.UI;
using Korvane.Localization;
using Korvane.Windows.Default;

namespace Game.Popups.BuildingsPopups;

/// <summary>The portrait of a department's manager, hired or for hire.</summary>
public sealed class ManagerIcon : Component
{
    [Authored]
    internal SceneObject boughtField = null!;

    [Authored]
    internal AutoCheckedButton buyButton = null!;

    [Authored]
    internal Image icon = null!;

    /// <summary>The info button, bound to <see cref="ShowInfo"/>.</summary>
    [Authored]
    internal Transform noteIcon = null!;

    /// <summary>
    /// Null before the first Show and after Hide, which makes BuyTalent do nothing.
    /// </summary>
    BaseTalent? talent;
    Action? onBuy;

    public void Show(BaseTalent talent, Action? onBuy)
    {
        this.talent = talent;
        this.onBuy = onBuy;
        SceneObject.SetActive(true);
        icon.Sprite = talent.Icon;
        ManagerHiring.ShowOffer(talent, buyButton, boughtField, BuyTalent);
    }

    public void Hide()
    {
        talent = null;
        SceneObject.SetActive(false);
    }

    public void BuyTalent()
    {
        // onBuy runs only when TryHire returns true, so a failed attempt triggers no refresh or
        // sound in the caller.
        if (talent is not null && ManagerHiring.TryHire(talent))
            onBuy?.Invoke();
    }

    public void ShowInfo() => NotePopup.ShowAt(noteIcon, NotePopup.Allow.LeftBottom, Localizator.Get("manager_bonus"));
}
