namespace Engine.Input;

/// <summary>Hears of the end of a press that began on its element, wherever the pointer is by then.</summary>
public interface IPointerUpHandler
{
    void WhenPointerUp(PointerEvent pointer);
}
