/*
 * Checks three duties of MeshRenderer: keeping its material apart from its clones', being listed
 * for drawing only while it runs, and choosing a coarser mesh when drawn small. The first two
 * tests work on renderers created on the stage and the last on a sphere turned into an object. The
 * choice of mesh depends on the one chosen before, so its order of calls matters.
 */
namespace Engine.Tests.Graphics;

public sealed class RendererTests : EngineTest
{
    [Fact]
    public void Changing_a_renderers_own_material_leaves_its_clones_alone()
    {
        var original = Stage.Create("Bubble").Add<MeshRenderer>();
        original.Material.SetFloat(ShaderParameter.FillAmount, 0.25f);
        var clone = original.Clone();

        clone.Material.SetFloat(ShaderParameter.FillAmount, 0.75f);

        Assert.Equal(0.25f, original.Material.GetFloat(ShaderParameter.FillAmount));
        Assert.Equal(0.75f, clone.Material.GetFloat(ShaderParameter.FillAmount));
        // The shared Lit material must still read 0, or a change to one renderer would show on
        // others that use it.
        Assert.Equal(0, Material.Lit.GetFloat(ShaderParameter.FillAmount));
    }

    [Fact]
    public void Only_running_renderers_are_offered_for_drawing()
    {
        var renderers = Enumerable.Range(0, 4).Select(_ => Stage.Create("Prop").Add<MeshRenderer>()).ToArray();

        // Renderers 0, 3 and 1 each drop out in a different way: disabled, on an inactive object,
        // and on a destroyed one. Only number 2 is left.
        renderers[0].Enabled = false;
        renderers[3].SceneObject.SetActive(false);
        renderers[1].SceneObject.Destroy();
        Runtime.Step();

        Assert.Equal([renderers[2]], RenderScene.Current.Renderers.ToArray());
    }

    [Fact]
    public void A_person_drawn_small_is_cut_ever_more_coarsely_and_switches_back_only_when_drawn_well_larger()
    {
        var renderer = Shapes.Sphere(0.3f, Colour.White).ToObject("Head", coarseWhenSmall: true).Find<MeshRenderer>()!;
        var (fine, coarse, coarsest) = (renderer.Mesh!, renderer.Mesh!.Coarse, renderer.Mesh!.Coarsest);
        // The three cuts must differ in size, or the zooms below could not tell a switch from
        // none.
        Assert.True(coarsest.TriangleCount < coarse.TriangleCount && coarse.TriangleCount < fine.TriangleCount);

        // At each line: zooming out past it, back in a little, then on in past its margin, and out a little again;
        // last, from the coarsest straight to the fine cut and back.
        var (line, margin) = (MeshRenderer.CoarseBelow, MeshRenderer.FineAbove);
        var (low, lowMargin) = (MeshRenderer.CoarsestBelow, MeshRenderer.CoarseAbove);
        (float PixelsPerUnit, Mesh Drawn)[] zooms =
        [
            (2 * margin, fine),
            (line + 1, fine),
            (line - 1, coarse),
            (margin - 1, coarse),
            (line + 1, coarse),
            (margin + 1, fine),
            (line + 1, fine),
            (line - 1, coarse),
            (low + 1, coarse),
            (low - 1, coarsest),
            (lowMargin - 1, coarsest),
            (lowMargin + 1, coarse),
            (low + 1, coarse),
            (low - 1, coarsest),
            (2 * margin, fine),
            (low / 2, coarsest),
        ];
        // MeshAt remembers its last answer, so the zooms have to be asked for in the order listed.
        Assert.Equal(zooms.Select(zoom => zoom.Drawn), zooms.Select(zoom => renderer.MeshAt(zoom.PixelsPerUnit)));
    }
}
