/*
 * Skips a theory, giving VirtualScreen.WhyUnavailable as the reason, and lets it run when that is
 * null.
 */
namespace Window.Tests;

/// <inheritdoc cref="WindowFactAttribute"/>
sealed class WindowTheoryAttribute : TheoryAttribute
{
    public WindowTheoryAttribute() => Skip = VirtualScreen.WhyUnavailable;
}
