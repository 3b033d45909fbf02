using Data.World;
using Korvane.Localization;
using Korvane.Windows.Default;

namespace Game.Popups.Managers;

/// <summary>The row of a department not yet bought. Its button is bound to <see cref="Click"/>.</summary>
public sealed class DesignEmptyDepartmentRow : Component
{
    [Authored]
    internal Label nameText = null!;

    [Authored]
    internal Transform notePosition = null!;

    public void Show(BuildingInfo info)
    {
        nameText.Text = Localizator.Get(info.Name);
        SceneObject.SetActive(true);
    }

    public void Hide() => SceneObject.SetActive(false);

    public void Click() =>
        NotePopup.ShowAt(notePosition, NotePopup.Allow.CenterBottom, Localizator.Get("require_department_open"));
}
