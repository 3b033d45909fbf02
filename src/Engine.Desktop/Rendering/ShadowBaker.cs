using System.Runtime.CompilerServices;

namespace Engine.Desktop.Rendering;

/// <summary>Draws the sun's shadows and the darkness of corners, again only when the scenery or the view demands.</summary>
sealed class ShadowBaker(GL gl, GpuAssets assets, DrawStatistics statistics)
{
    const float DepthBeyondGround = 2;

    // The strides of the blurs, in units of the world.
    const float SunSoftness = 0.05f;
    const float ContactReach = 0.06f;
    static readonly float[] CornerReaches = [0.12f, 0.25f];

    static readonly Matrix4x4 MapToClip = Matrix4x4.CreateScale(2) * Matrix4x4.CreateTranslation(-1, -1, 0);

    readonly GpuCache<Camera, ShadowMaps> kept = new(_ => new(gl));
    readonly ConditionalWeakTable<MeshRenderer, CasterWatch> watches = [];
    readonly List<Caster> casters = [];
    readonly GpuProgram sunDepth = new(gl, "caster", "sun-depth");
    readonly GpuProgram floorHeight = new(gl, "caster", "floor-height");
    readonly BlurFilter firstSunBlur = new(gl, "SUN_DEPTHS");
    readonly BlurFilter firstFloorBlur = new(gl, "FLOOR_HEIGHTS");
    readonly BlurFilter blur = new(gl);
    readonly RenderTarget sunScratch = new(gl, ShadowMaps.SunSize, ShadowMaps.SunSize, InternalFormat.RG32f);
    readonly RenderTarget floorColumns = new(gl, ShadowMaps.FloorSize, ShadowMaps.FloorSize, InternalFormat.Rgba16f);
    readonly RenderTarget floorScratch = new(gl, ShadowMaps.FloorSize, ShadowMaps.FloorSize);

    public ShadowMaps MapsFor(Camera camera, RenderScene scene)
    {
        var maps = kept[camera];
        var region = maps.Region.Following(camera, scene.Lighting.SunDirection);
        var contents = GatherCasters(camera, scene, region);
        if (region == maps.Region && contents == maps.Contents)
            return maps;

        (maps.Region, maps.Contents) = (region, contents);
        BakeSun(maps);
        BakeFloor(maps);
        statistics.ShadowBakes++;
        return maps;
    }

    public void Sweep() => kept.Sweep();

    int GatherCasters(Camera camera, RenderScene scene, ShadowRegion region)
    {
        const float greatestHeight = 100;
        var view = new Frustum(region.WorldToSun * MapToClip);
        var contents = 0;
        casters.Clear();
        foreach (var renderer in scene.Renderers)
        {
            if (
                renderer is not MeshRenderer { IsScenery: true, Mesh: { } mesh } scenery
                || !camera.Sees(scenery.SceneObject)
            )
                continue;
            if (
                watches.GetOrCreateValue(scenery).ShadowPose(scenery.Transform.LocalToWorld, Clock.Frame)
                is not { } pose
            )
                continue;
            if (
                Math.Abs(pose.Translation.Y - region.Centre.Y) > greatestHeight
                || !view.Touches(mesh.Bounds.Transformed(pose))
            )
                continue;

            casters.Add(new(mesh, pose));
            contents += HashCode.Combine(mesh, pose);
        }
        return contents;
    }

    void BakeSun(ShadowMaps maps)
    {
        maps.SunDepths.Surface.Clear(gl, new(DepthBeyondGround));
        gl.Enable(EnableCap.CullFace);
        gl.BlendEquation(BlendEquationModeEXT.Min);
        DrawCasters(sunDepth, maps.Region.WorldToSun);

        var stride = Math.Clamp(SunSoftness * ShadowMaps.SunSize / (2 * maps.Region.Radius), 1, 2.5f);
        firstSunBlur.Apply(maps.SunDepths, sunScratch, Vector2.UnitX * stride);
        blur.Apply(sunScratch, maps.SunDepths, Vector2.UnitY * stride);
    }

    void BakeFloor(ShadowMaps maps)
    {
        floorColumns.Surface.Clear(gl, Vector4.Zero);
        gl.Disable(EnableCap.CullFace);
        gl.BlendEquationSeparate(BlendEquationModeEXT.Max, BlendEquationModeEXT.FuncAdd);
        DrawCasters(floorHeight, maps.Region.WorldToFloor);

        var texelsPerUnit = ShadowMaps.FloorSize / (2 * maps.Region.Radius);
        firstFloorBlur.Apply(floorColumns, floorScratch, Vector2.UnitX * ContactReach * texelsPerUnit);
        blur.Apply(floorScratch, maps.FloorHeights, Vector2.UnitY * ContactReach * texelsPerUnit);

        gl.ColorMask(red: false, green: true, blue: false, alpha: false);
        foreach (var reach in CornerReaches)
        {
            blur.Apply(maps.FloorHeights, floorScratch, Vector2.UnitX * reach * texelsPerUnit);
            blur.Apply(floorScratch, maps.FloorHeights, Vector2.UnitY * reach * texelsPerUnit);
        }
        gl.ColorMask(true, true, true, true);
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
