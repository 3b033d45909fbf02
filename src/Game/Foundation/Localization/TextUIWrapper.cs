namespace Korvane.Localization;

/// <summary>Writes to a label of the interface.</summary>
public sealed class TextUIWrapper(Label component) : TextComponentWrapper
{
    public override Component Component => component;

    public override string Text
    {
        get => component.Text;
        set => component.Text = value;
    }
}
