/*
 * Draws one worker's portrait and picks the frame by whether the caller passed a callback: with
 * one, the customisation frame and its button appear; without one, only the default frame does.
 * Show keeps the callback, which CustomizationClick later runs.
 */
using Game.Buildings.Workers;
using Game.UI;

namespace Game.Popups.BuildingsPopups;

/// <summary>The portrait of one worker, with the button that changes their looks.</summary>
public sealed class WorkerIcon : Component
{
    [Authored]
    internal FullIcon icon = null!;

    /// <summary>The frame of a worker whose looks cannot be changed.</summary>
    [Authored]
    internal SceneObject defaultField = null!;

    [Authored]
    internal SceneObject customizationField = null!;

    /// <summary>Bound to <see cref="CustomizationClick"/>.</summary>
    [Authored]
    internal Button customizationButton = null!;

    [Authored]
    internal Colour customizationButtonNormalColor = Colour.White;

    [Authored]
    internal Colour customizationButtonLockedColor = Colour.White;

    [Authored]
    internal NotePoint? notePoint;

    [Authored]
    internal WishNote? wishNote;

    Action? onCustomizationClick;

    public void Show(
        IconInfo iconInfo,
        Action? onCustomizationClick,
        bool customizationLocked,
        int noteValue,
        WorkerWish? workerWish
    )
    {
        this.onCustomizationClick = onCustomizationClick;
        var restylable = onCustomizationClick is not null;
        icon.Show(iconInfo);
        SceneObject.SetActive(true);
        defaultField.SetActive(!restylable);
        customizationField.SetActive(restylable);
        customizationButton.SetActive(restylable);
        // The lock only tints the button: it stays active and a click still runs the callback, so
        // the locked case is left to whoever passed it. Without a target graphic, the one found on
        // the button is tinted.
        var face = customizationButton.TargetGraphic ?? customizationButton.Find<Graphic>();
        face?.Colour = customizationLocked ? customizationButtonLockedColor : customizationButtonNormalColor;
        notePoint?.Set(noteValue);
        wishNote?.Show(workerWish);
    }

    public void Hide() => SceneObject.SetActive(false);

    public void CustomizationClick() => onCustomizationClick?.Invoke();
}
