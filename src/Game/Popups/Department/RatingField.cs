/*
 * Shows the reward that a customisation row brings, with its collection's name and icon where
 * those optional fields are set. Show and Hide switch the whole object, and a tap opens a note
 * above it.
 */
using Data;
using Game.Buildings.Customization;
using Game.UI;
using Korvane.Localization;
using Korvane.Windows.Default;
using static Data.Users.WalletInfo;

namespace Game.Popups.BuildingsPopups;

/// <summary>The prestige that a customisation row would bring. A tap on it, bound to <see cref="Click"/>, explains that.</summary>
public sealed class RatingField : Component
{
    const float NoteGap = 0.1f;

    [Authored]
    internal PriceField rewardField = null!;

    [Authored]
    internal Label? collectionText;

    [Authored]
    internal Image? collectionIcon;

    [Authored]
    internal NotePopup.Allow notePopupAllow = NotePopup.Allow.CenterBottom;

    public void Show(Price reward, Collection collection)
    {
        collectionText?.Text = Localizator.Get($"collection_{collection}");
        collectionIcon?.Sprite = Icons.Instance.GetCustomizationCollectionIcon(collection);
        collectionIcon?.SetActive(collectionIcon.Sprite is not null);
        rewardField.Show(reward);
        SceneObject.SetActive(true);
    }

    public void Hide() => SceneObject.SetActive(false);

    public void Click()
    {
        var rect = (UiRect)Transform;
        // Measured from the pivot: a field 100 high with its pivot at 0.5 gives 100 * (1 - 0.5 +
        // 0.1) = 60, which is 50 up to the top edge and a gap of 10.
        var aboveTop = Vector3.UnitY * rect.Size.Y * (1 - rect.Pivot.Y + NoteGap);
        NotePopup.ShowAt(rect, notePopupAllow, Localizator.Get("customizationRow_reward_rating"), aboveTop);
    }
}
