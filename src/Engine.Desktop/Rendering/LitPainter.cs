namespace Engine.Desktop.Rendering;

/// <summary>Draws meshes in the sun, the sky's light and the kept shadows.</summary>
sealed class LitPainter(GL gl, GpuAssets assets, DrawStatistics statistics)
{
    /// <summary>How far off a surface its shadow is looked up, in texels, lest it shade itself.</summary>
    const float ShadowOffset = 1.5f;

    readonly GpuProgram program = new(gl, "lit", "lit");
    ShadowMaps shadows = null!;
    Matrix4x4 worldToClip;

    /// <summary>A mirrored pose turns triangles the other way round.</summary>
    public static FrontFaceDirection FrontFaceUnder(in Matrix4x4 pose) =>
        pose.GetDeterminant() < 0 ? FrontFaceDirection.Ccw : FrontFaceDirection.CW;

    public void Prepare(in View view, Lighting lighting, ShadowMaps maps)
    {
        (worldToClip, shadows) = (view.WorldToClip, maps);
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
    public void Begin(bool seeThrough, bool onTop = false)
    {
        program.Use();
        program.SetTexture("sunDepths", 0, shadows.SunDepths.Texture);
        program.SetTexture("floorHeights", 1, shadows.FloorHeights.Texture);
        gl.Enable(EnableCap.CullFace);
        gl.Switch(EnableCap.DepthTest, !onTop);
        gl.Switch(EnableCap.Blend, seeThrough);
        gl.DepthMask(!seeThrough);
    }

    public void Draw(Mesh mesh, Material material, in Matrix4x4 pose)
    {
        program.Set("model", pose);
        program.Set("tint", material.Colour.ToVector());
        program.Set("leastGlow", material.Shader == Shader.Unlit ? 1 : 0);
        gl.FrontFace(FrontFaceUnder(pose));
        assets.Meshes[mesh].Draw(pose * worldToClip, statistics);
    }

    static Vector3 Rgb(Colour colour) => colour.ToVector().AsVector3();
}
