namespace Engine.Desktop.Rendering;

/// <summary>Draws what one camera sees: solid things, the blobs beneath people, then all that is see-through.</summary>
sealed class WorldPass(GL gl, LitPainter lit, FlatPainter flat, ShadowBaker shadows)
{
    /// <summary>
    /// A roaming part no longer than this on screen has its shadows looked up at its corners: its triangles cover
    /// a few pixels each, so it looks the same, and the pixels are shaded for much less.
    /// </summary>
    const float SmallPixels = 64;

    readonly WorldPictures pictures = new(flat);
    readonly List<(MeshRenderer Solid, Mesh Mesh)> whole = [];
    readonly List<(MeshRenderer Solid, Mesh Mesh)> small = [];
    readonly Sightings seen = new();
    readonly GpuCache<Camera, SampleBuffers> frames = new(_ => new(gl), GlRenderer.SweepsThatKeepACamera);
    readonly GpuCache<Camera, StillPicture> stills = new(_ => new(gl), GlRenderer.SweepsThatKeepACamera);

    public void Draw(Camera camera, Surface destination)
    {
        var (view, maps, frame) = ReadyStill(camera, destination, keepAtOnce: false);
        DrawSolids(seen.MovingSolids, view);
        foreach (var blob in seen.Blobs)
            pictures.AddBlob(blob, view, maps.Region.SunDirection);
        DrawSeeThrough(view, onTop: false);
        DrawParticles(view);
        DrawSeeThrough(view, onTop: true);
        flat.Flush();
        frame.CopyTo(gl, destination);
    }

    /// <summary>
    /// Bakes the camera's shadows and brings its picture of what stands still up to date, kept at once, so that the
    /// next frame that draws the camera only copies it.
    /// </summary>
    public void Prepare(Camera camera, Surface destination) => ReadyStill(camera, destination, keepAtOnce: true);

    public void Sweep()
    {
        frames.Sweep();
        stills.Sweep();
        shadows.Sweep();
    }

    (View View, ShadowMaps Maps, Surface Frame) ReadyStill(Camera camera, Surface destination, bool keepAtOnce)
    {
        var still = stills[camera];
        var (eye, shift) = still.Place(camera);
        var view = new View(camera, eye);
        var lighting = RenderScene.Current.Lighting;
        var maps = shadows.MapsFor(camera, lighting);
        var margin = 2 * new Vector2(StillPicture.Margin) / new Vector2(destination.Width, destination.Height);
        seen.Gather(view, stillReach: Vector2.One + margin);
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
        // Where an orthographic eye stands across its view is left out: the picture is shifted to follow it.
        var framing = HashCode.Combine(
            camera.Transform.Rotation,
            camera.IsOrthographic,
            camera.Zoom,
            camera.Near,
            camera.Far
        );
        var contents = HashCode.Combine(seen.StillContents, light, framing, camera.Background, frame);
        DrawStill(camera, still, (eye, shift), frame, contents, keepAtOnce);
        return (view, maps, frame);
    }

    void DrawStill(
        Camera camera,
        StillPicture still,
        (Vector3 Eye, (int, int)? Shift) place,
        Surface frame,
        int contents,
        bool keepAtOnce
    )
    {
        if (!still.TryFollow(contents, place.Shift, frame, out var bare))
        {
            ClearStill(camera, frame);
            DrawSolids(seen.StillSolids, view: null);
            still.Offer(contents, place.Eye, frame, keepAtOnce);
            frame.Bind(gl);
            return;
        }
        if (!bare.IsEmpty)
        {
            gl.Enable(EnableCap.ScissorTest);
            // The view's own size is the most that can be drawn through a viewport of it.
            var most = new Vector2(frame.Width, frame.Height);
            foreach (var strip in bare)
                for (var up = 0f; up < strip.InPicture.Height; up += most.Y)
                for (var right = 0f; right < strip.InPicture.Width; right += most.X)
                    DrawStrip(camera, still.Picture(frame), strip.Part(new(right, up), most), frame);
            gl.Disable(EnableCap.ScissorTest);
            lit.DrawOnly(null, Vector2.Zero, frame);
        }
        still.CopyInto(frame);
        frame.Bind(gl);
    }

    /// <summary>
    /// Clears and draws a strip of the kept picture that fits within a view, through a viewport the size of the view
    /// and a whole number of pixels across from it, so that its pixels are shaded as a view drawn whole would shade
    /// them.
    /// </summary>
    void DrawStrip(Camera camera, Surface picture, PictureStrip strip, Surface frame)
    {
        var (inPicture, fromView) = strip;
        var across = Vector2.Clamp(Vector2.Zero, fromView.Max - new Vector2(frame.Width, frame.Height), fromView.Min);
        gl.Scissor((int)inPicture.X, (int)inPicture.Y, (uint)inPicture.Width, (uint)inPicture.Height);
        ClearStill(camera, picture);
        var corner = inPicture.Min - fromView.Min + across;
        gl.Viewport((int)corner.X, (int)corner.Y, (uint)frame.Width, (uint)frame.Height);
        lit.DrawOnly(fromView, across, frame);
        DrawSolids(seen.StillSolids, view: null);
    }

    void ClearStill(Camera camera, Surface frame) =>
        frame.Clear(gl, camera.Background.WithAlpha(1).ToVector() * camera.Background.A);

    /// <param name="view">
    /// Given, people and vehicles are drawn coarsely when small in it, and their small parts are shaded at the corners.
    /// </param>
    void DrawSolids(List<Sighting> solids, View? view)
    {
        solids.Sort();
        whole.Clear();
        small.Clear();
        foreach (var (renderer, _, _) in solids)
        {
            var solid = (MeshRenderer)renderer;
            if (view is not { } seen || !solid.Roams)
            {
                if (solid.Mesh is { } still)
                    whole.Add((solid, still));
                continue;
            }

            var pixels = PixelsPerUnit(seen, solid.Transform.LocalToWorld);
            if (solid.MeshAt(pixels) is not { } mesh)
                continue;
            var size = mesh.Bounds.Size;
            (MathF.Max(size.X, MathF.Max(size.Y, size.Z)) * pixels <= SmallPixels ? small : whole).Add((solid, mesh));
        }

        // The small parts are put in place on another thread while the device draws the others. A mesh that the
        // device first takes a copy of lets go of its corners, which that thread may be reading, so it takes them all
        // before the thread starts.
        foreach (var (solid, mesh) in small)
            lit.Add(mesh, solid.SharedMaterial, solid.Transform.LocalToWorld);
        if (small.Count > 0)
        {
            foreach (var (_, mesh) in whole)
                lit.Ready(mesh);
            lit.StartPlacingTogether();
        }

        lit.Begin(seeThrough: false);
        foreach (var (solid, mesh) in whole)
            lit.Draw(mesh, solid.SharedMaterial, solid.Transform.LocalToWorld);
        if (small.Count == 0)
            return;

        lit.Begin(seeThrough: false, small: true);
        lit.DrawTogether();
    }

    /// <summary>How many pixels a unit of an object's own space covers, along its longest axis.</summary>
    static float PixelsPerUnit(in View view, in Matrix4x4 pose) =>
        view.PixelsPerUnitAt(pose.Translation)
        * MathF.Max(pose.X.Length(), MathF.Max(pose.Y.Length(), pose.Z.Length()));

    void DrawParticles(in View view)
    {
        foreach (var emitter in ParticleEmitter.Active)
        {
            if (!emitter.Particles.IsEmpty)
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
