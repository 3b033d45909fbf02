namespace Engine.Graphics;

/// <summary>Draws a mesh in its vertex colours, tinted by the material.</summary>
public sealed class MeshRenderer() : Renderer(Material.Lit)
{
    /// <summary>Where a unit of the mesh covers fewer pixels than this, its coarse cut is drawn.</summary>
    public const float CoarseBelow = 32;

    /// <summary>Where it covers more than this, the fine cut is drawn again.</summary>
    public const float FineAbove = 36;

    /// <summary>
    /// Where a unit of the mesh covers fewer pixels than this, its coarsest cut is drawn: at the city's opening zoom
    /// in an ordinary window, and further out.
    /// </summary>
    public const float CoarsestBelow = 30;

    /// <summary>Where it covers more than this, the coarse cut is drawn again.</summary>
    public const float CoarseAbove = 33;

    // Found out on first use: a hair or a tool is often enabled before it is put on its person.
    bool? roams;
    Cut drawn;

    [Authored]
    public Mesh? Mesh { get; set; }

    /// <summary>Whether it shades the world while it stands still. Turn it off for what sways or spins for ever.</summary>
    [Authored]
    public bool CastsShadow { get; set; } = true;

    public override Bounds LocalBounds => Mesh?.Bounds ?? default;

    public bool IsSolid => SharedMaterial.Shader is Shader.Lit;

    /// <summary>
    /// The mesh to draw where a unit of it covers so many pixels: a coarser cut the smaller it is, and a finer one
    /// again only once it is drawn a good deal larger, so that one held near a line does not flicker between two.
    /// </summary>
    public Mesh? MeshAt(float pixelsPerUnit)
    {
        drawn = drawn switch
        {
            Cut.Fine when pixelsPerUnit >= CoarseBelow => Cut.Fine,
            Cut.Coarse or Cut.Fine when pixelsPerUnit >= CoarsestBelow => pixelsPerUnit > FineAbove
                ? Cut.Fine
                : Cut.Coarse,
            Cut.Coarsest when pixelsPerUnit <= CoarseAbove => Cut.Coarsest,
            Cut.Coarsest => pixelsPerUnit > FineAbove ? Cut.Fine : Cut.Coarse,
            _ => Cut.Coarsest,
        };
        return Mesh?.At(drawn);
    }

    /// <summary>Whether it is part of a <see cref="Roamer"/>.</summary>
    public bool Roams => roams ??= FindInParents<Roamer>() is not null;

    protected override void WhenEnabled()
    {
        base.WhenEnabled();
        roams = null;
    }
}
