namespace Engine.Graphics;

/// <summary>Draws a mesh in its vertex colours, tinted by the material.</summary>
public sealed class MeshRenderer() : Renderer(Material.Lit)
{
    // Found out on first use: a hair or a tool is often enabled before it is put on its person.
    bool? roams;

    [Authored]
    public Mesh? Mesh { get; set; }

    /// <summary>Whether it shades the world while it stands still. Turn it off for what sways or spins for ever.</summary>
    [Authored]
    public bool CastsShadow { get; set; } = true;

    public override Bounds LocalBounds => Mesh?.Bounds ?? default;

    public bool IsSolid => SharedMaterial.Shader is Shader.Lit or Shader.Unlit;

    /// <summary>Whether it is part of a <see cref="Roamer"/>.</summary>
    public bool Roams => roams ??= FindInParents<Roamer>() is not null;

    protected override void WhenEnabled()
    {
        base.WhenEnabled();
        roams = null;
    }
}
