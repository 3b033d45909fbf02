/*
 * Checks what UiDrawList.Build makes of the elements on the stage: batches, clips, order, colours,
 * and vertices that match the pixels. Many tests concern UiAtlas, the texture that holds the
 * pictures of sprites and letters. The atlas is static and its state carries over between tests,
 * so they watch its Generation and measure its size before acting, and assume no starting size. A
 * two-coloured flag shows whether a picture is found at the right place and the right way up.
 */
using System.Collections.Concurrent;

namespace Engine.Tests.Interface;

public sealed class DrawListTests : InterfaceTest
{
    // Red above, blue below.
    const string Flag =
        """<svg xmlns="http://www.w3.org/2000/svg" width="10" height="10"><path d="M0 0h10v5H0z" fill="#f00"/><path d="M0 5h10v5H0z" fill="#00f"/></svg>""";

    /// <summary>
    /// Four bytes for a texel, in the order red, green, blue, alpha.
    /// </summary>
    static readonly byte[] Red = [255, 0, 0, 255];
    static readonly byte[] Blue = [0, 0, 255, 255];

    readonly UiDrawList list = new();

    [Fact]
    public void Text_icons_and_colour_share_a_batch_until_a_clip_begins()
    {
        Element(Root, 50, 50, new Image());
        Element(Root, 50, 50, new Label { Text = "Spa" });
        Element(Root, 50, 50, new Image { Sprite = new SvgSprite(Flag) });
        var window = Element(Root, 100, 20, new Clipper());
        Element(Element(window, 20, 100, new Clipper()), 200, 200, new Image());

        list.Build();

        // Two images and three letters are five quads of 6 indices, 30 in all. The two clippers,
        // 100 by 20 and 20 by 100 units, meet in a square of 20 units, which is 40 pixels about
        // the point (360, 640).
        Assert.Equal(
            [(null, 30), (new Rect(340, 620, 40, 40), 6)],
            list.Batches.ToArray().Select(batch => (batch.Clip, batch.IndexCount))
        );
    }

    [Fact]
    public void A_model_s_picture_given_to_a_shown_image_is_painted_ahead_on_a_worker_at_the_size_it_is_drawn()
    {
        // The queue is filled on a worker while this thread looks at it, so it has to be safe for
        // both.
        var painters = new ConcurrentQueue<int>();
        var mesh = Model.Of(Shapes.Box(1, 1, 1, Colour.White)).ToMesh();
        var sprite = new MeshSprite(
            () =>
            {
                painters.Enqueue(Environment.CurrentManagedThreadId);
                return mesh;
            },
            yaw: 0,
            pitch: 0,
            Colour.White
        );
        var image = new Image();
        Element(Root, 40, 40, image);

        image.Sprite = sprite;
        // Painting begins as soon as the image has the sprite, before anything is drawn.
        Assert.True(SpinWait.SpinUntil(() => !painters.IsEmpty, TimeSpan.FromSeconds(10)));
        list.Build();

        // Forty units are eighty pixels here, painted on a side of 128.
        Assert.Equal(128, list.Batches[0].Texture!.Width);
        // A single entry from another thread shows that Build took the picture painted ahead and
        // did not paint its own.
        Assert.NotEqual(Environment.CurrentManagedThreadId, Assert.Single(painters));
    }

    [Fact]
    public void A_nested_canvas_is_drawn_at_its_own_order_under_its_parents_alpha()
    {
        // The red values 0.1, 0.2 and 0.3 serve as labels for the expected drawing order. The
        // nested canvas is made first but has order 2, so it comes last, and it still takes the
        // alpha of 0.5 from the group above it.
        var faded = Element(Root, 0, 0, new GroupAlpha { Alpha = 0.5f });
        Element(faded, 10, 10, new Canvas { SortingOrder = 2 }, new Image { Colour = new(0.3f, 0, 0) });
        Element(NewCanvas(order: 1).Transform, 10, 10, new Image { Colour = new(0.2f, 0, 0) });
        Element(Root, 10, 10, new Image { Colour = new(0.1f, 0, 0) });

        list.Build();

        Assert.Equal(
            [(0.1f, 1), (0.2f, 1), (0.3f, 0.5f)],
            list.Vertices.ToArray().Chunk(4).Select(quad => (quad[0].Colour.R, quad[0].Colour.A))
        );
    }

    [Fact]
    public void A_vector_sprite_has_one_texel_for_each_pixel_the_right_way_up()
    {
        // A size of 33.3 and an offset of 0.2 units do not fall on whole pixels, so the list has
        // to round them.
        Element(Root, 33.3f, 33.3f, new Image { Sprite = new SvgSprite(Flag) }).AnchoredPosition = new(0.2f);

        list.Build();

        var atlas = (PixelTexture)list.Batches[0].Texture!;
        // Vertices 0 and 2 of a quad are its lower left and upper right corners.
        var (low, high) = (list.Vertices[0], list.Vertices[2]);
        Assert.InRange(Vector3.Distance(Vector3.Round(low.Position), low.Position), 0, 0.001);
        // The quad's size in pixels must equal its size in atlas texels, or the picture would be
        // drawn blurred.
        Assert.InRange(
            Vector2.Distance(
                (high.Position - low.Position).XY(),
                (high.Uv - low.Uv) * new Vector2(atlas.Width, atlas.Height)
            ),
            0,
            0.01
        );
        // Texture coordinates run upwards while rows are stored from the top, hence 1 - v.
        var topLeft = (int)((1 - high.Uv.Y) * atlas.Height) * atlas.Width + (int)(low.Uv.X * atlas.Width);
        Assert.Equal([255, 0, 0, 255], atlas.Pixels.AsSpan(topLeft * 4, 4).ToArray());
    }

    [Fact]
    public void A_full_atlas_starts_afresh_without_spoiling_the_frame()
    {
        var label = new Label { Text = "Spa" };
        Element(Root, 50, 50, label);
        var image = Element(Root, 190, 190, new Image()).Find<Image>()!;
        list.Build();

        // Each new sprite takes its own place in the atlas, even with the same drawing, so the
        // atlas fills until its generation changes. Build runs before the condition is checked, so
        // the list left at the end is from the very frame in which the atlas changed.
        for (var generation = UiAtlas.Generation; generation == UiAtlas.Generation; list.Build())
            image.Sprite = new SvgSprite(Flag);

        var drawn = list.Vertices[0].Uv;
        // Marking the label dirty makes it look up its letters in the present atlas. If the frame
        // had kept places from before the change, the two coordinates would differ.
        label.MarkDirty();
        Assert.Equal(label.MeshAt(2).Vertices[0].Uv, drawn);
        Assert.Same(UiAtlas.Texture, Assert.Single(list.Batches.ToArray()).Texture);
    }

    [Fact]
    public void A_full_atlas_doubles_its_room_and_its_sprites_still_find_their_texels()
    {
        var image = Element(Root, 190, 190, new Image()).Find<Image>()!;
        list.Build();
        var before = UiAtlas.Texture;

        for (var generation = UiAtlas.Generation; generation == UiAtlas.Generation; list.Build())
            image.Sprite = new SvgSprite(Flag);

        var atlas = (PixelTexture)list.Batches[0].Texture!;
        // The product is taken as long so that a large atlas cannot overflow an int.
        Assert.Equal(2L * before.Width * before.Height, (long)atlas.Width * atlas.Height);
        var (low, high) = (list.Vertices[0], list.Vertices[2]);
        Assert.Equal(Red, TexelAt(atlas, low.Uv.X, high.Uv.Y, 0));
        // The lower edge of the picture is the start of the row after it, so the last row of the
        // picture is one up.
        Assert.Equal(Blue, TexelAt(atlas, low.Uv.X, low.Uv.Y, -1));
    }

    [Fact]
    public void A_growing_atlas_taller_and_then_wider_keeps_every_picture_apart_and_paints_none_again()
    {
        var pixels = new Vector2(190);
        var sprites = new List<SvgSprite>();
        // Two growths in a row make it taller once and wider once; one at the largest size starts afresh instead.
        for (var (growths, generation, area) = (0, UiAtlas.Generation, AtlasArea()); growths < 2; )
        {
            sprites.Add(new SvgSprite(Flag));
            UiAtlas.Find(sprites[^1], pixels);
            // The sprite fitted in the room there was, so go on filling.
            if (UiAtlas.Generation == generation)
                continue;

            // A new generation with a larger area is a growth; one with the same area means the
            // atlas was emptied, and the count of growths starts again.
            growths = AtlasArea() > area ? growths + 1 : 0;
            // Starting afresh drops the earlier pictures, so only the last sprite, placed since
            // then, is still worth checking.
            if (growths == 0)
                sprites.RemoveRange(0, sprites.Count - 1);
            (generation, area) = (UiAtlas.Generation, AtlasArea());
        }
        // Find on a sprite already placed must not paint, so the version taken here has to stay
        // the same through the look-ups below.
        var (atlas, painted) = (UiAtlas.Texture, UiAtlas.Texture.Version);

        var areas = sprites.Select(sprite => UiAtlas.Find(sprite, pixels).Uv).ToList();

        Assert.Equal(painted, atlas.Version);
        // Each picture is checked for its colours at top and bottom, then against those after it,
        // so each pair is compared once.
        for (var i = 0; i < areas.Count; i++)
        {
            Assert.Equal(Red, TexelAt(atlas, areas[i].X, areas[i].Max.Y, 0));
            Assert.Equal(Blue, TexelAt(atlas, areas[i].X, areas[i].Y, -1));
            for (var j = i + 1; j < areas.Count; j++)
                Assert.False(Overlap(areas[i], areas[j]), $"pictures {i} and {j} overlap");
        }

        static long AtlasArea() => (long)UiAtlas.Texture.Width * UiAtlas.Texture.Height;
    }

    [Fact]
    public void An_atlas_grown_ahead_keeps_its_pictures_and_fills_its_new_room_beside_them()
    {
        var pixels = new Vector2(150);
        var before = Enumerable.Range(0, 3).Select(_ => new SvgSprite(Flag)).ToList();
        foreach (var sprite in before)
            UiAtlas.Find(sprite, pixels);
        var (across, down) = (UiAtlas.Texture.Width, UiAtlas.Texture.Height);

        // One more than the present width is enough to make it double. The height is asked for at
        // double outright.
        UiAtlas.GrowTo(across + 1, 2 * down);
        var generation = UiAtlas.Generation;
        // Enough to need the new room on either side, yet not to outgrow the page again.
        var after = Enumerable.Range(0, 12).Select(_ => new SvgSprite(Flag)).ToList();
        foreach (var sprite in after)
            UiAtlas.Find(sprite, pixels);

        var atlas = UiAtlas.Texture;
        // The same generation shows that all twelve fitted without another growth, so the size
        // below is the work of GrowTo alone.
        Assert.Equal(generation, UiAtlas.Generation);
        // Neither side grows beyond 4096, even if doubling would take it further.
        Assert.Equal((Math.Min(2 * across, 4096), Math.Min(2 * down, 4096)), (atlas.Width, atlas.Height));
        var areas = before.Concat(after).Select(sprite => UiAtlas.Find(sprite, pixels).Uv).ToList();
        for (var i = 0; i < areas.Count; i++)
        {
            Assert.Equal(Red, TexelAt(atlas, areas[i].X, areas[i].Max.Y, 0));
            Assert.Equal(Blue, TexelAt(atlas, areas[i].X, areas[i].Y, -1));
            for (var j = i + 1; j < areas.Count; j++)
                Assert.False(Overlap(areas[i], areas[j]), $"pictures {i} and {j} overlap");
        }
    }

    [Fact]
    public void A_picture_with_a_largest_side_is_kept_in_the_atlas_at_that_side_however_large_it_is_shown()
    {
        var sprite = new SvgSprite(Flag) { LargestSide = 64 };

        var small = UiAtlas.Find(sprite, new Vector2(40, 20));
        // ToList makes the look-ups run now, before the atlas texture is read below.
        var large = new[] { new Vector2(300, 150), new Vector2(900, 450) }
            .Select(pixels => UiAtlas.Find(sprite, pixels))
            .ToList();

        var atlas = UiAtlas.Texture;
        Assert.Equal((40, 20), Texels(small.Uv));
        // Both large sizes come down to 64 by 32 and share one place, while 40 by 20 is under the
        // limit and keeps its own size.
        Assert.All(large, picture => Assert.Equal((atlas, large[0].Uv), (picture.Texture, picture.Uv)));
        Assert.Equal((64, 32), Texels(large[0].Uv));
        Assert.Equal(Red, TexelAt(atlas, large[0].Uv.X, large[0].Uv.Max.Y, 0));
        Assert.Equal(Blue, TexelAt(atlas, large[0].Uv.X, large[0].Uv.Y, -1));

        (int, int) Texels(Rect uv) =>
            ((int)MathF.Round(uv.Width * atlas.Width), (int)MathF.Round(uv.Height * atlas.Height));
    }

    /// <summary>
    /// The square has an area of 10000, and x and y give the side its filled part leans to. A
    /// clockwise fill starts at the top: an eighth ends at the upper right corner, and three
    /// quarters leave out the upper left. An amount that is not a number shows nothing.
    /// </summary>
    [Theory]
    [InlineData(ImageFill.LeftToRight, 0.25f, 2500, -1, 0)]
    [InlineData(ImageFill.BottomToTop, 0.5f, 5000, 0, -1)]
    [InlineData(ImageFill.Clockwise, 0.125f, 1250, 1, 1)]
    [InlineData(ImageFill.Clockwise, 0.75f, 7500, 1, -1)]
    [InlineData(ImageFill.Clockwise, 0.5f, 5000, 1, 0)]
    [InlineData(ImageFill.Clockwise, float.NaN, 0, 0, 0)]
    public void A_fill_shows_its_share_on_the_right_side(ImageFill fill, float amount, float area, int x, int y)
    {
        var mesh = Element(Root, 100, 100, new Image { Fill = fill, FillAmount = amount }).Find<Image>()!.MeshAt(1);

        var (total, moment) = (0f, Vector3.Zero);
        foreach (var corners in mesh.Indices.ToArray().Select(index => mesh.Vertices[index].Position).Chunk(3))
        {
            // Half the length of the cross product is the triangle's area. The sum of its corners
            // is three times its centre, which does not matter because only the sign of the moment
            // is used.
            var part = Vector3.Cross(corners[1] - corners[0], corners[2] - corners[0]).Length() / 2;
            (total, moment) = (total + part, moment + part * (corners[0] + corners[1] + corners[2]));
        }
        Assert.Equal(area, total, tolerance: 0.1);
        // The cast to int drops small rounding errors, so a balanced fill counts as exactly 0.
        Assert.Equal((x, y), (Math.Sign((int)moment.X), Math.Sign((int)moment.Y)));
    }

    [Theory]
    [InlineData(100, 4)]
    [InlineData(4, 2)]
    public void Sliced_corners_keep_their_size_or_shrink_evenly(float width, float corner)
    {
        var image = new Image { Sprite = new SvgSprite(Flag) { Border = 4 } };
        Element(Root, width, 50, image);

        var vertices = image.MeshAt(1).Vertices;

        // Two borders of 4 fit in a width of 100. In a width of 4 they would need 8, so both sides
        // of the corner are halved to 2, though the height has room enough.
        Assert.Equal(new Vector3(corner, corner, 0), vertices[2].Position - vertices[0].Position);
    }

    [Fact]
    public void Steady_frames_allocate_nothing_even_while_a_text_changes_and_the_mouse_moves()
    {
        var label = new Label();
        Element(Element(Root, 200, 50, new RowLayout(), new Image(), new Button()), 0, 0, label);
        // The first run pays for what is allocated only once, such as compiled code and buffers
        // that grow; the second run is the one measured.
        Frames();

        var before = GC.GetAllocatedBytesForCurrentThread();
        Frames();

        Assert.Equal(0, GC.GetAllocatedBytesForCurrentThread() - before);

        void Frames()
        {
            for (var frame = 0; frame < 10; frame++)
            {
                label.Text = frame % 2 == 0 ? "12" : "<b>345</b>";
                // The pointer climbs 100 pixels a frame and is over the button at 600, so
                // highlighting it is measured too.
                InputQueue.PointerMove(new(360, 100 * frame));
                Runtime.Step();
                list.Build();
            }
        }
    }

    // The texel at a texture coordinate, or some rows below it.
    static bool Overlap(Rect a, Rect b) => a.X < b.Max.X && b.X < a.Max.X && a.Y < b.Max.Y && b.Y < a.Max.Y;

    /// <summary>
    /// Takes the row from the top as 1 - v, moves it by the given number of rows, and reads four
    /// bytes there. A negative number goes up.
    /// </summary>
    static byte[] TexelAt(PixelTexture atlas, float u, float v, int down) =>
        atlas
            .Pixels.AsSpan((((int)((1 - v) * atlas.Height) + down) * atlas.Width + (int)(u * atlas.Width)) * 4, 4)
            .ToArray();
}
