namespace Engine.Input;

/// <summary>Hears, at most once a frame, of a held pointer that moves after passing the drag threshold.</summary>
public interface IDragHandler
{
    void WhenDragged(PointerEvent pointer);
}
