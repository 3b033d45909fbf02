namespace Engine.Modelling;

/// <summary>
/// The solids that models are put together from. Mind where the origin of each lies:
/// <list type="bullet">
/// <item>centred on it: boxes, spheres, ellipsoids, capsules, tori, extrusions and lettering;</item>
/// <item>standing on it: cylinders, cones, domes, slabs and wedges; plates and discs lie on it, facing up;</item>
/// <item>where their points say: lathes, drapes, tubes and rods.</item>
/// </list>
/// Width is along x, height along y and depth along z, and a thing's front faces +z. Curves are cut more finely
/// the larger they are; <c>sides</c> and <c>steps</c> override that. Each curved shape can also be cut coarsely, with
/// about half the sides and steps, or fewer still, for a person or a vehicle drawn small.
/// </summary>
public static class Shapes
{
    const float UsualRoundingShare = 0.3f;
    const float LargestUsualRounding = 0.06f;

    /// <summary>Centred, with sharp edges: 12 triangles.</summary>
    public static Model Box(float width, float height, float depth, Colour colour) =>
        new(Surfaces.Box(new Vector3(width, height, depth) / 2), colour);

    /// <summary>Centred: 44 triangles with the usual small radius, 108 from 0.065 and 204 from 0.2.</summary>
    public static Model RoundedBox(
        float width,
        float height,
        float depth,
        Colour colour,
        float? radius = null,
        int? steps = null
    )
    {
        var thinnest = MathF.Min(width, MathF.Min(height, depth));
        var rounding = MathF.Min(
            radius ?? MathF.Min(thinnest * UsualRoundingShare, LargestUsualRounding),
            thinnest / 2
        );
        var half = new Vector3(width, height, depth) / 2;
        return rounding > 0
            ? new(
                cut =>
                    Surfaces.RoundedBox(
                        half,
                        rounding,
                        steps is { } given ? Detail.Steps(given, cut) : Detail.EdgeSteps(rounding, cut)
                    ),
                colour
            )
            : Box(width, height, depth, colour);
    }

    /// <summary>Standing. The bevel rounds both rims.</summary>
    public static Model Cylinder(float radius, float height, Colour colour, float bevel = 0, int? sides = null)
    {
        if (bevel <= 0)
            return Cone(radius, height, colour, topRadius: radius, sides);

        bevel = MathF.Min(bevel, MathF.Min(radius, height / 2));
        return Spin(
            cut =>
            {
                var steps = Detail.EdgeSteps(bevel, cut);
                return
                [
                    new(Vector2.Zero, -Vector2.UnitY),
                    .. Profile.Arc(new(radius - bevel, bevel), bevel, -90, 0, steps),
                    .. Profile.Arc(new(radius - bevel, height - bevel), bevel, 0, 90, steps),
                    new(new(0, height), Vector2.UnitY),
                ];
            },
            colour,
            sides
        );
    }

    /// <summary>Standing. With a top radius it is cut off: a flower pot, a lampshade, a skirt.</summary>
    public static Model Cone(float radius, float height, Colour colour, float topRadius = 0, int? sides = null) =>
        Lathe(colour, [(0, 0), (radius, 0), (topRadius, height), (0, height)], sides);

    /// <summary>Centred.</summary>
    public static Model Sphere(float radius, Colour colour, int? sides = null) =>
        Capsule(radius, 2 * radius, colour, sides);

    /// <summary>Centred. The sizes are those of the box around it, not radii.</summary>
    public static Model Ellipsoid(float width, float height, float depth, Colour colour, int? sides = null) =>
        Model.Of(
            Capsule(
                    0.5f,
                    1,
                    colour,
                    sides ?? Detail.Sides(MathF.Max(width, depth) / 2, Cut.Fine),
                    MathF.Max(width, MathF.Max(height, depth)) / 2
                )
                .Scaled(width, height, depth)
        );

    /// <summary>Half a sphere, standing on its flat side.</summary>
    public static Model Dome(float radius, Colour colour, int? sides = null)
    {
        var around = sides ?? Detail.Sides(radius, Cut.Fine);
        return Spin(
            cut =>
                [
                    new(Vector2.Zero, -Vector2.UnitY),
                    new(new(radius, 0), -Vector2.UnitY),
                    .. Profile.Arc(Vector2.Zero, radius, 0, 90, Detail.Quarter(Detail.Sides(around, cut), radius, cut)),
                ],
            colour,
            around
        );
    }

    /// <summary>Centred and upright. The height runs from tip to tip.</summary>
    public static Model Capsule(float radius, float height, Colour colour, int? sides = null) =>
        Capsule(radius, height, colour, sides, radius);

    /// <param name="drawnRadius">How large its ends come out, once the capsule is scaled.</param>
    static Model Capsule(float radius, float height, Colour colour, int? sides, float drawnRadius)
    {
        var (core, around) = (MathF.Max(height / 2 - radius, 0), sides ?? Detail.Sides(radius, Cut.Fine));
        return Spin(
            cut =>
            {
                var steps = Detail.Quarter(Detail.Sides(around, cut), drawnRadius, cut);
                return
                [
                    .. Profile
                        .Arc(new(0, -core), radius, -90, 0, steps)
                        .Union(Profile.Arc(new(0, core), radius, 0, 90, steps)),
                ];
            },
            colour,
            around
        );
    }

    /// <summary>Centred and lying flat. A part of the ring is centred on +z: <c>Tilted(-90)</c> makes it an arch.</summary>
    /// <param name="radius">From the centre to the middle of the tube.</param>
    public static Model Torus(float radius, float tubeRadius, Colour colour, float degrees = 360, int? sides = null)
    {
        var around = sides ?? Detail.Sides(radius + tubeRadius, Cut.Fine);
        if (degrees >= 360)
            return Spin(
                cut => [.. Profile.Arc(new(radius, 0), tubeRadius, 0, 360, Detail.Sides(tubeRadius, cut))],
                colour,
                around
            );

        var tubeSides = Detail.Sides(tubeRadius, Cut.Fine);
        return new(
            cut =>
            {
                var steps = Math.Max(3, (int)MathF.Ceiling(Detail.Sides(around, cut) * degrees / 360));
                var arc = Profile.Arc(Vector2.Zero, radius, 90 - degrees / 2, 90 + degrees / 2, steps);
                Vector3[] path = [.. arc.Select(point => new Vector3(point.Position.X, 0, point.Position.Y))];
                return Surfaces.Tube(path, tubeRadius, tubeRadius, Detail.Sides(tubeSides, cut));
            },
            colour
        );
    }

    /// <summary>
    /// Spins a profile about the y axis. List its points from the bottom up the outside, and on down the inside of a
    /// bowl; start and end at radius 0 to close it. Bends under 50 degrees are shaded smooth.
    /// </summary>
    public static Model Lathe(Colour colour, (float Radius, float Y)[] profile, int? sides = null)
    {
        var line = Profile.Through([.. profile.Select(point => new Vector2(point.Radius, point.Y))], closed: false);
        return Spin(_ => line, colour, sides);
    }

    /// <summary>
    /// A lathe that is cut off below at a height that varies around it, and closed from there to the origin: a head of
    /// hair, a cape, an apron.
    /// </summary>
    /// <param name="profile">Rising all the way, from the lowest hem or below.</param>
    /// <param name="hem">Once around, by rising degrees from +z towards +x. Each point makes one side.</param>
    /// <remarks>A coarser cut keeps every other point of the hem: fewer would lose its outline.</remarks>
    public static Model Drape(Colour colour, (float Radius, float Y)[] profile, (float Degrees, float Y)[] hem)
    {
        var line = Profile.Through([.. profile.Select(point => new Vector2(point.Radius, point.Y))], closed: false);
        (float, float)[] sparse = [.. hem.Where((_, i) => i % 2 == 0)];
        return new(cut => Surfaces.Drape(line, cut != Cut.Fine && sparse.Length >= 3 ? sparse : hem), colour);
    }

    /// <summary>A pipe through the points, tapering if an end radius is given.</summary>
    /// <param name="smoothing">Above 1, curves the path by cutting each leg into so many pieces.</param>
    public static Model Tube(
        float radius,
        Colour colour,
        (float X, float Y, float Z)[] path,
        int smoothing = 1,
        float? endRadius = null,
        int? sides = null
    )
    {
        Vector3[] points =
        [
            .. path.Where((point, i) => i == 0 || point != path[i - 1])
                .Select(point => new Vector3(point.X, point.Y, point.Z)),
        ];
        var (end, curve) = (endRadius ?? radius, Curved(points, smoothing));
        var around = sides ?? Detail.Sides(MathF.Max(radius, end), Cut.Fine);
        return new(cut => Surfaces.Tube(curve, radius, end, Detail.Sides(around, cut)), colour);
    }

    /// <summary>A straight pipe between two points: a leg, a strut, a rail.</summary>
    public static Model Rod(
        float radius,
        Colour colour,
        (float X, float Y, float Z) from,
        (float X, float Y, float Z) to,
        int? sides = null
    ) => Tube(radius, colour, [from, to], sides: sides);

    /// <summary>An upright outline (its x and y kept) thickened along z, centred in depth.</summary>
    /// <param name="bevel">Rounds both rims. Parts of the outline narrower than twice this vanish.</param>
    public static Model Extrusion(Outline outline, float depth, Colour colour, float bevel = 0) =>
        new(cut => Surfaces.Extrusion(outline, depth, MathF.Min(bevel, depth / 2), cut), colour);

    /// <summary>A line of raised letters, centred, to be read from the front (+z): about 70 triangles a letter.</summary>
    /// <param name="height">The height of a capital letter. A letter is about 0.85 of that wide.</param>
    public static Model Lettering(string text, float height, float depth, Colour colour) =>
        Model.Of(Extrusion(Outline.Text(text, height), depth, colour).Turned(180));

    /// <summary>A ground plan (the outline's y along z) raised to a height, standing: a worktop, a kerb, a rug.</summary>
    public static Model Slab(Outline plan, float height, Colour colour, float bevel = 0) =>
        Model.Of(Extrusion(plan, height, colour, bevel).Tilted(90).At(y: height / 2));

    /// <summary>A gabled roof, standing, with its ridge along z.</summary>
    public static Model Wedge(float width, float height, float depth, Colour colour, float bevel = 0) =>
        Extrusion(Outline.Of((-width / 2, 0), (width / 2, 0), (0, height)), depth, colour, bevel);

    /// <summary>A rectangle with no thickness, facing up: 2 triangles. <c>Tilted(90)</c> faces it to +z.</summary>
    public static Model Plate(float width, float depth, Colour colour)
    {
        var (x, z) = (width / 2, depth / 2);
        return new(
            new Surface().AddFace(Vector3.UnitY, new(-x, 0, -z), new(x, 0, -z), new(x, 0, z), new(-x, 0, z)),
            colour
        );
    }

    /// <summary>A circle with no thickness, facing up.</summary>
    public static Model Disc(float radius, Colour colour, int? sides = null) =>
        Lathe(colour, [(radius, 0), (0, 0)], sides);

    /// <summary>An outline with no thickness (its y along z), facing up: a road marking, an inlay.</summary>
    public static Model Flat(Outline plan, Colour colour) => new(Surfaces.Flat(plan), colour);

    /// <param name="profile">The profile for a fine or a coarse cut.</param>
    /// <param name="sides">How many a fine cut has; by default as many as its widest point needs.</param>
    static Model Spin(Func<Cut, List<ProfilePoint>> profile, Colour colour, int? sides)
    {
        var around = sides ?? Detail.Sides(profile(Cut.Fine).Max(point => point.Position.X), Cut.Fine);
        return new(cut => Surfaces.Lathe(profile(cut), Detail.Sides(around, cut)), colour);
    }

    /// <summary>A Catmull-Rom spline through the points.</summary>
    static List<Vector3> Curved(Vector3[] points, int pieces)
    {
        List<Vector3> curve = [];
        for (var i = 0; i < points.Length - 1; i++)
        {
            var (from, to) = (points[i], points[i + 1]);
            var leaving = (to - points[Math.Max(i - 1, 0)]) / 2;
            var arriving = (points[Math.Min(i + 2, points.Length - 1)] - from) / 2;
            for (var piece = 0; piece < pieces; piece++)
            {
                var t = (float)piece / pieces;
                curve.Add(
                    Vector3.Lerp(from, to, t * t * (3 - 2 * t)) + t * (1 - t) * ((1 - t) * leaving - t * arriving)
                );
            }
        }
        return [.. curve, points[^1]];
    }
}
