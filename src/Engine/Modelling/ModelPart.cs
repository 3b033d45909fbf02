namespace Engine.Modelling;

/// <summary>One shape of a model: a shared surface, where it is put and how it is painted.</summary>
/// <param name="Ramp">Its dot product with a point of the surface says how far the colour is from low to high.</param>
/// <param name="Recut">Cuts the same shape more coarsely, where a coarser cut would differ.</param>
/// <param name="Finest">The finest cut that draws it: the coarsest, for a stand-in made for what is drawn small.</param>
/// <param name="Coarsest">The coarsest cut that draws it: a finer one, for a shape that has a stand-in.</param>
readonly record struct ModelPart(
    Surface Surface,
    Matrix4x4 Placement,
    Colour Low,
    Colour High,
    Plane Ramp = default,
    float Glow = 0,
    Func<Cut, Surface>? Recut = null,
    Cut Finest = Cut.Fine,
    Cut Coarsest = Cut.Coarsest
)
{
    public bool IsDrawnAt(Cut cut) => cut >= Finest && cut <= Coarsest;

    /// <summary>The part as a coarser cut shows it.</summary>
    public ModelPart CutAs(Cut cut) =>
        Recut is { } recut && cut != Cut.Fine ? this with { Surface = recut(cut), Recut = null } : this;

    public bool IsGlass => Low.A < 1 || High.A < 1;

    public ModelPart Transformed(Matrix4x4 matrix) => this with { Placement = Placement * matrix };

    public ModelPart Repainted(Func<Colour, Colour> paint) => this with { Low = paint(Low), High = paint(High) };

    /// <summary>Blends from one colour to the other between two heights of the model.</summary>
    public ModelPart Graded(Colour low, Colour high, float bottom, float top)
    {
        var height = MathF.Max(top - bottom, 1e-6f);
        var up = new Vector3(Placement.M12, Placement.M22, Placement.M32);
        return this with
        {
            Low = low.WithAlpha(low.A * Low.A),
            High = high.WithAlpha(high.A * High.A),
            Ramp = new(up / height, (Placement.M42 - bottom) / height),
        };
    }

    public Colour ColourAt(Vector3 surfacePoint) => Colour.Lerp(Low, High, Plane.DotCoordinate(Ramp, surfacePoint));
}
