namespace Default;

/// <summary>An image whose corners are rounded off by its material, whatever its proportions.</summary>
public sealed class RoundedImage : Image
{
    /// <summary>The corners' radius as a share of the height.</summary>
    [Authored]
    internal float offset = 0.1f;

    // Not authored, so that every copy has a material of its own to carry its proportions.
    Material? ownMaterial;

    public override Material? Material
    {
        get => base.Material ?? (ownMaterial ??= new(Shader.RoundedRect) { Name = "UI/CanvasRoundedRect" });
        set => base.Material = value;
    }

    protected override void StepFrame() => DescribeShape();

    protected override void WhenRebuilt()
    {
        DescribeShape();
        Log.Info("GraphicUpdateComplete");
    }

    void DescribeShape()
    {
        Material!.SetFloat(ShaderParameter.Ratio, UiRect.Size.X / MathF.Max(UiRect.Size.Y, Tolerance.Epsilon));
        Material.SetFloat(ShaderParameter.Offset, offset);
    }
}
