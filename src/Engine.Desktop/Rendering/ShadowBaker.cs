namespace Engine.Desktop.Rendering;

/// <summary>Draws the sun's shadows and the darkness of corners, again only when the scenery or the view demands.</summary>
sealed class ShadowBaker(GL gl, GpuAssets assets, DrawStatistics statistics)
{
    const float DepthBeyondGround = 2;
    const float LongestSunStride = 2;
    const float TallestCaster = 100;

    // The strides of the blurs, in units of the world.
    const float SunSoftness = 0.05f;
    const float ContactReach = 0.06f;
    const float CornerReach = 0.24f;

    static readonly Matrix4x4 MapToClip = Matrix4x4.CreateScale(2) * Matrix4x4.CreateTranslation(-1, -1, 0);

    readonly GpuCache<Camera, ShadowMaps> kept = new(_ => new(gl), GlRenderer.SweepsThatKeepACamera);
    readonly List<Caster> casters = [];
    readonly GpuProgram sunDepth = new(gl, "caster", "sun-depth");
    readonly GpuProgram floorHeight = new(gl, "caster", "floor-height");
    readonly BlurFilter sunBlur = new(gl, "SUN_DEPTHS");
    readonly BlurFilter firstFloorBlur = new(gl, "FLOOR_HEIGHTS");
    readonly BlurFilter blur = new(gl);
    readonly RenderTarget sunNearest = new(gl, ShadowMaps.SunSize, ShadowMaps.SunSize, InternalFormat.R32f);
    readonly RenderTarget floorColumns = new(gl, ShadowMaps.FloorSize, ShadowMaps.FloorSize, InternalFormat.Rgba16f);
    readonly RenderTarget floorScratch = new(gl, ShadowMaps.FloorSize, ShadowMaps.FloorSize, InternalFormat.RG8);

    /// <param name="halfway">
    /// Whether to bake no more than the sun's depths, where those are due too, and leave the floor to a later call: the
    /// two cost about as much, and a camera readied over two frames then pays for each in a frame of its own.
    /// </param>
    public ShadowMaps MapsFor(Camera camera, Lighting lighting, bool halfway = false)
    {
        var maps = kept[camera];
        var region = maps.Region.Following(camera, lighting.SunDirection);
        var contents = GatherCasters(region);
        if (region == maps.Region && contents == maps.Contents)
            return maps;

        if (maps.SunBakedFor != (region, contents))
        {
            BakeSun(maps, region);
            maps.SunBakedFor = (region, contents);
            if (halfway)
                return maps;
        }
        (maps.Region, maps.Contents) = (region, contents);
        BakeFloor(maps);
        statistics.ShadowBakes++;
        return maps;
    }

    public void Sweep() => kept.Sweep();

    /// <summary>
    /// Bakes a square standing in the sun, once, into maps of its own, so that software OpenGL has made the machine
    /// code for every way of drawing that a bake uses before the first true bake, which need not wait for it. A square
    /// is culled from one side, so it stands turned both ways.
    /// </summary>
    public void Rehearse()
    {
        var square = Mesh.Quad(1, 1);
        using var maps = new ShadowMaps(gl)
        {
            Region = new(Vector3.Zero, Radius: 4, SunDirection: Vector3.Normalize(new(1, -1, 1))),
        };
        casters.Clear();
        casters.AddRange([new(square, Matrix4x4.Identity), new(square, Matrix4x4.CreateRotationY(MathF.PI))]);
        BakeSun(maps, maps.Region);
        BakeFloor(maps);
        casters.Clear();
    }

    int GatherCasters(ShadowRegion region)
    {
        var view = new Frustum(region.WorldToSun * MapToClip);
        var contents = 0;
        casters.Clear();
        foreach (var renderer in RenderScene.Current.Renderers)
        {
            if (renderer is not MeshRenderer { CastsShadow: true, IsSolid: true, Roams: false, Mesh: { } mesh } scenery)
                continue;
            if (Stillness.Of(scenery).ShadowPose is not { } pose)
                continue;
            var bounds = mesh.Bounds.Transformed(pose);
            if (
                Math.Abs(pose.M42 - region.Centre.Y) > TallestCaster
                || !view.Touches(bounds)
                || IsSpeck(bounds, region)
            )
                continue;

            casters.Add(new(mesh, pose));
            contents += HashCode.Combine(mesh, pose);
        }
        return contents;
    }

    /// <summary>
    /// Whether it is smaller than a texel of the sun's map, and of the floor's, as a thing is that has only begun to pop
    /// up: such a speck casts no shadow that the maps could hold, so it is no reason to draw them again.
    /// </summary>
    static bool IsSpeck(Bounds bounds, ShadowRegion region)
    {
        var size = bounds.Size;
        return MathF.Max(size.X, MathF.Max(size.Y, size.Z)) < 2 * region.Radius / ShadowMaps.SunSize;
    }

    void BakeSun(ShadowMaps maps, ShadowRegion region)
    {
        sunNearest.Surface.Clear(gl, new(DepthBeyondGround));
        gl.Enable(EnableCap.CullFace);
        gl.BlendEquation(BlendEquationModeEXT.Min);
        DrawCasters(sunDepth, region.WorldToSun);

        // One pass both ways, so that the raw depths need one channel and no second map of moments to pass through.
        var stride = Math.Clamp(SunSoftness * ShadowMaps.SunSize / (2 * region.Radius), 1, LongestSunStride);
        sunBlur.Apply(sunNearest, maps.SunDepths, new Vector2(stride));
    }

    void BakeFloor(ShadowMaps maps)
    {
        floorColumns.Surface.Clear(gl, Vector4.Zero);
        gl.Disable(EnableCap.CullFace);
        gl.BlendEquationSeparate(BlendEquationModeEXT.Max, BlendEquationModeEXT.FuncAdd);
        DrawCasters(floorHeight, maps.Region.WorldToFloor);

        firstFloorBlur.Apply(floorColumns, floorScratch, Vector2.UnitX);
        blur.Apply(floorScratch, maps.FloorHeights, Vector2.UnitY);

        var texelsPerUnit = ShadowMaps.FloorSize / (2 * maps.Region.Radius);
        var contact = Math.Max(ContactReach * texelsPerUnit, 1);
        Spread(maps.FloorHeights, 1, contact);
        gl.ColorMask(red: false, green: true, blue: false, alpha: false);
        Spread(maps.FloorHeights, contact, CornerReach * texelsPerUnit);
        gl.ColorMask(true, true, true, true);
    }

    /// <summary>Widens a blur by at most doubling it at a time; one long stride would leave bands.</summary>
    void Spread(RenderTarget heights, float from, float to)
    {
        for (var stride = from; stride < to; )
        {
            stride = Math.Min(2 * stride, to);
            blur.Apply(heights, floorScratch, Vector2.UnitX * stride);
            blur.Apply(floorScratch, heights, Vector2.UnitY * stride);
        }
    }

    void DrawCasters(GpuProgram program, in Matrix4x4 worldToMap)
    {
        gl.Disable(EnableCap.DepthTest);
        gl.Enable(EnableCap.Blend);
        gl.BlendFunc(BlendingFactor.One, BlendingFactor.One);
        program.Use();
        program.Set("worldToMap", worldToMap);
        var worldToClip = worldToMap * MapToClip;
        foreach (var (mesh, pose) in casters)
        {
            program.Set("model", pose);
            gl.FrontFace(LitPainter.FrontFaceUnder(pose));
            assets.Meshes[mesh].Draw(pose * worldToClip, statistics);
        }
        gl.BlendEquation(BlendEquationModeEXT.FuncAdd);
        gl.BlendFunc(BlendingFactor.One, BlendingFactor.OneMinusSrcAlpha);
    }
}
