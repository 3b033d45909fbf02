namespace Engine.Input;

/// <summary>Hears of a pointer going down on its element or on a child that takes no presses.</summary>
public interface IPointerDownHandler
{
    void WhenPointerDown(PointerEvent pointer);
}
