using Engine.Desktop.Windowing;
using SkiaSharp;

namespace Engine.Desktop.Rendering;

/// <summary>The graphics device: draws the running scene and its interface with OpenGL.</summary>
sealed class GlRenderer : IGraphicsDevice
{
    /// <summary>
    /// How many sweeps a camera may go undrawn, as one in a closed window does, before its kept pictures and shadows
    /// are freed. Opened again soon, the window finds them still there.
    /// </summary>
    public const int SweepsThatKeepACamera = 5;

    public const int FramesBetweenSweeps = 120;

    /// <summary>
    /// How long after a scene has changed the memory that its load freed is given back: by then the new scene has
    /// drawn its first frames, with their shadows and picture of what stands still, and the loading screen is gone.
    /// </summary>
    const int FramesFromSceneChangeToGivingBack = 30;

    readonly GL gl;
    readonly GpuAssets assets;
    readonly WorldPass world;
    readonly InterfacePass canvases;
    readonly BlurFilter blur;
    readonly Dictionary<RenderTexture, (Camera Camera, Action Done)> captures = [];
    readonly FlatPainter flat;
    readonly ShadowBaker shadows;
    int framesDrawn;
    int? framesUntilGivingBack;
    bool rehearsalDue,
        rehearsed;

    public GlRenderer(GL gl)
    {
        this.gl = gl;
        assets = new GpuAssets(gl);
        flat = new FlatPainter(gl, assets, Statistics);
        canvases = new InterfacePass(gl, flat);
        shadows = new ShadowBaker(gl, assets, Statistics);
        world = new WorldPass(gl, new(gl, assets, Statistics), flat, shadows);
        blur = new BlurFilter(gl);
        gl.DepthFunc(DepthFunction.Lequal);
        gl.BlendFunc(BlendingFactor.One, BlendingFactor.OneMinusSrcAlpha);
    }

    public DrawStatistics Statistics { get; } = new();

    static Surface Window => new(0, Screen.Width, Screen.Height);

    public void DrawFrame()
    {
        if (rehearsalDue)
            RehearseNow();
        Statistics.BeginFrame();
        foreach (var camera in RenderScene.Current.Cameras)
            camera.Render();

        if (Camera.Main is { TargetTexture: null } main)
            world.Draw(main, Window);
        else
            Window.Clear(gl, Colour.Black.ToVector());
        TakeCaptures(Camera.Main is { TargetTexture: null } shown ? shown : null);
        canvases.Draw(Window);
        if (framesUntilGivingBack-- == 0)
        {
            framesUntilGivingBack = null;
            NativeHeap.GiveBackFreed();
        }

        if (++framesDrawn % FramesBetweenSweeps != 0)
            return;
        assets.Sweep();
        world.Sweep();
    }

    public void Rehearse() => rehearsalDue = true;

    /// <summary>Rehearses at once, rather than before the next frame, unless that has been done already.</summary>
    public void RehearseNow()
    {
        rehearsalDue = false;
        if (rehearsed)
            return;
        shadows.Rehearse();
        RehearseWindows();
        rehearsed = true;
    }

    public void SceneChanged() => framesUntilGivingBack = FramesFromSceneChangeToGivingBack;

    public void Render(Camera camera, RenderTexture target) => world.Draw(camera, assets.Targets[target].Surface);

    public void Prepare(Camera camera, Readying readying)
    {
        if (readying == Readying.Still)
            world.Prepare(camera, camera.TargetTexture is { } target ? assets.Targets[target].Surface : Window);
        else
            shadows.MapsFor(camera, RenderScene.Current.Lighting, halfway: readying == Readying.SunShadows);
    }

    public void Capture(Camera camera, RenderTexture target, Action done) => captures[target] = (camera, done);

    public void Blur(RenderTexture source, RenderTexture destination, int downsample, float size, int iterations) =>
        Blur(assets.Targets[source], assets.Targets[destination], downsample, size, iterations);

    void Blur(RenderTarget source, RenderTarget target, int downsample, float size, int iterations)
    {
        var (width, height) = (
            Math.Max(source.Surface.Width >> downsample, 1),
            Math.Max(source.Surface.Height >> downsample, 1)
        );
        // A destination of the blurred size is blurred in place; a larger one is stretched from a scratch copy.
        var inPlace = target.Surface.Width == width && target.Surface.Height == height;
        using var own = inPlace ? null : new RenderTarget(gl, width, height);
        var small = own ?? target;
        using var scratch = new RenderTarget(gl, width, height);
        source.Surface.CopyTo(gl, small.Surface);
        for (var round = 0; round < iterations; round++)
        {
            var stride = size / (1 << downsample) + round;
            blur.Apply(small, scratch, Vector2.UnitY * stride);
            blur.Apply(scratch, small, Vector2.UnitX * stride);
        }
        own?.Surface.CopyTo(gl, target.Surface);
    }

    public void Release(RenderTexture texture)
    {
        captures.Remove(texture);
        assets.Targets.Release(texture);
    }

    /// <summary>
    /// Software OpenGL makes the machine code for a way of drawing the first time it draws that way, which can cost
    /// more than a whole frame. Before anything of the frame is drawn, the window is copied and blurred as a window's
    /// backdrop is, and a pixel of each kind of texture the interface shows is painted, so that the window that first
    /// does so does not pay for it. The frame then covers the whole window.
    /// </summary>
    void RehearseWindows()
    {
        const int Halvings = 2;
        var (width, height) = (Window.Width, Window.Height);
        using var copy = new RenderTarget(gl, width, height);
        Window.CopyTo(gl, copy.Surface);
        var blurred = new RenderTexture(width >> Halvings, height >> Halvings);
        Blur(copy, assets.Targets[blurred], Halvings, size: 1, iterations: 1);

        // Icons of their own have smaller copies of themselves, as the atlas and a single texel have not.
        Texture[] kinds = [StockTextures.White, new PixelTexture(2, 2), blurred];
        Window.Bind(gl);
        flat.ToClip = Matrix4x4.CreateOrthographicOffCenter(0, width, 0, height, -1, 1);
        foreach (var texture in kinds)
        {
            flat.Use(new Brush(texture, OnTop: true));
            flat.AddQuad(new Vector3(0.5f, 0.5f, 0), Vector3.UnitX / 2, Vector3.UnitY / 2, Colour.White);
            flat.Flush();
        }
        assets.Targets.Release(blurred);
    }

    /// <summary>Draws what was to be captured in a frame that is not drawn, so that it is not left waiting.</summary>
    public void TakeCapturesUndrawn() => TakeCaptures(shown: null);

    // The window holds the shown camera's view until the interface is drawn over it.
    void TakeCaptures(Camera? shown)
    {
        if (captures.Count == 0)
            return;
        var taken = captures.ToList();
        captures.Clear();
        foreach (var (target, (camera, done)) in taken)
        {
            if (camera == shown && target.Width == Screen.Width && target.Height == Screen.Height)
                Window.CopyTo(gl, assets.Targets[target].Surface);
            else if (camera.IsAlive())
                Render(camera, target);
            done();
        }
        Window.Bind(gl);
    }

    public unsafe void SaveScreenshot(string path)
    {
        DrawFrame();
        var (_, width, height) = Window;
        using var picture = new SKBitmap(width, height, SKColorType.Rgb888x, SKAlphaType.Opaque);
        Window.Bind(gl);
        // OpenGL counts rows from the bottom, and picture files from the top.
        for (var row = 0; row < height; row++)
            gl.ReadPixels(
                0,
                height - 1 - row,
                (uint)width,
                1,
                PixelFormat.Rgba,
                PixelType.UnsignedByte,
                (void*)picture.GetAddress(0, row)
            );

        Directory.CreateDirectory(Path.GetDirectoryName(Path.GetFullPath(path))!);
        using var file = File.Create(path);
        picture.Encode(file, SKEncodedImageFormat.Png, quality: 100);
    }
}
