/*
 * Checks how UiRect turns anchors, offsets and canvas scale into screen rectangles, and how a
 * cloned tree is wired up. The expected numbers mix two units: sizes and anchored positions are in
 * canvas units, while Position and ScreenRect are in pixels.
 */
namespace Engine.Tests.Interface;

public sealed class UiRectTests : InterfaceTest
{
    /// <summary>
    /// The scale is the smaller of width / 360 and height / 640: 1280 by 320 gives 0.5, so the
    /// canvas is 2560 by 640 units.
    /// </summary>
    [Theory]
    [InlineData(720, 1280, 2, 360, 640)]
    [InlineData(1280, 320, 0.5f, 2560, 640)]
    [InlineData(360, 800, 1, 360, 800)]
    public void The_reference_size_fits_any_window(int width, int height, float scale, float unitsWide, float unitsTall)
    {
        var corner = Element(Root, 10, 10);
        corner.AnchorMin = corner.AnchorMax = corner.Pivot = Vector2.One;

        Runtime.ScreenSize = (width, height);
        Runtime.Step();

        Assert.Equal(scale, Root.Find<Canvas>()!.ScaleFactor);
        Assert.Equal(new Vector2(unitsWide, unitsTall), Root.Size);
        Assert.Equal(new Vector3(width, height, 0), corner.Position);
    }

    [Fact]
    public void Offsets_size_and_position_describe_one_rectangle()
    {
        var element = Element(Root, 0, 0);
        element.Stretch(new Insets(Left: 10, Top: 20, Right: 30, Bottom: 40));
        // At a scale of 2 the left inset of 10 starts at pixel 20 and the bottom one of 40 at
        // pixel 80.
        Assert.Equal(new Rect(20, 80, 640, 1160), element.ScreenRect);
        Assert.Equal((new Vector2(-40, -60), new Vector2(-10, 10)), (element.SizeDelta, element.AnchoredPosition));

        element.Position = new Vector3(400, 640, 0);
        // The centre moved 40 pixels right of the window's middle at 360, which is 20 units.
        Assert.Equal(new Vector2(20, 0), element.AnchoredPosition);
        Assert.Equal(new Rect(80, 60, 640, 1160), element.ScreenRect);
    }

    [Fact]
    public void A_clone_keeps_its_settings_and_fits_its_new_parent()
    {
        var template = UiRect.Create("Template");
        template.Stretch(5);
        var label = new Label { Text = "Hair", FontSize = 20 };
        Element(template, 0, 0, label).Stretch();
        template.SceneObject.Add(new Button { TargetGraphic = label, Interactable = false });

        var copy = template.Clone(Element(Root, 100, 50));

        var copied = copy.FindInChildren<Label>()!;
        Assert.Equal(("Hair", 20, new Vector2(90, 40)), (copied.Text, copied.FontSize, copied.UiRect.Size));
        // The reference has to point at the label inside the copy, not at the template's.
        Assert.Same(copied, copy.Find<Button>()!.TargetGraphic);
        Assert.Equal(SelectionState.Disabled, copy.Find<Button>()!.State);
    }
}
