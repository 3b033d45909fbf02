using Korvane.Windows.Tools;
using static Korvane.Cheats.AbstractField;
using static Korvane.Cheats.ButtonsField;

namespace Korvane.Cheats;

/// <summary>The developer console: a tab for every registered piece of data. It holds one field of each kind that it can show.</summary>
public class CheatsPopup : Component
{
    static readonly OrderedDictionary<string, AbstractFieldData> datas = [];

    [Authored]
    internal Label title = null!;

    /// <summary>Holds one button with a label, which is copied for the other tabs.</summary>
    [Authored]
    internal Transform tabsField = null!;

    List<AbstractField>? abstractFields;
    RowPool<Button>? tabs;
    string? currentTab;

    List<AbstractField> Fields => abstractFields ??= FindAllInChildren<AbstractField>(includeInactive: true);

    /// <summary>Registers the data, in place of any of the same name.</summary>
    public static void AddField(AbstractFieldData data) => datas[data.Name] = data;

    public static bool RemoveField(string name) => datas.Remove(name);

    /// <summary>Adds the button, in place of any of the same id, to the tab of that name; a tab of another kind is replaced.</summary>
    public static void AddButton(string fieldName, ButtonData button)
    {
        if (datas.GetValueOrDefault(fieldName) is not ButtonsFieldData tab)
            AddField(tab = new() { Name = fieldName });
        if (tab.Buttons.FindIndex(other => other.ID == button.ID) is >= 0 and var index)
            tab.Buttons[index] = button;
        else
            tab.Buttons.Add(button);
    }

    public static bool RemoveButton(string fieldName, string buttonId) =>
        datas.GetValueOrDefault(fieldName) is ButtonsFieldData tab
        && tab.Buttons.Find(button => button.ID == buttonId) is { } found
        && tab.Buttons.Remove(found);

    public static void SetButton(Button button, string text, Action onClick)
    {
        button.SceneObject.SetActive(true);
        button.OnClick.RemoveAllListeners();
        button.OnClick.AddListener(onClick);
        button.FindInChildren<Label>()?.Text = text;
    }

    public void Show()
    {
        InitData();
        Fields.ForEach(field => field.Hide());

        string[] names = [.. datas.Values.OrderBy(data => data.Order).Reverse().Select(data => data.Name)];
        (string Text, Action OnClick)[] captions =
        [
            .. names.Select(name => (name, (Action)(() => ShowTab(name)))),
            ("<b>CLOSE</b>", Hide),
        ];
        tabs ??= new(tabsField);
        tabs.Show(captions, (button, tab) => SetButton(button, tab.Text, tab.OnClick));

        if ((currentTab ?? names.FirstOrDefault()) is { } first)
            ShowTab(first);
        SceneObject.SetActive(true);
    }

    public void Hide() => SceneObject.SetActive(false);

    public void ShowTab(string name)
    {
        if (!datas.TryGetValue(name, out var data) || Fields.Find(data.FieldType.IsInstanceOfType) is not { } shown)
            return;
        Fields.ForEach(field => field.Hide());
        shown.Show(data);
        title.Text = currentTab = name;
    }

    /// <summary>The place for a derived console to register its tabs, before each showing.</summary>
    protected virtual void InitData() { }
}
