/*
 * Draws one reward as an optional picture, main text and addition. The overloads for a price and
 * for plain text both end in the one that takes a sprite, which fills the widgets and shows the
 * slot. ItemFieldsList groups slots by their type and calls Show or Hide on them.
 */
using Data;
using Default;
using static Data.Users.WalletInfo;

namespace Game.Popups.RewardGainPopup;

/// <summary>One slot of the reward popup. Each of its widgets is on an object of its own, hidden when it has nothing to show.</summary>
public class ItemField : Component
{
    [Authored]
    internal FieldType type;

    [Authored]
    internal Image? icon;

    [Authored]
    internal Label? mainText;

    [Authored]
    internal Label? additionText;

    public enum FieldType
    {
        Money,
        Countable,
        Simple,
    }

    public FieldType Type => type;

    public virtual void Show(Price money) =>
        Show(Icons.Instance.Get(money.Type), money.Value.ToPostfixNotation(false), additionText: null);

    public void Show(string? text, string? additionText) => Show(sprite: null, text, additionText);

    public virtual void Show(Sprite? sprite, string? mainText, string? additionText)
    {
        icon?.Sprite = sprite;
        icon?.SceneObject.SetActive(sprite is not null);
        Write(this.mainText, mainText);
        Write(this.additionText, additionText);
        // Moves the slot behind its siblings, so that slots stand in the order in which they were
        // shown.
        Transform.SiblingIndex = int.MaxValue;
        SceneObject.SetActive(true);
    }

    public virtual void Hide() => SceneObject.SetActive(false);

    /// <summary>
    /// Null hides the label, while an empty text leaves its object active. A slot without this
    /// label skips both steps.
    /// </summary>
    static void Write(Label? label, string? text)
    {
        label?.Text = text ?? "";
        label?.SceneObject.SetActive(text is not null);
    }
}
