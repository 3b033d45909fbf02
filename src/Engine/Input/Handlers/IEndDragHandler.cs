namespace Engine.Input;

/// <summary>Hears of the end of a drag that an <see cref="IDragHandler"/> on the same object took.</summary>
public interface IEndDragHandler
{
    void WhenDragEnded(PointerEvent pointer);
}
