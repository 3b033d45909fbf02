namespace Korvane.Localization;

/// <summary>Writes to a text that stands in the world.</summary>
public sealed class WorldTextWrapper(WorldText component) : TextComponentWrapper
{
    public override Component Component => component;

    public override string Text
    {
        get => component.Text;
        set => component.Text = value;
    }
}
