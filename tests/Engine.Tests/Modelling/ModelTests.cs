/*
 * Checks how models are placed, repeated, coloured and turned into meshes. Most tests build a
 * model from Post, turn it into a mesh through ToMesh or ToObject, and compare its bounds, corners
 * or triangle counts with numbers worked out by hand. ToObject with coarseWhenSmall is the way to
 * the coarser cuts. Corners expands an indexed mesh, so that meshes with different vertex sharing
 * can be compared triangle by triangle.
 */
using static Engine.Modelling.Shapes;

namespace Engine.Tests.Modelling;

public sealed class ModelTests : EngineTest
{
    /// <summary>
    /// Stands on the ground: X from -0.5 to 0.5, Y from 0 to 4 and Z from -1 to 1.
    /// </summary>
    static readonly Model Post = Box(1, 4, 2, Colour.White).At(y: 2);

    [Fact]
    public void A_model_turns_where_it_stands_and_a_group_swings_it_round()
    {
        AssertBounds(new(-1, 0, 4.5f), new(1, 4, 5.5f), Post.At(z: 5).Turned(90));
        // Wrapping the post in a group moves the pivot to the group's origin, so the post at Z 5
        // swings to X 5 instead of turning on the spot.
        AssertBounds(new(4, 0, -0.5f), new(6, 4, 0.5f), Model.Of(Post.At(z: 5)).Turned(90));
        AssertBounds(new(-0.5f, -1, 0), new(0.5f, 1, 4), Model.Of(Post).Tilted(90));
        AssertBounds(new(-4, -0.5f, -1), new(0, 0.5f, 1), Model.Of(Post).Rolled(90));
    }

    [Fact]
    public void Repeats_are_centred()
    {
        AssertBounds(new(-2.5f, 0, -3), new(2.5f, 4, 3), Post.Grid(3, 2, x: 2, z: 4));
        // Reaching 4 along X as well as Z shows that the copies turn with the ring: radius 3 plus
        // half the depth of 2.
        AssertBounds(new(-4, 0, -4), new(4, 4, 4), Post.Ring(4, radius: 3));
        AssertBounds(new(-2.5f, 0, -1), new(2.5f, 4, 1), Post.At(x: 2).Paired());
    }

    [Fact]
    public void A_gradient_spans_the_whole_model_and_turns_with_it()
    {
        // The tilted post fills heights 4 to 6, so the tower is 6 high and stands from 3 to 9.
        // Tilting the group afterwards lays that height along Z, hence (Z - 3) / 6 below.
        var tower = Model.Of(Post, Post.Tilted(90).At(y: 3)).At(y: 3).Gradient(Colour.Black, Colour.White);

        var vertices = Model.Of(tower).Tilted(90).ToMesh().Vertices.ToArray();
        Assert.All(vertices, vertex => Assert.Equal((vertex.Position.Z - 3) / 6, vertex.Colour.R, tolerance: 0.001f));
    }

    [Fact]
    public void Glass_is_drawn_apart_and_objects_of_one_model_share_their_meshes()
    {
        // Painting the group black must leave the glow and the opacity of its parts alone, or the
        // split below would not come out.
        var lantern = Model.Of(Post, Post.Glowing(), Post.Painted(Colour.White.WithAlpha(0.4f))).Painted(Colour.Black);

        var renderers = lantern.ToObject("Lantern").FindAllInChildren<MeshRenderer>(includeInactive: true);
        Assert.Equal(
            [(24, Material.Lit), (12, Material.Transparent)],
            renderers.Select(renderer => (renderer.Mesh!.TriangleCount, renderer.SharedMaterial))
        );
        // One of the two opaque posts glows fully and the other not at all, so the average over
        // their equal numbers of vertices is a half.
        Assert.Equal(0.5f, renderers[0].Mesh!.Vertices.ToArray().Average(vertex => vertex.Glow));
        Assert.Same(renderers[0].Mesh, lantern.ToObject("Another").Find<MeshRenderer>()!.Mesh);
    }

    [Fact]
    public void A_mesh_sent_every_frame_keeps_each_corner_once_and_draws_the_same_triangles()
    {
        // A ball repeats a corner at its seam and at each pole.
        var ball = new ModelPart(
            Surfaces.Lathe([.. Profile.Arc(Vector2.Zero, 1, -90, 90, steps: 4)], sides: 8),
            Matrix4x4.Identity,
            Colour.White,
            Colour.White
        );
        var mirrored = ball.Transformed(Matrix4x4.CreateScale(-1, 1, 1) * Matrix4x4.CreateTranslation(3, 0, 0));
        // The same ball twice adds no new corners, while the mirrored one stands 3 away and shares
        // none.
        ModelPart[] parts = [ball, ball, mirrored];

        var (each, shared) = (MeshMerger.Merge(parts), MeshMerger.MergeSharingCorners(parts));

        // Comparing the expanded corners in order proves that sharing changed neither the
        // triangles nor their winding.
        Assert.Equal(Corners(each), Corners(shared));
        Assert.Distinct(shared.Vertices.ToArray());
        Assert.Equal(Enumerable.Range(0, shared.Vertices.Length), shared.Indices.ToArray().Distinct().Order());
        // Four steps from pole to pole leave three rings of eight corners plus the two poles, 26
        // for each of the two places.
        Assert.Equal(2 * (3 * 8 + 2), shared.Vertices.Length);
    }

    [Fact]
    public void A_stand_in_is_drawn_as_made_in_the_coarsest_cut_alone_and_moves_with_its_model()
    {
        var (ball, standIn) = (Sphere(1, Colour.White), Sphere(1.2f, Colour.White, sides: 8));
        var figure = Model
            .Of(ball.DrawnSmallAs(standIn.At(y: 0.5f)), Post.At(x: 3))
            .At(y: 1)
            .Turned(90)
            .Gradient(Colour.Black, Colour.White);

        var mesh = figure.ToObject("Roaming", coarseWhenSmall: true).Find<MeshRenderer>()!.Mesh!;
        var post = Post.ToMesh().TriangleCount;
        Assert.Equal(
            [
                ball.ToMesh().TriangleCount + post,
                CoarseMesh(ball).TriangleCount + post,
                standIn.ToMesh().TriangleCount + post,
            ],
            Enum.GetValues<Cut>().Select(cut => mesh.At(cut).TriangleCount)
        );
        Assert.Equal(figure.ToMesh().TriangleCount, mesh.TriangleCount);

        // The ball spans heights 0 to 2 and the post 1 to 5: the box and the gradient are theirs alone.
        AssertBounds(new(-1, 0, -3.5f), new(1, 5, 1), figure);
        Assert.Equal(figure.ToMesh().Bounds, figure.Bounds);
        Vertex[] small = [.. mesh.Coarsest.Vertices.ToArray().Where(vertex => vertex.Position.Z > -1.5f)];
        var (low, high) = (
            small.Aggregate(Vector3.PositiveInfinity, (box, vertex) => Vector3.Min(box, vertex.Position)),
            small.Aggregate(Vector3.NegativeInfinity, (box, vertex) => Vector3.Max(box, vertex.Position))
        );
        // Its own lift of 0.5 and the figure's lift of 1 add up to a centre at height 1.5.
        Assert.True(Vector3.Distance(new(0, 1.5f, 0), (low + high) / 2) < 0.001f, $"{low} {high}");
        Assert.All(small, vertex => Assert.Equal(vertex.Position.Y / 5, vertex.Colour.R, tolerance: 0.001f));
    }

    static Mesh CoarseMesh(Model model) =>
        model.ToObject("Roaming", coarseWhenSmall: true).Find<MeshRenderer>()!.Mesh!.Coarse;

    static Vertex[] Corners(Mesh mesh) => [.. mesh.Indices.ToArray().Select(index => mesh.Vertices[index])];

    [Fact]
    public void A_mesh_knows_its_box_before_it_is_made_and_makes_the_same_corners_after_letting_them_go()
    {
        var mesh = Model.Of(Post.At(x: 3), Post.Tilted(90).Mirrored()).Gradient(Colour.Black, Colour.White).ToMesh();
        // Has to be read before Vertices or Indices, as those make the corners and the test would
        // no longer show that the box is known beforehand.
        var (box, triangles) = (mesh.Bounds, mesh.TriangleCount);
        var (vertices, indices) = (mesh.Vertices.ToArray(), mesh.Indices.ToArray());
        Assert.Equal(new Mesh(vertices, indices).Bounds, box);
        Assert.Equal(indices.Length / 3, triangles);

        mesh.LetGoOfCorners();
        var madeAgain = mesh.Vertices;
        Assert.Equal(vertices, madeAgain.ToArray());
        Assert.Equal(indices, mesh.Indices.ToArray());

        // Wanted again, the corners stay, and so does a mesh's that cannot make them again.
        mesh.LetGoOfCorners();
        // The comparison asks for the same stretch of memory, not merely equal contents, so
        // corners made a third time would fail it.
        Assert.True(madeAgain == mesh.Vertices);
        var quad = Mesh.Quad(1, 1);
        var corners = quad.Vertices;
        quad.LetGoOfCorners();
        Assert.True(corners == quad.Vertices);
    }

    static void AssertBounds(Vector3 min, Vector3 max, Model model)
    {
        var bounds = model.ToMesh().Bounds;
        Assert.True(Vector3.Distance(min, bounds.Min) + Vector3.Distance(max, bounds.Max) < 0.001f, $"{bounds}");
    }
}
