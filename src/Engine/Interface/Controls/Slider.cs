/*
 * Maps a pointer position along a track to a value, and the value back to the right anchor of the
 * fill. Pressing and dragging share WhenDragged, which goes through the Value setter.
 */
namespace Engine.Interface;

/// <summary>A value in a range, shown by a fill that spans its parent and set by pointing along it.</summary>
public sealed class Slider : Selectable, IDragHandler
{
    [Authored]
    public float MinValue { get; set; }

    [Authored]
    public float MaxValue { get; set; } = 1;

    [Authored]
    public UiRect? FillRect { get; set; }

    [Authored]
    public Signal<float> OnValueChanged { get; } = new();

    [Authored]
    public float Value
    {
        get;
        set
        {
            // The range must be set before the value: with MaxValue still 1, a value of 5 is
            // stored as 1.
            if (!Changes(ref field, Math.Clamp(value, MinValue, MaxValue)))
                return;

            ShowValue();
            OnValueChanged.Invoke(field);
        }
    }

    public override void WhenPointerDown(PointerEvent pointer)
    {
        base.WhenPointerDown(pointer);
        WhenDragged(pointer);
    }

    public void WhenDragged(PointerEvent pointer)
    {
        var track = FillRect?.Parent as UiRect ?? UiRect;
        var along = (track.ScreenToLocal(pointer.Position).X - track.Rect.X) / track.Rect.Width;
        // A track of no width gives no finite fraction and is ignored. Fractions outside 0 to 1
        // are left to the setter's clamp.
        if (IsInteractable && float.IsFinite(along))
            Value = float.Lerp(MinValue, MaxValue, along);
    }

    protected override void WhenEnabled()
    {
        base.WhenEnabled();
        ShowValue();
    }

    void ShowValue()
    {
        // In a range of 10 to 30, a value of 15 fills 0.25; an empty range fills nothing instead
        // of dividing by zero.
        var along = MaxValue > MinValue ? Math.Clamp((Value - MinValue) / (MaxValue - MinValue), 0, 1) : 0;
        FillRect?.AnchorMax = FillRect.AnchorMax with { X = along };
    }
}
