namespace Engine.Desktop.Rendering;

/// <summary>Draws what one camera sees: solid things, the blobs beneath people, then all that is see-through.</summary>
sealed class WorldPass(GL gl, LitPainter lit, FlatPainter flat, InterfacePass canvases, ShadowBaker shadows)
{
    readonly WorldPictures pictures = new(flat);
    readonly List<Sighting> solids = [];
    readonly List<Sighting> seeThrough = [];
    readonly List<BlobShadow> blobs = [];
    readonly GpuCache<Camera, SampleBuffers> buffers = new(_ => new(gl));

    public void Draw(Camera camera, Surface destination)
    {
        var scene = RenderScene.Current;
        var view = new View(camera);
        Gather(camera, scene, view);
        lit.Prepare(view, scene.Lighting, shadows.MapsFor(camera, scene));
        flat.ToClip = view.WorldToClip;
        var samples = buffers[camera].Sized(destination);
        samples.Clear(gl, Premultiplied(camera.Background));

        DrawSolids();
        var sunDirection = scene.Lighting.SunDirection;
        foreach (var blob in blobs)
            pictures.AddBlob(blob, view, sunDirection);
        DrawSeeThrough(view, onTop: false);
        DrawParticles(camera, view);
        canvases.DrawInWorld(view.Forward, camera.LayerMask);
        DrawSeeThrough(view, onTop: true);
        flat.Flush();
        samples.CopyTo(gl, destination);
    }

    public void Sweep()
    {
        buffers.Sweep();
        shadows.Sweep();
    }

    static Vector4 Premultiplied(Colour colour) => colour.WithAlpha(1).ToVector() * colour.A;

    void Gather(Camera camera, RenderScene scene, in View view)
    {
        solids.Clear();
        seeThrough.Clear();
        blobs.Clear();
        var frustum = new Frustum(view.WorldToClip);
        foreach (var renderer in scene.Renderers)
        {
            var bounds = renderer.LocalBounds.Transformed(view.PoseOf(renderer));
            if (!camera.Sees(renderer.SceneObject) || !frustum.Touches(bounds))
                continue;

            // Seen from above, drawing the tallest first lets the depth test spare the floors most of their shading.
            if (renderer is BlobShadow blob)
                blobs.Add(blob);
            else if (renderer is MeshRenderer { SharedMaterial.Shader: Shader.Lit or Shader.Unlit })
                solids.Add(new(renderer, 0, bounds.Max.Y));
            else
                seeThrough.Add(new(renderer, renderer.SortingOrder, view.DepthOf(bounds.Centre)));
        }
        solids.Sort();
        seeThrough.Sort();
    }

    void DrawSolids()
    {
        lit.Begin(seeThrough: false);
        foreach (var (renderer, _, _) in solids)
        {
            if (renderer is MeshRenderer { Mesh: { } mesh })
                lit.Draw(mesh, renderer.SharedMaterial, renderer.Transform.LocalToWorld);
        }
    }

    void DrawParticles(Camera camera, in View view)
    {
        foreach (var emitter in ParticleEmitter.Active)
        {
            if (!emitter.Particles.IsEmpty && camera.Sees(emitter.SceneObject))
                pictures.AddParticles(emitter, view);
        }
    }

    void DrawSeeThrough(in View view, bool onTop)
    {
        foreach (var (renderer, _, _) in seeThrough)
        {
            if (renderer.OnTop != onTop)
                continue;

            if (renderer is MeshRenderer { SharedMaterial.Shader: Shader.Transparent, Mesh: { } mesh })
            {
                flat.Flush();
                lit.Begin(seeThrough: true, renderer.OnTop);
                lit.Draw(mesh, renderer.SharedMaterial, view.PoseOf(renderer));
            }
            else
            {
                pictures.Add(renderer, view);
            }
        }
    }

    /// <summary>A renderer in view. They sort by order and then from the greatest key down.</summary>
    readonly record struct Sighting(Renderer Renderer, int Order, float Key) : IComparable<Sighting>
    {
        public int CompareTo(Sighting other) =>
            Order != other.Order ? Order.CompareTo(other.Order) : other.Key.CompareTo(Key);
    }
}
