namespace Engine.Desktop.Rendering;

/// <summary>Draws meshes in the sun, the sky's light and the kept shadows.</summary>
sealed class LitPainter(GL gl, GpuAssets assets, DrawStatistics statistics)
{
    /// <summary>How far off a surface its shadow is looked up, in texels, lest it shade itself.</summary>
    const float ShadowOffset = 1.5f;

    readonly GpuProgram whole = new(gl, "lit", "lit");
    readonly GpuProgram small = new(gl, "lit", "lit", "SMALL");
    readonly MeshBatch batch = new(gl, statistics);
    GpuProgram program = null!;
    ShadowMaps shadows = null!;
    Matrix4x4 worldToClip;
    Matrix4x4 toArea = Matrix4x4.Identity;
    Colour? setTint;
    FrontFaceDirection? setFrontFace;

    /// <summary>A mirrored pose turns triangles the other way round.</summary>
    public static FrontFaceDirection FrontFaceUnder(in Matrix4x4 pose) =>
        pose.GetDeterminant() < 0 ? FrontFaceDirection.Ccw : FrontFaceDirection.CW;

    public void Prepare(in View view, Lighting lighting, ShadowMaps maps)
    {
        (worldToClip, shadows) = (view.WorldToClip, maps);
        foreach (var each in (ReadOnlySpan<GpuProgram>)[whole, small])
            Prepare(each, view, lighting, maps);
    }

    void Prepare(GpuProgram program, in View view, Lighting lighting, ShadowMaps maps)
    {
        program.Use();
        program.Set("viewProjection", worldToClip);
        program.Set("worldToSun", maps.Region.WorldToSun);
        program.Set("worldToFloor", maps.Region.WorldToFloor);
        program.Set("shadowOffset", ShadowOffset * 2 * maps.Region.Radius / ShadowMaps.SunSize);
        program.Set("towardsSun", -lighting.SunDirection);
        program.Set("towardsEye", -view.Forward);
        program.Set("sunColour", Rgb(lighting.Sun));
        program.Set("skyColour", Rgb(lighting.Sky));
        program.Set("bounceColour", Rgb(lighting.Bounce));
        program.Set("occlusionDepth", Vector3.One - Rgb(lighting.Corner));
    }

    /// <summary>Takes the device over from whatever drew last.</summary>
    /// <param name="small">For things so small on screen that their shadows can be looked up at their corners.</param>
    public void Begin(bool seeThrough, bool onTop = false, bool small = false)
    {
        program = small ? this.small : whole;
        (setTint, setFrontFace) = (null, null);
        program.Use();
        program.SetTexture("sunDepths", 0, shadows.SunDepths.Texture);
        program.SetTexture("floorHeights", 1, shadows.FloorHeights.Texture);
        gl.Enable(EnableCap.CullFace);
        gl.Switch(EnableCap.DepthTest, !onTop);
        gl.Switch(EnableCap.Blend, seeThrough);
        gl.DepthMask(!seeThrough);
    }

    /// <summary>
    /// From now on leaves out what lies beyond an area of the view, given in its pixels, and draws the view as seen
    /// from a whole number of pixels across, where the area lies within the viewport; or, given none, all of the view
    /// from where it stands.
    /// </summary>
    public void DrawOnly(Rect? area, Vector2 across, Surface view)
    {
        var size = new Vector2(view.Width, view.Height);
        toArea = Matrix4x4.Identity;
        if (area is { } within)
        {
            // Stretches the area over the whole of clip space, so that the mesh's sections are tested against its sides.
            var scale = size / within.Size;
            var middle = (within.Min + within.Max) / size - Vector2.One;
            toArea = Matrix4x4.CreateScale(scale.X, scale.Y, 1) * Matrix4x4.CreateTranslation(new(-middle * scale, 0));
        }
        var shifted = worldToClip * Matrix4x4.CreateTranslation(new(-2 * across / size, 0));
        foreach (var each in (ReadOnlySpan<GpuProgram>)[whole, small])
        {
            each.Use();
            each.Set("viewProjection", shifted);
        }
    }

    /// <summary>Keeps a mesh to be drawn with others at the next <see cref="DrawTogether"/>.</summary>
    public void Add(Mesh mesh, Material material, in Matrix4x4 pose) => batch.Add(mesh, material, pose);

    /// <summary>Has the device take its copy of a mesh now, if it has none, rather than when it is first drawn.</summary>
    public void Ready(Mesh mesh) => _ = assets.Meshes[mesh];

    /// <summary>
    /// Starts putting the meshes that were added in place, away from the thread that drives the device, which can go
    /// on with other draws until <see cref="DrawTogether"/>.
    /// </summary>
    public void StartPlacingTogether() => batch.Fill();

    /// <summary>Draws the meshes that were added, in one go.</summary>
    public void DrawTogether()
    {
        if (batch.IsEmpty)
            return;
        SetUp(Colour.White, FrontFaceDirection.CW);
        program.Set("model", Matrix4x4.Identity);
        batch.Draw();
    }

    public void Draw(Mesh mesh, Material material, in Matrix4x4 pose)
    {
        program.Set("model", pose);
        SetUp(material.Colour, FrontFaceUnder(pose));
        assets.Meshes[mesh].Draw(pose * worldToClip * toArea, statistics);
    }

    // Most neighbours share their tint and turn, and each change costs the device some work at the draw.
    void SetUp(Colour tint, FrontFaceDirection frontFace)
    {
        if (tint != setTint)
            program.Set("tint", tint.ToVector());
        if (frontFace != setFrontFace)
            gl.FrontFace(frontFace);
        (setTint, setFrontFace) = (tint, frontFace);
    }

    static Vector3 Rgb(Colour colour) => colour.ToVector().AsVector3();
}
