/*
 * Gives each customization entry a pooled button at the same index as the entry, and reports the
 * chosen index through a single callback. Show ends by choosing index 0, so the callback has
 * already run when it returns.
 */
using Game.Buildings.Customization;
using Korvane.Windows.Tools;

namespace Game.Popups.BuildingsPopups;

/// <summary>The strip of buttons that chooses a part of the interior. It holds at least one <see cref="InteriorTypeButton"/>.</summary>
public sealed class InteriorTypes : Component
{
    [Authored]
    internal Colour normalButtonColor = Colour.White;

    [Authored]
    internal Colour selectedButtonColor = Colour.White;

    Action<int>? onTypeChange;

    public IReadOnlyList<InteriorTypeButton> Buttons => Pool.All;

    public int CurrentButtonIndex { get; private set; }

    RowPool<InteriorTypeButton> Pool => field ??= new(this);

    public void Show(List<BuildingCustomizationData> datas, Action<int> onTypeChange)
    {
        this.onTypeChange = onTypeChange;
        foreach (var (i, data) in datas.Index())
            Pool[i].Show(data.PartType, () => ShowType(i));
        Pool.HideFrom(datas.Count);
        ShowType(0);
    }

    public void ShowType(int typeIndex)
    {
        // Recolours the whole strip, so the earlier choice loses its tint without having to be
        // looked up.
        foreach (var (i, button) in Buttons.Index())
            button.ButtonColor = i == typeIndex ? selectedButtonColor : normalButtonColor;
        // Set before the callback, so that a handler reading it sees the new choice.
        CurrentButtonIndex = typeIndex;
        onTypeChange?.Invoke(typeIndex);
    }
}
