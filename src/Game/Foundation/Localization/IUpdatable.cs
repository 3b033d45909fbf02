namespace Korvane.Localization;

/// <summary>Something that can draw itself again in the current language.</summary>
public interface IUpdatable
{
    void RedrawItem();
}
