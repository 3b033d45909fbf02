namespace Engine.Modelling;

/// <summary>
/// An immutable group of coloured <see cref="Shapes"/>. <see cref="At(float, float, float)"/> moves a model; turning and scaling act about
/// its own origin wherever that has been moved to, so it does not matter which comes first. To swing a moved model
/// about the outer origin, group it: <c>Model.Of(petal.At(z: 0.2f)).Turned(30)</c>.
/// </summary>
public sealed class Model
{
    readonly ModelPart[] parts;
    readonly Matrix4x4 placement;
    Mesh? solidMesh;
    Mesh? glassMesh;

    internal Model(Surface surface, Colour colour)
        : this([new(surface, Matrix4x4.Identity, colour, colour)], Matrix4x4.Identity) { }

    /// <param name="cut">Makes the surface, finely or more coarsely.</param>
    internal Model(Func<Cut, Surface> cut, Colour colour)
        : this([new(cut(Cut.Fine), Matrix4x4.Identity, colour, colour, Recut: cut)], Matrix4x4.Identity) { }

    Model(ModelPart[] parts, Matrix4x4 placement) => (this.parts, this.placement) = (parts, placement);

    public static Model Empty { get; } = Of();

    /// <summary>The box around the model where it has been put.</summary>
    public Bounds Bounds
    {
        get
        {
            if (parts.Length == 0)
                return default;

            var (min, max) = (Vector3.PositiveInfinity, Vector3.NegativeInfinity);
            foreach (var part in PartsAt(Cut.Fine))
            foreach (var point in part.Surface.Points)
            {
                var position = Vector3.Transform(point.Position, part.Placement);
                (min, max) = (Vector3.Min(min, position), Vector3.Max(max, position));
            }
            return new(min, max);
        }
    }

    Mesh SolidMesh => solidMesh ??= MeshMerger.Merge([.. PartsAt(Cut.Fine).Where(part => !part.IsGlass)]);

    Mesh GlassMesh => glassMesh ??= MeshMerger.Merge([.. PartsAt(Cut.Fine).Where(part => part.IsGlass)]);

    IEnumerable<ModelPart> PlacedParts => parts.Select(part => part.Transformed(placement));

    IEnumerable<ModelPart> PartsAt(Cut cut) => PlacedParts.Where(part => part.IsDrawnAt(cut));

    /// <summary>Groups models, each where it has been put, around a new origin.</summary>
    public static Model Of(params IEnumerable<Model> models) =>
        new([.. models.SelectMany(model => model.PlacedParts)], Matrix4x4.Identity);

    /// <summary>Groups the models made for the numbers from 0 up to the count.</summary>
    public static Model Of(int count, Func<int, Model> make) => Of(Enumerable.Range(0, count).Select(make));

    public Model With(params IEnumerable<Model> others) => Of(others.Prepend(this));

    /// <summary>Moves the model by this much.</summary>
    public Model At(float x = 0, float y = 0, float z = 0) => At(new Vector3(x, y, z));

    public Model At(Vector3 offset) => new(parts, placement * Matrix4x4.CreateTranslation(offset));

    /// <summary>About y: 90 degrees turn the front (+z) to +x.</summary>
    public Model Turned(float degrees) => InPlace(Matrix4x4.CreateRotationY(float.DegreesToRadians(degrees)));

    /// <summary>About x: 90 degrees tip the top to the front (+z).</summary>
    public Model Tilted(float degrees) => InPlace(Matrix4x4.CreateRotationX(float.DegreesToRadians(degrees)));

    /// <summary>About z: 90 degrees tip the top to -x.</summary>
    public Model Rolled(float degrees) => InPlace(Matrix4x4.CreateRotationZ(float.DegreesToRadians(degrees)));

    public Model Scaled(float factor) => InPlace(Matrix4x4.CreateScale(factor));

    public Model Scaled(float x = 1, float y = 1, float z = 1) => InPlace(Matrix4x4.CreateScale(x, y, z));

    /// <summary>The mirror image on the other side of x = 0.</summary>
    public Model Mirrored() => new(parts, placement * Matrix4x4.CreateScale(-1, 1, 1));

    /// <summary>The model and its mirror image: two arms, two eyes, two wheels.</summary>
    public Model Paired() => Of(this, Mirrored());

    /// <summary>Copies this far apart, centred on where the model is.</summary>
    public Model Row(int count, float x = 0, float y = 0, float z = 0) =>
        Of(count, i => At(new Vector3(x, y, z) * (i - (count - 1) / 2f)));

    /// <summary>Copies this far apart, columns along x and rows along z, centred on where the model is.</summary>
    public Model Grid(int columns, int rows, float x, float z) => Row(columns, x: x).Row(rows, z: z);

    /// <summary>Copies around the y axis, the first out at +z, each facing outwards.</summary>
    public Model Ring(int count, float radius = 0) => Of(count, i => Of(At(z: radius)).Turned(360f * i / count));

    /// <summary>Multiplies every colour: white parts take the tint, and a grey one darkens the whole.</summary>
    public Model Tinted(Colour tint) => Changed(part => part.Repainted(colour => colour * tint));

    /// <summary>Gives every part this colour.</summary>
    public Model Painted(Colour colour) => Changed(part => part.Repainted(old => colour.WithAlpha(colour.A * old.A)));

    /// <summary>Paints the whole model with a blend from its lowest point to its highest.</summary>
    public Model Gradient(Colour bottom, Colour top)
    {
        var bounds = Bounds;
        return Changed(part =>
            part.Transformed(placement).Graded(bottom, top, bounds.Min.Y, bounds.Max.Y) with
            {
                Placement = part.Placement,
            }
        );
    }

    /// <summary>Shows its colour whatever the light: a bulb, a screen, a neon sign.</summary>
    public Model Glowing(float strength = 1) => Changed(part => part with { Glow = strength });

    /// <summary>Every part in one mesh.</summary>
    public Mesh ToMesh() => parts.Any(part => part.IsGlass) ? MeshMerger.Merge([.. PartsAt(Cut.Fine)]) : SolidMesh;

    /// <summary>
    /// Draws a hand-made model in place of this one in the coarsest cut, for a person or a vehicle seen from afar:
    /// fewer, larger pieces that keep its outline. The stand-in is drawn as it is made, its curves cut no coarser.
    /// </summary>
    public Model DrawnSmallAs(Model standIn) =>
        new(
            [
                .. PlacedParts.Select(part => part with { Coarsest = Cut.Coarse }),
                .. standIn.PlacedParts.Select(part => part with { Finest = Cut.Coarsest, Recut = null }),
            ],
            Matrix4x4.Identity
        );

    /// <summary>
    /// A new object at the given local position that draws the model around that pivot in one draw, with any glass on
    /// a child. The parts are merged once, so the objects made from one model share their meshes.
    /// </summary>
    /// <param name="coarseWhenSmall">
    /// Whether it is part of a person or a vehicle, which are drawn with coarser cuts of their curves when small.
    /// </param>
    public SceneObject ToObject(
        string name,
        float x = 0,
        float y = 0,
        float z = 0,
        bool castsShadow = true,
        bool coarseWhenSmall = false
    )
    {
        if (coarseWhenSmall)
        {
            // Drawn small, its meshes are sent to the graphics device anew every frame, each corner as often as it
            // is kept.
            solidMesh ??= MeshMerger.MergeSharingCorners([.. PartsAt(Cut.Fine).Where(part => !part.IsGlass)]);
            SolidMesh.OfferCuts(cut =>
                MeshMerger.MergeSharingCorners([
                    .. PartsAt(cut).Where(part => !part.IsGlass).Select(part => part.CutAs(cut)),
                ])
            );
        }
        var drawn = new SceneObject(name).With(new MeshRenderer { Mesh = SolidMesh, CastsShadow = castsShadow });
        drawn.Transform.LocalPosition = new(x, y, z);
        if (GlassMesh.TriangleCount > 0)
            drawn.Add(
                new SceneObject("Glass").With(
                    new MeshRenderer { Mesh = GlassMesh, SharedMaterial = Material.Transparent }
                )
            );
        return drawn;
    }

    Model InPlace(Matrix4x4 change)
    {
        var changed = placement * change;
        changed.Translation = placement.Translation;
        return new(parts, changed);
    }

    Model Changed(Func<ModelPart, ModelPart> change) => new([.. parts.Select(change)], placement);
}
