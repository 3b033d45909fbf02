/*
 * Checks the ready-made shapes against geometry known from formulas. Solids pairs each shape with
 * its exact volume, and Cuts crosses these names with the levels of detail, so a new entry is
 * tested in each cut without further code. Triangles and Facing turn a model into triangles and
 * their area vectors, from which closedness, volume and direction are computed. The remaining
 * tests cover flat shapes, lettering and how fast the triangle count falls from cut to cut.
 */
using static Engine.Modelling.Shapes;

namespace Engine.Tests.Modelling;

public sealed class ShapesTests : EngineTest
{
    const float Pi = MathF.PI;

    static readonly Colour White = Colour.White;

    /// <summary>
    /// The volumes are those of the ideal shape. Bevels, rounding and flat facets change them a
    /// little, which the range in the test allows for.
    /// </summary>
    static readonly Dictionary<string, (Model Model, float Volume)> Solids = new()
    {
        ["box"] = (Box(1, 2, 3, White), 6),
        ["rounded box"] = (RoundedBox(1, 2, 3, White), 6),
        ["box rounded to a ball"] = (RoundedBox(2, 2, 2, White, radius: 5), 4 * Pi / 3),
        ["cylinder"] = (Cylinder(1, 2, White), 2 * Pi),
        ["bevelled cylinder"] = (Cylinder(1, 2, White, bevel: 0.1f), 2 * Pi),
        ["cone"] = (Cone(1, 3, White), Pi),
        ["sphere"] = (Sphere(1, White), 4 * Pi / 3),
        ["tiny sphere"] = (Sphere(0.01f, White, sides: 24), 4e-6f * Pi / 3),
        ["ellipsoid"] = (Ellipsoid(1, 2, 3, White), Pi),
        ["dome"] = (Dome(1, White), 2 * Pi / 3),
        ["capsule"] = (Capsule(1, 4, White), 10 * Pi / 3),
        ["torus"] = (Torus(2, 0.5f, White), Pi * Pi),
        ["half torus"] = (Torus(2, 0.5f, White, degrees: 180), Pi * Pi / 2),
        ["cup"] = (Lathe(White, [(0, 0), (2, 0), (2, 2), (1, 2), (1, 1), (0, 1)]), 7 * Pi),
        ["bent tube"] = (Tube(0.5f, White, [(0, 0, 0), (0, 3, 0), (3, 3, 0), (3, 3, 2)]), 2 * Pi),
        ["curved tube"] = (Tube(0.5f, White, [(0, 0, 0), (0, 4, 0), (4, 4, 0)], smoothing: 4), 2.04f * Pi),
        ["drape"] = (
            Drape(
                White,
                [(1, -2), (1, 1), (0, 1.001f)],
                [.. Enumerable.Range(0, 32).Select(side => (11.25f * side, -1 - 0.3f * float.CosPi(side / 16f)))]
            ),
            5 * Pi / 3
        ),
        ["wedge"] = (Wedge(2, 1, 3, White), 3),
        ["concave slab"] = (Slab(Outline.Of((0, 0), (0, 2), (1, 2), (1, 1), (2, 1), (2, 0)), 1, White, 0.05f), 3),
        ["frame"] = (Extrusion(Outline.Rectangle(4, 4).Border(1), 1, White, bevel: 0.1f), 12),
        ["star"] = (Extrusion(Outline.Star(1), 1, White, bevel: 0.05f), 1.469f),
        ["heart"] = (Extrusion(Outline.Heart(1), 1, White, bevel: 0.03f), 0.61f),
        ["arch"] = (Extrusion(Outline.Arch(2, 3), 1, White), 4 + Pi / 2),
        ["lozenge"] = (Extrusion(Outline.RoundedRectangle(4, 2, 1), 1, White, bevel: 0.1f), 4 + Pi),
        ["mirrored and stretched"] = (Cone(1, 3, White).Rolled(30).Scaled(x: 4).At(x: 1).Mirrored(), 4 * Pi),
    };

    /// <summary>
    /// Hands out names instead of models; the test looks the model up in Solids.
    /// </summary>
    public static TheoryData<string, Cut> Cuts
    {
        get
        {
            var cuts = new TheoryData<string, Cut>();
            foreach (var name in Solids.Keys)
            foreach (var cut in Enum.GetValues<Cut>())
                cuts.Add(name, cut);
            return cuts;
        }
    }

    [Theory]
    [MemberData(nameof(Cuts))]
    public void A_solid_is_closed_has_its_volume_and_faces_outwards_however_it_is_cut(string name, Cut cut)
    {
        var (model, volume) = Solids[name];
        // The small shift takes the solid off the origin, since the volume of a closed surface
        // does not depend on where it stands.
        var triangles = Triangles(model.At(0.03f, 0.02f, 0.01f), cut);

        var area = triangles.Sum(corners => Facing(corners).Length());
        // The area vectors of a closed surface cancel out, while a gap leaves a remainder. The
        // limit grows with the area so that it suits the tiny sphere as well as the large shapes.
        Assert.True(triangles.Select(Facing).Aggregate(Vector3.Add).Length() < area * 1e-4f, "It has a gap.");
        // Each triangle forms a tetrahedron with the origin whose signed volume is a sixth of this
        // product. Faces pointing inwards would make the sum negative. Coarser cuts lose more
        // volume to their flat facets, so their lower limit is looser.
        Assert.InRange(
            triangles.Sum(corners => Vector3.Dot(corners[0].Position, Facing(corners))) / 6 / volume,
            cut switch
            {
                Cut.Fine => 0.95f,
                Cut.Coarse => 0.8f,
                _ => 0.75f,
            },
            1.03f
        );
        Assert.All(triangles, corners =>
            Assert.All(corners, corner =>
                Assert.InRange(Vector3.Dot(corner.Normal, Vector3.Normalize(Facing(corners))), 0.5f, 1.001f)
            )
        );
    }

    [Fact]
    public void Flat_shapes_face_up()
    {
        var flats = Model.Of(Plate(1, 2, White), Disc(1, White), Flat(Outline.Star(1), White));

        Assert.All(Triangles(flats), corners =>
            Assert.True(Facing(corners).Y > 0 && corners[0].Normal == Vector3.UnitY)
        );
    }

    [Fact]
    public void Lettering_reads_from_the_front_and_keeps_its_holes()
    {
        var sign = Lettering("H .", height: 2, depth: 0.1f, White);
        Assert.Equal(2, sign.Bounds.Size.Y, tolerance: 0.05f);
        // The full stop stays below the middle, so the vertices above it belong to the H. Seen
        // from the front the text runs towards negative X, which puts its first letter on the
        // positive side.
        Assert.All(sign.ToMesh().Vertices.ToArray().Where(vertex => vertex.Position.Y > 0), vertex =>
            Assert.True(vertex.Position.X > -0.5f)
        );
        // B has an outline and two holes, the o and the last letter one hole each, and the space
        // adds nothing.
        Assert.Equal(3 + 2 + 2, Outline.Text("B oЯ", height: 1).Rings().Count());
    }

    [Fact]
    public void Each_coarser_cut_has_at_most_half_the_triangles_of_a_curve_and_leaves_a_box_as_it_is()
    {
        var ballAndCrate = Model.Of(Sphere(1, White), Box(1, 1, 1, White).At(x: 2));
        Mesh[] cuts = [ballAndCrate.ToMesh(), CoarseMesh(ballAndCrate), CoarseMesh(ballAndCrate, Cut.Coarsest)];

        foreach (var (finer, coarser) in cuts.Zip(cuts[1..]))
        {
            // The crate's 12 triangles are the same in every cut and are taken off, so that the
            // ball's alone are compared.
            Assert.InRange(coarser.TriangleCount - 12, (finer.TriangleCount - 12) / 8, (finer.TriangleCount - 12) / 2);
            // The crate was added last, so its 24 corners, four on each of six faces, end the
            // list.
            Assert.Equal(finer.Vertices[^24..].ToArray(), coarser.Vertices[^24..].ToArray());
        }

        var crate = Box(1, 1, 1, White).ToObject("Crate").Find<MeshRenderer>()!.Mesh!;
        // With nothing to simplify, the coarser cuts are the very same mesh and not copies.
        Assert.Same(crate, crate.Coarse);
        Assert.Same(crate, crate.Coarsest);
    }

    static Mesh CoarseMesh(Model model, Cut cut = Cut.Coarse) =>
        model.ToObject("Roaming", coarseWhenSmall: true).Find<MeshRenderer>()!.Mesh!.At(cut);

    static Vertex[][] Triangles(Model model, Cut cut = Cut.Fine)
    {
        var mesh = cut == Cut.Fine ? model.ToMesh() : CoarseMesh(model, cut);
        return [.. mesh.Indices.ToArray().Select(index => mesh.Vertices[index]).Chunk(3)];
    }

    /// <summary>
    /// Points out of the front of the triangle and is twice as long as its area.
    /// </summary>
    static Vector3 Facing(Vertex[] corners) =>
        Vector3.Cross(corners[1].Position - corners[0].Position, corners[2].Position - corners[0].Position);
}
