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
}
