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
        Assert.Equal(0, Material.Lit.GetFloat(ShaderParameter.FillAmount));
    }

    [Fact]
    public void Only_running_renderers_are_offered_for_drawing()
    {
        var renderers = Enumerable.Range(0, 4).Select(_ => Stage.Create("Prop").Add<MeshRenderer>()).ToArray();

        renderers[0].Enabled = false;
        renderers[3].SceneObject.SetActive(false);
        renderers[1].SceneObject.Destroy();
        Runtime.Step();

        Assert.Equal([renderers[2]], RenderScene.Current.Renderers.ToArray());
    }

    [Fact]
    public void A_person_drawn_small_is_cut_coarsely_and_switches_back_only_when_drawn_well_larger()
    {
        var renderer = Shapes.Sphere(0.3f, Colour.White).ToObject("Head", coarseWhenSmall: true).Find<MeshRenderer>()!;
        var (fine, coarse) = (renderer.Mesh!, renderer.Mesh!.Coarse);
        Assert.True(coarse.TriangleCount < fine.TriangleCount);

        // Zooming out past the line, back in a little, then on in past the margin, and out a little again.
        var (line, margin) = (MeshRenderer.CoarseBelow, MeshRenderer.FineAbove);
        float[] pixelsPerUnit = [2 * margin, line + 1, line - 1, margin - 1, line + 1, margin + 1, line + 1, line - 1];
        Mesh[] drawn = [fine, fine, coarse, coarse, coarse, fine, fine, coarse];
        Assert.Equal(drawn, pixelsPerUnit.Select(renderer.MeshAt));
    }
}
