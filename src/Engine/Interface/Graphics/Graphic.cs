namespace Engine.Interface;

/// <summary>
/// Something drawn in an element's rectangle. Derive from it and fill the mesh for a shape of your own. An element
/// has at most one graphic.
/// </summary>
public abstract class Graphic : UiComponent
{
    readonly UiMesh mesh = new();
    (float PixelsPerUnit, int AtlasGeneration)? builtFor;
    Colour tintFrom = Colour.White;
    Colour tintTo = Colour.White;
    double tintStart;
    float tintSeconds;

    protected Graphic(bool takesPointer = true) => TakesPointer = takesPointer;

    [Authored]
    public Colour Colour
    {
        get;
        set => Redraw(ref field, value);
    } = Colour.White;

    /// <summary>A material to draw with in place of the plain textured one.</summary>
    [Authored]
    public virtual Material? Material { get; set; }

    /// <summary>Whether the pointer stops here. A fully transparent graphic can still take it.</summary>
    [Authored]
    public bool TakesPointer { get; set; }

    /// <summary>A second colour that multiplies the first, with which a control shows its state.</summary>
    public Colour Tint =>
        tintSeconds > 0
            ? Colour.Lerp(tintFrom, tintTo, Math.Min(1, (float)(Clock.UnscaledTime - tintStart) / tintSeconds))
            : tintTo;

    /// <summary>The resolution that the mesh is being built for.</summary>
    protected float PixelsPerUnit { get; private set; } = 1;

    public void FadeTint(Colour target, float seconds) =>
        (tintFrom, tintTo, tintStart, tintSeconds) = (Tint, target, Clock.UnscaledTime, seconds);

    /// <summary>Has the mesh built anew before it is next drawn.</summary>
    public void MarkDirty() => builtFor = null;

    /// <summary>The graphic's triangles as they are drawn at a resolution.</summary>
    public UiMesh MeshAt(float pixelsPerUnit)
    {
        if (builtFor == (pixelsPerUnit, UiAtlas.Generation))
            return mesh;

        builtFor = (pixelsPerUnit, UiAtlas.Generation);
        PixelsPerUnit = pixelsPerUnit;
        mesh.Clear();
        FillMesh(mesh);
        WhenRebuilt();
        return mesh;
    }

    protected abstract void FillMesh(UiMesh mesh);

    protected virtual void WhenRebuilt() { }

    protected override void WhenEnabled()
    {
        base.WhenEnabled();
        MarkDirty();
    }

    protected override void WhenResized() => MarkDirty();

    private protected void Redraw<T>(ref T setting, T value)
    {
        if (Changes(ref setting, value))
            MarkDirty();
    }
}
