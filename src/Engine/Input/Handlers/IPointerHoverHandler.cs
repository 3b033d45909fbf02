namespace Engine.Input;

/// <summary>Hears of a pointer coming over its element and leaving it.</summary>
public interface IPointerHoverHandler
{
    void WhenHovered(bool isOver);
}
