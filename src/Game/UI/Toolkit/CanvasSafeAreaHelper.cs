namespace Korvane.Windows.Tools;

/// <summary>Keeps the content of the canvas on its object inside the screen's safe area.</summary>
public sealed class CanvasSafeAreaHelper : Component
{
    static readonly List<CanvasSafeAreaHelper> helpers = [];
    static Vector2? lastResolution;
    static Rect lastSafeArea;

    /// <summary>The child named "SafeArea" unless set.</summary>
    [Authored]
    internal UiRect? safeAreaTransform;

    public static Signal OnResolutionOrOrientationChanged { get; } = new();

    protected override void WhenCreated()
    {
        helpers.Add(this);
        safeAreaTransform ??= Transform.FindChild("SafeArea") as UiRect;
        if (lastResolution is null)
            (lastResolution, lastSafeArea) = (Screen.Size, Screen.SafeArea);
        ApplySafeArea();
    }

    protected override void StepFrame()
    {
        if (helpers[0] != this)
            return;
        if (Screen.SafeArea != lastSafeArea)
        {
            lastSafeArea = Screen.SafeArea;
            foreach (var helper in helpers)
                helper.ApplySafeArea();
        }
        // Turning the device swaps width and height, so this covers the orientation too.
        if (Screen.Size != lastResolution)
        {
            lastResolution = Screen.Size;
            OnResolutionOrOrientationChanged.Invoke();
        }
    }

    protected override void WhenDestroyed() => helpers.Remove(this);

    void ApplySafeArea()
    {
        safeAreaTransform?.AnchorMin = Screen.SafeArea.Min / Screen.Size;
        safeAreaTransform?.AnchorMax = Screen.SafeArea.Max / Screen.Size;
    }
}
