using Korvane.Windows.Tools;

namespace Korvane.Cheats;

/// <summary>A console page of buttons. It holds one button with a label, which is copied for the others.</summary>
public sealed class ButtonsField : AbstractField
{
    RowPool<Button>? buttons;

    public override void FillField(AbstractFieldData data)
    {
        buttons ??= new(this);
        buttons.Show(((ButtonsFieldData)data).Buttons, (button, entry) =>
            CheatsPopup.SetButton(button, entry.Text?.Invoke() ?? entry.ID, () => Run(entry))
        );

        void Run(ButtonData entry)
        {
            entry.Action();
            if (entry.Text is not null)
                FillField(data);
        }
    }

    /// <param name="Text">The caption, asked again after every click; without it the id is shown.</param>
    public sealed record ButtonData(string ID, Action Action, Func<string>? Text = null);

    public sealed class ButtonsFieldData : AbstractFieldData
    {
        public List<ButtonData> Buttons { get; init; } = [];

        public override Type FieldType => typeof(ButtonsField);
    }
}
