namespace Engine.Input;

/// <summary>Hears of the wheel turning over its element.</summary>
public interface IScrollHandler
{
    void WhenScrolled(PointerEvent pointer);
}
