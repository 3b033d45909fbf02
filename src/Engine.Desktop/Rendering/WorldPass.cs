namespace Engine.Desktop.Rendering;

/// <summary>Draws what one camera sees: solid things, the blobs beneath people, then all that is see-through.</summary>
sealed class WorldPass(GL gl, LitPainter lit, FlatPainter flat, ShadowBaker shadows)
{
    readonly WorldPictures pictures = new(flat);
    readonly Sightings seen = new();
    readonly GpuCache<Camera, SampleBuffers> frames = new(_ => new(gl), GlRenderer.SweepsThatKeepACamera);
    readonly GpuCache<Camera, StillPicture> stills = new(_ => new(gl), GlRenderer.SweepsThatKeepACamera);

    public void Draw(Camera camera, Surface destination)
    {
        var view = new View(camera);
        var lighting = RenderScene.Current.Lighting;
        var maps = shadows.MapsFor(camera, lighting);
        seen.Gather(camera, view);
        lit.Prepare(view, lighting, maps);
        flat.ToClip = view.WorldToClip;

        var frame = frames[camera].Sized(destination);
        var light = HashCode.Combine(
            maps.Region,
            maps.Contents,
            lighting.Sun,
            lighting.Sky,
            lighting.Bounce,
            lighting.Corner
        );
        DrawStill(
            camera,
            frame,
            HashCode.Combine(seen.StillContents, light, view.WorldToClip, camera.Background, frame)
        );
        DrawSolids(seen.MovingSolids, view);
        foreach (var blob in seen.Blobs)
            pictures.AddBlob(blob, view, maps.Region.SunDirection);
        DrawSeeThrough(view, onTop: false);
        DrawParticles(camera, view);
        DrawSeeThrough(view, onTop: true);
        flat.Flush();
        frame.CopyTo(gl, destination);
    }

    public void Sweep()
    {
        frames.Sweep();
        stills.Sweep();
        shadows.Sweep();
    }

    void DrawStill(Camera camera, Surface frame, int contents)
    {
        var still = stills[camera];
        if (!still.TryRestore(contents, frame))
        {
            frame.Clear(gl, camera.Background.WithAlpha(1).ToVector() * camera.Background.A);
            DrawSolids(seen.StillSolids, view: null);
            still.Offer(contents, frame);
        }
        frame.Bind(gl);
    }

    /// <param name="view">Given, people and vehicles are drawn coarsely when small in it.</param>
    void DrawSolids(List<Sighting> solids, View? view)
    {
        solids.Sort();
        lit.Begin(seeThrough: false);
        foreach (var (renderer, _, _) in solids)
        {
            ref readonly var pose = ref renderer.Transform.LocalToWorld;
            var solid = (MeshRenderer)renderer;
            var mesh = view is { } seen && solid.Roams ? solid.MeshAt(PixelsPerUnit(seen, pose)) : solid.Mesh;
            if (mesh is not null)
                lit.Draw(mesh, renderer.SharedMaterial, pose);
        }
    }

    /// <summary>How many pixels a unit of an object's own space covers, along its longest axis.</summary>
    static float PixelsPerUnit(in View view, in Matrix4x4 pose) =>
        view.PixelsPerUnitAt(pose.Translation)
        * MathF.Max(pose.X.Length(), MathF.Max(pose.Y.Length(), pose.Z.Length()));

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
        foreach (var (renderer, _, _) in seen.SeeThrough)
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
}
