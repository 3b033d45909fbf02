namespace Engine.Desktop.Rendering;

/// <summary>What a camera sees, sorted into the groups in which it is drawn.</summary>
sealed class Sightings
{
    public List<Sighting> StillSolids { get; } = [];

    public List<Sighting> MovingSolids { get; } = [];

    public List<BlobShadow> Blobs { get; } = [];

    public List<Sighting> SeeThrough { get; } = [];

    /// <summary>A hash of how the still solids look that does not depend on their order.</summary>
    public int StillContents { get; private set; }

    public void Gather(Camera camera, in View view)
    {
        StillSolids.Clear();
        MovingSolids.Clear();
        Blobs.Clear();
        SeeThrough.Clear();
        StillContents = 0;

        var frustum = new Frustum(view.WorldToClip);
        foreach (var renderer in RenderScene.Current.Renderers)
        {
            var bounds = renderer.LocalBounds.Transformed(view.PoseOf(renderer));
            if (!camera.Sees(renderer.SceneObject) || !frustum.Touches(bounds))
                continue;

            if (renderer is BlobShadow blob)
                Blobs.Add(blob);
            else if (renderer is MeshRenderer { IsSolid: true } solid)
                AddSolid(solid, bounds);
            else
                SeeThrough.Add(new(renderer, renderer.SortingOrder, view.DepthOf(bounds.Centre)));
        }
        SeeThrough.Sort();
    }

    void AddSolid(MeshRenderer solid, in Bounds bounds)
    {
        // Seen from above, drawing the tallest first lets the depth test spare the floors most of their shading.
        var sighting = new Sighting(solid, 0, bounds.Max.Y);
        if (solid.Roams || !Stillness.Of(solid).IsAtRest)
        {
            MovingSolids.Add(sighting);
            return;
        }

        var material = solid.SharedMaterial;
        StillSolids.Add(sighting);
        StillContents += HashCode.Combine(solid.Mesh, solid.Transform.LocalToWorld, material.Shader, material.Colour);
    }
}
