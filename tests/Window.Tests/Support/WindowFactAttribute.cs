namespace Window.Tests;

/// <summary>A test that needs a virtual screen, which only Linux has.</summary>
sealed class WindowFactAttribute : FactAttribute
{
    public WindowFactAttribute() => Skip = VirtualScreen.WhyUnavailable;
}
