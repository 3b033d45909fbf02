namespace Engine.Desktop.Rendering;

/// <summary>The game's meshes and textures as the graphics device holds them.</summary>
sealed class GpuAssets(GL gl)
{
    readonly GpuCache<PixelTexture, GpuTexture> pictures = new(_ => new(gl));

    public GpuCache<Mesh, GpuMesh> Meshes { get; } = new(mesh => new(gl, mesh));

    public GpuCache<RenderTexture, RenderTarget> Targets { get; } =
        new(texture => new(gl, texture.Width, texture.Height));

    /// <summary>No texture is plain white, and so is one that nothing has drawn into yet.</summary>
    public uint HandleOf(Texture? texture)
    {
        // Making a target here, in the middle of a pass, would send the rest of that pass into it.
        if (texture is RenderTexture drawn && Targets.Find(drawn) is { } target)
            return target.Texture;

        var source = texture as PixelTexture ?? StockTextures.White;
        var picture = pictures[source];
        picture.KeepUpWith(source);
        return picture.Handle;
    }

    public void Sweep()
    {
        pictures.Sweep();
        Meshes.Sweep();
        Targets.Sweep();
    }
}
