namespace Engine.Input;

/// <summary>Hears of a press that began and ended on its element.</summary>
public interface IPointerClickHandler
{
    void WhenClicked(PointerEvent pointer);
}
