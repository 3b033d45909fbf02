namespace Engine.Input;

/// <summary>Hears of the start of a drag that an <see cref="IDragHandler"/> on the same object takes.</summary>
public interface IBeginDragHandler
{
    void WhenDragBegan(PointerEvent pointer);
}
