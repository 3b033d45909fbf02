namespace Engine.Desktop.Rendering;

/// <summary>What a camera sees, sorted into the groups in which it is drawn.</summary>
sealed class Sightings
{
    public List<Sighting> StillSolids { get; } = [];

    public List<Sighting> MovingSolids { get; } = [];

    public List<BlobShadow> Blobs { get; } = [];

    public List<Sighting> SeeThrough { get; } = [];

    /// <summary>A hash of how the still solids look, in view or out of it, that does not depend on their order.</summary>
    public int StillContents { get; private set; }

    /// <param name="stillReach">
    /// How much further than the view, as a share of its width and height, the still solids are gathered from.
    /// </param>
    public void Gather(in View view, Vector2 stillReach)
    {
        StillSolids.Clear();
        MovingSolids.Clear();
        Blobs.Clear();
        SeeThrough.Clear();
        StillContents = 0;

        var frustum = new Frustum(view.WorldToClip);
        var reach = new Frustum(view.WorldToClip * Matrix4x4.CreateScale(1 / stillReach.X, 1 / stillReach.Y, 1));
        foreach (var renderer in RenderScene.Current.Renderers)
        {
            var bounds = renderer.LocalBounds.Transformed(view.PoseOf(renderer));
            var inView = frustum.Touches(bounds);
            if (renderer is MeshRenderer { IsSolid: true } solid)
                AddSolid(solid, inView, inReach: inView || reach.Touches(bounds), bounds.Max.Y);
            else if (!inView)
                continue;
            else if (renderer is BlobShadow blob)
                Blobs.Add(blob);
            else
                SeeThrough.Add(new(renderer, renderer.SortingOrder, view.DepthOf(bounds.Centre)));
        }
        SeeThrough.Sort();
    }

    // What stands still out of view counts as well, or the picture would change as the view pans across it.
    void AddSolid(MeshRenderer solid, bool inView, bool inReach, float top)
    {
        // Seen from above, drawing the tallest first lets the depth test spare the floors most of their shading.
        var sighting = new Sighting(solid, 0, top);
        if (solid.Roams || !Stillness.Of(solid).IsAtRest)
        {
            if (inView)
                MovingSolids.Add(sighting);
            return;
        }

        var material = solid.SharedMaterial;
        if (inReach)
            StillSolids.Add(sighting);
        StillContents += HashCode.Combine(solid.Mesh, solid.Transform.LocalToWorld, material.Shader, material.Colour);
    }
}
