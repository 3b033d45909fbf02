namespace Engine.Graphics;

/// <summary>Draws a mesh in its vertex colours, tinted by the material.</summary>
public sealed class MeshRenderer() : Renderer(Material.Lit)
{
    bool roams;

    [Authored]
    public Mesh? Mesh { get; set; }

    /// <summary>Whether it shades the world while it stands still. Turn it off for what sways or spins for ever.</summary>
    [Authored]
    public bool CastsShadow { get; set; } = true;

    public override Bounds LocalBounds => Mesh?.Bounds ?? default;

    /// <summary>Whether it belongs in the shadows that are drawn once and kept.</summary>
    public bool IsScenery => CastsShadow && !roams && SharedMaterial.Shader is Shader.Lit or Shader.Unlit;

    protected override void WhenEnabled()
    {
        base.WhenEnabled();
        roams = FindInParents<Roamer>() is not null;
    }
}
