namespace Engine.Interface;

/// <summary>
/// The root of a tree of interface elements. It fills the window and its world units are pixels. A
/// canvas inside another keeps its rectangle but is drawn and hit at its own sorting order.
/// </summary>
public sealed class Canvas : UiComponent
{
    /// <summary>Higher orders are in front; among equals, the canvas that was enabled last.</summary>
    [Authored]
    public int SortingOrder { get; set; }

    /// <summary>The camera whose picture the canvas lies over. It covers the window either way.</summary>
    [Authored]
    public Camera? WorldCamera { get; set; }

    [Authored]
    public float PlaneDistance { get; set; }

    /// <summary>The outermost canvas, which decides on the scale.</summary>
    public Canvas Root
    {
        get
        {
            var root = this;
            for (var above = Transform.Parent; above is not null; above = above.Parent)
                root = (above as UiRect)?.Parts.Canvas ?? root;
            return root;
        }
    }

    /// <summary>Pixels per canvas unit.</summary>
    public float ScaleFactor => Root.Find<CanvasScaler>()?.ScaleFor(Screen.Size) ?? 1;

    // First, so that the other components of a new window find their rectangles at full size.
    protected internal override int ExecutionOrder => int.MinValue;

    static List<Canvas> Enlisted => InterfaceSystem.Current.Canvases;

    /// <summary>Brings every canvas and every pending layout up to date at once.</summary>
    public static void UpdateAll()
    {
        for (var i = 0; i < Enlisted.Count; i++)
            Enlisted[i].FitScreen();
        Layout.RebuildDirty();
    }

    /// <summary>Fills a list with the enabled canvases, from back to front.</summary>
    internal static void Collect(List<Canvas> canvases)
    {
        canvases.Clear();
        foreach (var canvas in Enlisted)
        {
            var place = canvases.Count;
            while (place > 0 && canvases[place - 1].SortingOrder > canvas.SortingOrder)
                place--;
            canvases.Insert(place, canvas);
        }
    }

    internal void FitScreen()
    {
        if (Root != this)
            return;

        var scale = ScaleFactor;
        UiRect.SizeDelta = Screen.Size / scale;
        var position = new Vector3(Screen.Size * UiRect.Pivot, 0);
        if (UiRect.LocalScale.X == scale && UiRect.Position == position)
            return;

        UiRect.LocalScale = new Vector3(scale);
        UiRect.Position = position;
    }

    protected override void WhenEnabled()
    {
        base.WhenEnabled();
        Enlisted.Add(this);
        FitScreen();
    }

    protected override void WhenDisabled()
    {
        base.WhenDisabled();
        Enlisted.Remove(this);
    }
}
