/*
 * Draws a small lit scene in a window and checks the colours of chosen pixels, along with the
 * counts of draws, triangles and shadow bakes. The constructor sets up a pillar, a ground, a light
 * and a camera; a test then changes something, takes a picture with Look, and reads it at screen
 * points that At works out from world positions. The counts tell whether the kept picture and
 * shadows were reused or made afresh. Look itself draws, so the place where a count is read
 * decides which frame it describes.
 */
using Engine.Desktop.Rendering;

namespace Window.Tests;

public sealed class DrawingTests : WindowTest
{
    /// <summary>
    /// An SVG's y runs downwards, so the first rectangle is the upper half. The fills match Red and
    /// Blue below: E6 is 230, and 230 / 255 is about 0.9; 1A is 26, about 0.1.
    /// </summary>
    const string RedOverBlue = """
        <svg xmlns="http://www.w3.org/2000/svg" width="10" height="10">
          <rect width="10" height="5" fill="#E61A1A"/><rect y="5" width="10" height="5" fill="#1A1AE6"/>
        </svg>
        """;

    /// <summary>
    /// Red and Blue differ by 0.8 in two channels, a distance of about 1.13, so even the widest
    /// tolerance used here, 0.25, cannot take one for the other.
    /// </summary>
    static readonly Colour Red = new(0.9f, 0.1f, 0.1f);
    static readonly Colour Blue = new(0.1f, 0.1f, 0.9f);
    static readonly Colour Ground = new(0.8f, 0.8f, 0.8f);
    static readonly Vector3 PillarTop = new(0, 2, 0);
    static readonly Rect WholeScreen = new(0, 0, Side, Side);

    readonly Camera camera = new() { IsMain = true, OrthographicSize = 4 };
    /// <summary>
    /// A box is centred on its origin, so one that is 2 high is raised by 1 to stand on the ground
    /// with its top at PillarTop.
    /// </summary>
    readonly SceneObject pillar = Shapes.Box(1, 2, 1, Red).At(y: 1).ToObject("Pillar");

    public DrawingTests()
    {
        Stage.Add(pillar);
        Stage.Create("Camera").Add(camera);
        camera.Transform.EulerAngles = new(38, 45, 0);
        // Backing off along the forward axis keeps the world's origin in the middle of the view.
        // The angles have to be set first, as Forward follows from them.
        camera.Transform.Position = camera.Transform.Forward * -50;
        // Across the view, so that the pillar does not hide its own shadow.
        Stage.Create("Light").Add(new Lighting { SunYaw = 135, SunPitch = 40 });
        Stage.Add(Shapes.Plate(40, 40, Ground).ToObject("Ground"));
    }

    /// <summary>
    /// The shadow falls towards +x and -z. With the sun at 40 degrees a pillar 2 high throws about
    /// 2 / tan 40 = 2.4 units, and this spot is 1.4 * √2 = 2.0 from its axis. It is worked out at
    /// each reading, so it follows the camera.
    /// </summary>
    Vector2 InShadow => At(new(1.4f, 0, -1.4f));

    /// <summary>
    /// On the sun's side of the pillar, where its shadow cannot reach.
    /// </summary>
    Vector2 InSun => At(new(-2, 0, 2));

    [WindowFact]
    public void A_model_is_lit_casts_a_shadow_and_darkens_the_floor_at_its_foot()
    {
        // The function that Look gives back reads the picture taken at this call, so it can still
        // be compared after later frames are drawn.
        var look = Look();

        AssertNear(Red, look(At(PillarTop)));
        AssertNear(Ground, look(InSun));
        // The camera sees the faces at x = -0.5 and z = -0.5. The sun shines towards +x and -z, so
        // it meets the first and leaves the second turned away.
        Assert.True(look(At(new(-0.5f, 1.5f, 0))).R > look(At(new(0, 1.5f, -0.5f))).R + 0.05f, "the sunny side");
        Assert.True(look(InShadow).R < look(InSun).R - 0.1f, "the shadow");
        // This point is 0.2 outside the pillar's face and away from its shadow, so the cast shadow
        // cannot account for the darkening.
        Assert.True(look(At(new(-0.7f, 0, 0))).G < look(InSun).G - 0.05f, "the foot");
    }

    [WindowFact]
    public void What_stands_still_is_kept_and_still_hides_what_moves_behind_it()
    {
        var walker = Stage.Add(Shapes.Box(0.4f, 0.4f, 0.4f, Blue).ToObject("Walker").With(new Roamer())).Transform;
        StepFrames(3);
        var bakes = Desktop.Statistics.ShadowBakes;

        // Moving along the line of sight leaves the walker at the same pixel in an orthographic
        // view, so just its depth against the pillar changes: 2 units nearer, then 2 farther.
        walker.Position = PillarTop - camera.Transform.Forward * 2;
        AssertNear(Blue, Look()(At(PillarTop)), 0.25f);
        walker.Position = PillarTop + camera.Transform.Forward * 2;
        AssertNear(Red, Look()(At(PillarTop)));

        // The one draw is the walker's: the pillar and the ground come from the kept picture. That
        // picture has to carry depth as well as colour, or the walker would have shown through the
        // pillar.
        Assert.Equal((1, bakes), (Desktop.Statistics.Draws, Desktop.Statistics.ShadowBakes));
    }

    [WindowFact]
    public void A_thing_popping_up_bakes_no_shadows_while_it_is_a_speck_and_casts_its_own_once_grown()
    {
        // On the floor 0.85 units down-sun of the box's middle: outside its footprint, but within
        // the 1 / tan 40 = 1.2 units that its shadow reaches once it is grown.
        var beside = At(new(-1.4f, 0, 1.4f));
        var popping = Stage.Add(Shapes.Box(1, 1, 1, Blue).At(y: 0.5f).ToObject("Popping")).Transform;
        popping.Position = new(-2, 0, 2);
        popping.LocalScale = new(0.002f);
        StepFrames(3);
        var (bakes, before) = (Desktop.Statistics.ShadowBakes, Look()(beside));

        // The speck changes size and then has 20 frames to settle, so a bake for either the change
        // or the coming to rest would be counted.
        popping.LocalScale = new(0.003f);
        StepFrames(20);
        Assert.Equal(bakes, Desktop.Statistics.ShadowBakes);

        popping.LocalScale = Vector3.One;
        StepFrames(20);
        Assert.True(Look()(beside).R < before.R - 0.1f, "the grown thing's shadow");
    }

    [WindowFact]
    public void A_sign_shown_already_at_its_stage_while_time_stands_still_bakes_the_shadows_once()
    {
        var (sign, stages) = (new SceneObject("Sign"), new StateMachine { FadeSeconds = 0 });
        // Index pairs the heights with 0 and 1, which gives a low "Stage 0" and a tall "Stage 1".
        // Both start hidden, and the clip of the state that is entered shows its own.
        foreach (var (stage, height) in new[] { 1f, 3f }.Index())
        {
            var name = $"Stage {stage}";
            sign.Add(Shapes.Box(1, height, 1, Blue).At(y: height / 2).ToObject(name)).SetActive(false);
            stages
                .State(name, AnimationClip.Once(0.5f).Show(name).Scale(name, [(0, 0.3f), (1, 1, Ease.OutBack)]))
                .GoFromAny(name, When.Is("Stage", stage));
        }
        sign.Add(new Animator(stages));
        sign.Transform.Position = new(-2, 0, 2);
        // The scene's own shadows are baked in these frames, before the sign joins it, so that the
        // count below holds just what the sign costs.
        StepFrames(3);
        var bakes = Desktop.Statistics.ShadowBakes;

        // With time stopped no clip can advance, so the sign has to appear as Stage 1 without
        // playing its way there. A second bake would mean that it changed shape after it was first
        // drawn.
        Clock.TimeScale = 0;
        Stage.Add(sign).Find<Animator>()!.SetInt("Stage", 1);
        StepFrames(5);

        Assert.Equal(1, Desktop.Statistics.ShadowBakes - bakes);
    }

    [WindowFact]
    public void Rehearsing_leaves_the_picture_as_it_was()
    {
        var (before, rehearsed) = (Look(), RenderScene.Current.Device!);
        rehearsed.Rehearse();
        var after = Look();

        // The grid has a point every 4 pixels both ways, so a mark of 4 by 4 pixels or more left
        // within it would be met.
        for (var across = 0; across < Side; across += 4)
        for (var down = 0; down < Side; down += 4)
            AssertNear(before(new(across, down)), after(new(across, down)), 0.02f);
    }

    [WindowFact]
    public void A_small_roaming_part_shaded_at_its_corners_still_falls_into_shadow()
    {
        var ball = Stage.Add(Shapes.Sphere(0.15f, Blue).ToObject("Ball").With(new Roamer())).Transform;
        StepFrames(3);

        Colour TopAt(Vector2 spot)
        {
            // Turns the screen point back into the place on the ground that it shows. The ball's
            // centre is raised by its radius to rest there, which puts its top at 0.3; the reading
            // is taken two pixels below that.
            var ground = camera.ScreenPointToRay(spot).AtHeight(0)!.Value;
            ball.Position = ground + Vector3.UnitY * 0.15f;
            return Look()(At(ground + Vector3.UnitY * 0.3f) - Vector2.UnitY * 2);
        }

        var (shaded, sunny) = (TopAt(InShadow), TopAt(InSun));
        AssertNear(Blue, sunny, 0.25f);
        Assert.True(shaded.B < sunny.B - 0.05f, $"{shaded} is no darker than {sunny}");
    }

    [WindowFact]
    public void A_small_roaming_part_shows_its_tint_and_the_same_sides_when_mirrored()
    {
        var (plain, mirrored) = (SmallBox(new(-2, 0, 2), 1), SmallBox(new(-2.6f, 0, 1.4f), -1));

        var look = Look();

        AssertNear(Blue, look(plain), 0.25f);
        // A scale of -1 turns the winding of the triangles round. The box is symmetrical, so the
        // two tops should look alike; showing or lighting the wrong side would part them.
        AssertNear(look(plain), look(mirrored), 0.03f);

        Vector2 SmallBox(Vector3 spot, float mirror)
        {
            var box = Shapes.Box(0.3f, 0.3f, 0.3f, Colour.White).At(y: 0.15f).ToObject("Box").With(new Roamer());
            // The box itself is white, so blue in the picture can come from the material's tint
            // alone.
            box.Find<MeshRenderer>()!.Material.Colour = Blue;
            (box.Transform.Position, box.Transform.LocalScale) = (spot, new(mirror, 1, 1));
            Stage.Add(box);
            return At(spot + new Vector3(0, 0.3f, 0));
        }
    }

    [WindowFact]
    public void Whatever_roams_is_drawn_with_coarser_cuts_the_smaller_it_is_and_the_fine_one_close_up()
    {
        // The ball stays at the origin, inside the foot of the pillar. That does not matter, as
        // counts are compared here and not colours.
        var ball = Stage.Add(Shapes.Sphere(0.3f, Blue).ToObject("Ball", coarseWhenSmall: true).With(new Roamer()));
        var mesh = ball.Find<MeshRenderer>()!.Mesh!;

        // The view is twice halfHeight high, so the ball, 0.6 across, takes up 0.6 / 20 = 3% of it
        // here, then about 7%, then 20%, and a finer mesh is due each time.
        Assert.Equal((1, mesh.Coarsest.TriangleCount), DrawnWhenFramed(halfHeight: 10));
        Assert.Equal((1, mesh.Coarse.TriangleCount), DrawnWhenFramed(halfHeight: 4.4f));
        Assert.Equal((1, mesh.TriangleCount), DrawnWhenFramed(halfHeight: 1.5f));
        Assert.True(mesh.Coarsest.TriangleCount < mesh.Coarse.TriangleCount);
        Assert.True(mesh.Coarse.TriangleCount < mesh.TriangleCount);

        (int Draws, int Triangles) DrawnWhenFramed(float halfHeight)
        {
            camera.OrthographicSize = halfHeight;
            // By the third frame the still things come from the kept picture, so both counts are
            // the ball's own.
            StepFrames(3);
            return (Desktop.Statistics.Draws, Desktop.Statistics.Triangles);
        }
    }

    [WindowFact]
    public void The_kept_picture_and_shadows_follow_every_change()
    {
        StepFrames(3);
        // Nothing moves here, so the kept picture has to notice the change of colour by itself.
        pillar.Find<MeshRenderer>()!.Material.Colour = Colour.Black;
        AssertNear(Colour.Black, Look()(At(PillarTop)));

        camera.Transform.Position += camera.Transform.Right;
        AssertNear(Colour.Black, Look()(At(PillarTop)));

        pillar.Transform.Position = new(-1.5f, 0, -1.5f);
        // Gives the moved pillar time to settle before its shadow is read.
        StepFrames(20);
        var look = Look();
        AssertNear(look(InSun), look(InShadow), 0.02f);
        // The old shadow point shifted by the pillar's own move: 1.4 - 1.5 = -0.1 and -1.4 - 1.5 =
        // -2.9.
        Assert.True(look(At(new(-0.1f, 0, -2.9f))).R < look(InSun).R - 0.1f, "the shadow in its new place");

        pillar.SetActive(false);
        // Here look is still the picture from before the pillar went, and serves as the measure of
        // sunlit ground.
        AssertNear(look(InSun), Look()(At(new(-0.1f, 0, -2.9f))), 0.02f);
    }

    /// <param name="right">How far the camera pans, along its own axes; a box just beyond the right edge comes into view.</param>
    /// <param name="ahead">Along the line of sight, where an orthographic camera sees the same, until depth runs short.</param>
    [WindowTheory]
    [InlineData(0.6f, 0, 0, true)]
    [InlineData(0.63f, 0.21f, 0, true)]
    [InlineData(0.57f, -0.17f, 1.5f, true)]
    [InlineData(2.1f, 0.7f, 0, true)]
    [InlineData(0.6f, 0, 25, true)]
    [InlineData(0.6f, 0, 35, false)]
    public void A_panning_view_draws_only_what_comes_into_it_and_shows_what_drawing_it_whole_would(
        float right,
        float up,
        float ahead,
        bool reused
    )
    {
        var triangles = AssertPanningShowsTheWhole([(right, up, ahead)], reused);
        // From a picture of the view alone, any pan has a strip drawn.
        Assert.True(triangles > 0);
    }

    /// <summary>
    /// The kept picture runs round its edges as the view pans, so these pan both ways, over either edge.
    /// </summary>
    [WindowTheory]
    [InlineData(3, 0.9f, 0.4f, -0.5f, -0.8f)]
    [InlineData(2, -0.3f, 0.7f, 0.8f, -0.1f)]
    [InlineData(4, 0.8f, -0.3f, -0.7f, 0.25f)]
    public void A_view_panning_out_and_back_shows_what_drawing_it_whole_would(
        int steps,
        float outRight,
        float outUp,
        float backRight,
        float backUp
    )
    {
        // In the first row 3 steps of 0.9 out, 3 of 0.5 back and the closing 0.6 leave the view
        // 1.8 to the right. Its right edge is then at 5.8, so the box at 4.3 is in sight, as the
        // checks at the end require.
        var path = Enumerable
            .Repeat((outRight, outUp, 0f), steps)
            .Concat(Enumerable.Repeat((backRight, backUp, 0f), steps));
        AssertPanningShowsTheWhole([.. path, (0.6f, 0, 0)], reused: true);
    }

    /// <summary>
    /// The picture reaches a margin beyond the view, which is drawn ahead of a view that pans. Panning on into it, or
    /// back, draws nothing, and shows what was drawn there while out of view: here a box that the first move leaves
    /// just beyond the right edge.
    /// </summary>
    [WindowTheory]
    [InlineData(0.6f, 0.3f, 5, true)]
    [InlineData(-0.15f, -0.2f, 4.3f, true)]
    [InlineData(0.6f, -0.3f, 5, true)]
    [InlineData(2.6f, 0, 5, false)]
    public void A_view_panning_within_what_was_drawn_ahead_draws_nothing_and_shows_what_drawing_it_whole_would(
        float right,
        float up,
        float boxAcross,
        bool drawsNothing
    )
    {
        // The first move puts the view's right edge at 4 + 0.6 = 4.6. In the first row the second
        // takes it to 5.2, past the middle of the box at 5, and draws nothing. In the last row it
        // goes on to 7.2, beyond what was drawn ahead, so something has to be drawn.
        var triangles = AssertPanningShowsTheWhole([(0.6f, 0.3f, 0), (right, up, 0)], reused: true, boxAcross);
        Assert.Equal(drawsNothing, triangles == 0);
    }

    /// <summary>
    /// Pans the camera a frame at a time, and compares the last frame with the same view drawn whole. Each move is
    /// how far the camera goes along its own right, up and forward. Gives back how many triangles the last frame drew.
    /// </summary>
    int AssertPanningShowsTheWhole((float Right, float Up, float Ahead)[] moves, bool reused, float boxAcross = 4.3f)
    {
        var pose = camera.Transform;
        // The view reaches 4 to the right. The box is turned 45 degrees to it and so extends 0.2 *
        // √2 = 0.28 either way, which at 4.3 starts it at 4.02, just out of sight. The right axis
        // is level, so the box stands on the ground.
        var edge = pose.Right * boxAcross;
        Stage.Add(Shapes.Box(0.4f, 0.4f, 0.4f, Blue).At(y: 0.2f).ToObject("Box")).Transform.Position = edge;
        StepFrames(3);
        var bakes = Desktop.Statistics.ShadowBakes;

        foreach (var (right, up, ahead) in moves)
        {
            pose.Position += right * pose.Right + up * pose.Up + ahead * pose.Forward;
            Desktop.Step();
        }
        // A tuple is evaluated from left to right: the count belongs to the last move's frame, and
        // has to be read before Look draws another.
        var (triangles, panned) = (Desktop.Statistics.Triangles, Look());
        // The background is part of what the kept picture shows, so a change of it has the picture drawn whole.
        camera.Background = Colour.Black;
        // The ground fills the view, so the black itself is not seen and the two pictures can be
        // compared. The statistics now hold the count for the whole view.
        var drawn = Look();

        // Neither the pans nor the whole redrawing may bake shadows again.
        Assert.Equal(bakes, Desktop.Statistics.ShadowBakes);
        // A view that keeps within what the picture holds draws none of it.
        if (reused)
            Assert.InRange(triangles, 0, Desktop.Statistics.Triangles - 1);
        else
            Assert.Equal(Desktop.Statistics.Triangles, triangles);
        for (var across = 0; across < Side; across += 4)
        for (var down = 0; down < Side; down += 4)
            AssertNear(drawn(new(across, down)), panned(new(across, down)), 0.05f);
        // Two pictures that both lacked the box or the pillar would match as well, so their
        // presence is checked too.
        AssertNear(Blue, panned(At(edge + new Vector3(0, 0.4f, 0))));
        AssertNear(Red, panned(At(PillarTop)));
        return triangles;
    }

    [WindowFact]
    public void Text_and_a_clipped_button_are_drawn_over_the_world()
    {
        // The image is placed within the clipper and covers x from 100 to 300, while the clipper
        // ends at 200: (150, 220) is blue and (220, 240) is cut away.
        var clipper = Place(new Clipper(), new(100, 200, 100, 50));
        Place(new Image { Colour = Blue }, new(0, 0, 200, 50), clipper.Transform).SceneObject.Add<Button>();
        PlaceBlueLetter();
        Stage
            .Create("Sign")
            .Add(
                new WorldText
                {
                    Text = "I",
                    FontSize = 2,
                    Colour = Blue,
                    FacesCamera = true,
                    OnTop = true,
                }
            );

        var look = Look();

        AssertNear(Blue, look(new(150, 220)));
        AssertNear(Ground, look(new(220, 240)));
        AssertNear(Blue, look(new(50, 50)));
        AssertNear(Ground, look(new(70, 50)));
        // The origin lies inside the pillar, so the sign can be seen here just because it is drawn
        // on top.
        AssertNear(Blue, look(At(Vector3.Zero)));
    }

    [WindowFact]
    public void What_the_atlas_gains_after_it_was_first_sent_is_drawn_too()
    {
        PlaceBlueLetter();
        // Has the atlas sent with the letter in it, so that the sprite below joins one already in
        // use. The letter is read again at the end, as the addition must not spoil it.
        Look();
        Place(new Image { Sprite = new SvgSprite(RedOverBlue) }, new(150, 150, 100, 100));

        var look = Look();

        // Screen y runs upwards, so 225 is in the sprite's upper, red half.
        AssertNear(Red, look(new(200, 225)));
        AssertNear(Blue, look(new(200, 175)));
        AssertNear(Blue, look(new(50, 50)));
    }

    [WindowTheory]
    [InlineData(64, 64)]
    [InlineData(64, 16)]
    public void A_texture_drawn_small_shows_the_average_of_its_texels(int width, int height)
    {
        // Red and blue columns a texel wide: drawn at an eighth of its size, no texel of the picture itself is right.
        byte[][] columns =
        [
            [230, 26, 26, 255],
            [26, 26, 230, 255],
        ];
        var stripes = new PixelTexture(width, height);
        // The width is even, so a texel's index and its column are odd or even together, and the
        // colours line up as columns from row to row.
        for (var texel = 0; texel < width * height; texel++)
            columns[texel % 2].CopyTo(stripes.Pixels, texel * 4);
        stripes.MarkChanged();
        var area = new Rect(100, 100, width / 8f, height / 8f);
        Place(new RawImage { Texture = stripes }, area);

        // The average is (0.5, 0.1, 0.5), about 0.57 away from both Red and Blue, so picking a
        // single texel would fail.
        AssertNear(Colour.Lerp(Red, Blue, 0.5f), Look()(area.Centre), tolerance: 0.05f);
    }

    [WindowFact]
    public void A_sprite_stands_upright_and_a_radial_fill_runs_clockwise()
    {
        // At 8 units the dial is as high as the view, which is twice the orthographic size of 4.
        var dial = Stage
            .Create("Dial")
            .Add(new SpriteRenderer { Sprite = new SvgSprite(RedOverBlue), FixedSize = new(8) });
        (dial.FacesCamera, dial.OnTop, dial.Material) = (true, true, new(Shader.RadialFill));
        dial.Material.SetFloat(ShaderParameter.FillAmount, 0.5f);

        var look = Look();

        // Half a turn clockwise from the top fills the right side: red above, blue below, and bare
        // ground on the left.
        AssertNear(Red, look(new(250, 250)));
        AssertNear(Blue, look(new(250, 50)));
        AssertNear(Ground, look(new(50, 50)));
    }

    [WindowTheory]
    [InlineData(Shader.MaskReveal, ShaderParameter.MaskSize)]
    [InlineData(Shader.RoundedRect, ShaderParameter.Offset)]
    public void A_mask_or_rounding_cuts_the_corners_off_an_image(Shader shader, string parameter)
    {
        var material = new Material(shader);
        material.SetFloat(parameter, 0.5f);
        material.SetFloat(ShaderParameter.Ratio, 1);
        Place(new Image { Colour = Blue, Material = material }, WholeScreen);

        var look = Look();

        // The image covers the screen, so ground showing near the corner means that the corner was
        // cut away, while the point farther in stays covered.
        AssertNear(Blue, look(new(100, 100)));
        AssertNear(Ground, look(new(20, 20)));
    }

    [WindowFact]
    public void A_camera_draws_into_a_texture_which_can_be_blurred_into_one_of_the_blurred_size_as_well()
    {
        var direct = Look();
        var (sharp, blurred) = (new RenderTexture(Side, Side), new RenderTexture(Side, Side));
        // On the ground just left of the pillar, near enough for the blur to mix the two. Green
        // tells them apart: about 0.8 for the ground and 0.1 for the pillar, so a blurred reading
        // lies between.
        var beside = At(PillarTop) + new Vector2(-32, -10);
        // From here the camera draws into the texture, and the screen shows it through the image.
        // Both are Side pixels square, so a point is found at the same place as in the direct
        // picture.
        camera.TargetTexture = sharp;
        var shown = Place(new RawImage { Texture = sharp }, WholeScreen);

        var look = Look();
        foreach (var point in (Vector2[])[At(PillarTop), InShadow, beside])
            AssertNear(direct(point), look(point), 0.01f);

        Blur.Apply(sharp, blurred, downsample: 1, size: 4.5f, iterations: 2);
        shown.Texture = blurred;
        var stretched = Look();
        Assert.InRange(stretched(beside).G, Red.G + 0.1f, look(beside).G - 0.05f);

        // Kept at the size it was blurred at, it looks the same stretched over the screen.
        var small = new RenderTexture(Side / 2, Side / 2);
        Blur.Apply(sharp, small, downsample: 1, size: 4.5f, iterations: 2);
        shown.Texture = small;
        var kept = Look();
        foreach (var point in (Vector2[])[At(PillarTop), InShadow, beside])
            AssertNear(stretched(point), kept(point), 0.02f);
    }

    // A start rehearses at once, between frames, before its first scene is even made; a loading screen before a frame.
    [WindowTheory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_rehearsal_of_the_windows_drawing_leaves_the_next_picture_as_it_was(bool atOnce)
    {
        Place(new Image { Sprite = new SvgSprite(RedOverBlue) }, new(0, 0, 100, 100));
        var before = Look();

        if (atOnce)
            Desktop.Rehearse();
        else
            RenderScene.Current.Device!.Rehearse();
        var after = Look();

        // These take in the sprite's corner and both its halves, then the world beside it, with
        // the pillar and its shadow.
        Vector2[] points = [new(0, 0), new(1, 1), new(50, 25), new(50, 75), new(150, 150), At(PillarTop), InShadow];
        foreach (var point in points)
            AssertNear(before(point), after(point), 0.01f);
    }

    [WindowTheory]
    [InlineData(false, 0)]
    [InlineData(true, 1)]
    public void A_camera_left_undrawn_for_a_while_gives_up_its_shadows(bool hidden, int bakesOnReturn)
    {
        var preview = new Camera { OrthographicSize = 4, TargetTexture = new RenderTexture(Side, Side) };
        Stage.Create("Preview").Add(preview);
        preview.Transform.Rotation = camera.Transform.Rotation;
        preview.Transform.Position = camera.Transform.Position;
        StepFrames(3);

        preview.SceneObject.SetActive(!hidden);
        // Lasts one sweep longer than the number that a camera is kept for.
        StepFrames(GlRenderer.FramesBetweenSweeps * (GlRenderer.SweepsThatKeepACamera + 1));
        var bakes = Desktop.Statistics.ShadowBakes;
        // The row that stayed active is not changed by this and owes no bake; the hidden camera
        // has lost its shadows and bakes them once.
        preview.SceneObject.SetActive(true);
        StepFrames(1);

        Assert.Equal(bakesOnReturn, Desktop.Statistics.ShadowBakes - bakes);
    }

    /// <param name="readyings">One to a frame, as a camera may be readied over several.</param>
    /// <param name="stillDrawn">What its picture then draws: the pillar and the ground, or nothing.</param>
    [WindowTheory]
    [InlineData(new[] { Readying.Shadows }, 2)]
    [InlineData(new[] { Readying.SunShadows, Readying.Shadows }, 2)]
    [InlineData(new[] { Readying.Still }, 0)]
    public void A_camera_readied_in_advance_takes_its_picture_with_its_shadows_but_without_baking_them(
        Readying[] readyings,
        int stillDrawn
    )
    {
        var direct = Look();
        // Disabled, so that its picture is drawn by the calls to Prepare and Render below and not
        // by ordinary frames.
        var photographer = new Camera
        {
            OrthographicSize = 4,
            TargetTexture = new RenderTexture(Side, Side),
            Enabled = false,
        };
        Stage.Create("Photographer").Add(photographer);
        photographer.Transform.Rotation = camera.Transform.Rotation;
        photographer.Transform.Position = camera.Transform.Position;

        var before = Desktop.Statistics.ShadowBakes;
        foreach (var readying in readyings)
            photographer.Prepare(readying);
        // Read between readying and rendering, so that bakes up to here are the readying's and
        // draws after it are Render's. Even two readyings come to one bake between them.
        var (readied, draws) = (Desktop.Statistics.ShadowBakes, Desktop.Statistics.Draws);
        photographer.Render();
        Assert.Equal(
            (1, readied, stillDrawn),
            (readied - before, Desktop.Statistics.ShadowBakes, Desktop.Statistics.Draws - draws)
        );

        Place(new RawImage { Texture = photographer.TargetTexture }, WholeScreen);
        var look = Look();
        foreach (var point in (Vector2[])[At(PillarTop), InShadow, InSun])
            AssertNear(direct(point), look(point), 0.01f);
    }

    [WindowFact]
    public void A_thing_that_kept_moving_while_nothing_was_drawn_is_not_taken_for_one_at_rest()
    {
        var sign = Stage.Add(Shapes.Box(0.4f, 0.4f, 0.4f, Blue).ToObject("Bobbing sign")).Transform;
        var frame = 0;
        // Each call flips the height between 0.55 and 0.5, so the sign also moves in the frames
        // that are stepped without drawing.
        void Bob(bool drawn)
        {
            sign.Position = new(2, 0.5f + 0.05f * (++frame % 2), 2);
            Desktop.Draws = drawn;
            Desktop.Step();
        }
        for (var i = 0; i < 20; i++)
            Bob(drawn: true);
        for (var i = 0; i < 20; i++)
            Bob(drawn: false);

        // Only the sign is drawn: the pillar and the ground come from the kept picture.
        var draws = new List<int>();
        for (var i = 0; i < 3; i++)
        {
            Bob(drawn: true);
            draws.Add(Desktop.Statistics.Draws);
        }
        Assert.Equal([1, 1, 1], draws);
    }

    [WindowFact]
    public void A_capture_of_the_shown_view_is_taken_once_from_the_frame_before_the_interface_covers_it()
    {
        var direct = Look();
        var captured = new RenderTexture(Side, Side);
        var delivered = 0;
        RenderScene.Current.Device!.Capture(camera, captured, () => delivered++);
        // This image covers the whole screen with the capture itself, so the points match the
        // direct picture only if the world was copied before the interface was drawn.
        Place(new RawImage { Texture = captured }, WholeScreen);

        var look = Look();
        foreach (var point in (Vector2[])[At(PillarTop), InShadow, new(20, 20)])
            AssertNear(direct(point), look(point), 0.01f);
        Assert.Equal(1, delivered);
    }

    [WindowFact]
    public void A_texture_that_nothing_has_drawn_into_does_not_swallow_what_lies_over_it()
    {
        Place(new RawImage { Texture = new RenderTexture(Side, Side) }, WholeScreen);
        Place(new Image { Colour = Red }, WholeScreen);

        AssertNear(Red, Look()(InShadow));
    }

    [WindowFact]
    public void The_picture_fills_a_window_that_has_grown()
    {
        StepFrames(3);
        Desktop.Resize(new(600, 400));

        var look = Look();

        // Near the top right corner, in the part that the window gained.
        AssertNear(Ground, look(new(590, 390)));
        AssertNear(Red, look(At(PillarTop)));
    }

    // A bold capital I whose stem covers the middle of the square at the bottom left.
    static void PlaceBlueLetter() =>
        Place(
            new Label
            {
                Text = "I",
                FontSize = 80,
                Weight = FontWeight.Bold,
                Colour = Blue,
                Alignment = Alignment.Centre,
            },
            new(0, 0, 100, 100)
        );

    /// <summary>
    /// The tolerance is a distance over the four channels together, not a limit for each: 0.07 off
    /// in three of them is 0.121 and fails the default, while 0.06 is 0.104 and passes.
    /// </summary>
    static void AssertNear(Colour expected, Colour actual, float tolerance = 0.12f) =>
        Assert.True(
            Vector4.Distance(expected.ToVector(), actual.ToVector()) <= tolerance,
            $"{actual} is not {expected}"
        );

    /// <summary>
    /// Uses the camera's pose at the time of the call, so a point has to be worked out again once
    /// the camera has moved.
    /// </summary>
    Vector2 At(Vector3 point) => camera.WorldToScreenPoint(point).XY();
}
