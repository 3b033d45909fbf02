/*
 * Hides whether a text is a Label or a WorldText behind one Text property; Resolve tries Label
 * first and returns null when it finds neither, so callers must check.
 */
namespace Korvane.Localization;

/// <summary>One way to write to any kind of text component.</summary>
public abstract class TextComponentWrapper
{
    public abstract string Text { get; set; }
    public abstract Component Component { get; }

    public bool IsVisible
    {
        get => Component.Enabled;
        set => Component.Enabled = value;
    }

    public static TextComponentWrapper? Resolve(SceneObject sceneObject) =>
        sceneObject.Find<Label>() is { } label ? new TextUIWrapper(label)
        : sceneObject.Find<WorldText>() is { } worldText ? new WorldTextWrapper(worldText)
        : null;
}
