using System.Runtime.InteropServices;

namespace Engine.Graphics;

/// <summary>All that is running and has a part in the picture of the world, for a graphics device to read.</summary>
public sealed class RenderScene
{
    readonly List<Renderer> renderers = [];
    readonly Lighting daylight = new();

    public static RenderScene Current => Runtime.Current.Get<RenderScene>();

    public IGraphicsDevice? Device { get; set; }

    /// <summary>In no particular order.</summary>
    public ReadOnlySpan<Renderer> Renderers => CollectionsMarshal.AsSpan(renderers);

    public ReadOnlySpan<Camera> Cameras => CollectionsMarshal.AsSpan(Roster<Camera>.Current);

    /// <summary>The lighting enabled last, or plain daylight.</summary>
    public Lighting Lighting => Roster<Lighting>.Current is [.., var latest] ? latest : daylight;

    internal void Add(Renderer renderer)
    {
        renderer.Slot = renderers.Count;
        renderers.Add(renderer);
    }

    internal void Remove(Renderer renderer)
    {
        var last = renderers[^1];
        renderers[last.Slot = renderer.Slot] = last;
        renderers.RemoveAt(renderers.Count - 1);
    }
}
