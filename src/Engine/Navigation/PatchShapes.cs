using Shape = NetTopologySuite.Geometries.Geometry;

namespace Engine.Navigation;

/// <summary>
/// The shapes that one build of the floor made of its patches, for the next build to take up again. While a scene is
/// filled the floor is built again and again, each time for a few more obstacles amid many that have not moved.
/// </summary>
sealed class PatchShapes
{
    Dictionary<(Footprint, double), Shape> kept = [];
    Dictionary<(Footprint, double), Shape> taken = [];
    Dictionary<((Footprint, double), bool), Cluster> keptUnions = [];
    Dictionary<((Footprint, double), bool), Cluster> takenUnions = [];
    (Footprint[] Areas, float Clearance, Shape Shape)? floor;

    /// <summary>A cluster of grown footprints, in order, and their union.</summary>
    sealed record Cluster((Footprint, double)[] Members, Shape Shape);

    /// <summary>The footprint grown by the margin, as the last build made it if it made it at all.</summary>
    public Shape Grown(Footprint footprint, double margin, Func<Footprint, double, Shape> make)
    {
        var key = (footprint, margin);
        if (!kept.Remove(key, out var shape) && !taken.TryGetValue(key, out shape))
            shape = make(footprint, margin);
        return taken[key] = shape;
    }

    /// <summary>
    /// The union of a cluster of grown footprints, or of the part of one in a square, as the last build made it if it had
    /// the same members.
    /// </summary>
    public Shape United((Footprint, double)[] members, bool partOfCluster, Func<Shape> make)
    {
        var first = (members[0], partOfCluster);
        if (
            !(keptUnions.Remove(first, out var last) || takenUnions.TryGetValue(first, out last))
            || !last.Members.AsSpan().SequenceEqual(members)
        )
            last = new(members, make());
        return (takenUnions[first] = last).Shape;
    }

    /// <summary>The ground that the areas leave, as the last build made it if their footprints are as they were.</summary>
    public Shape Floor(Footprint[] areas, float clearance, Func<Shape> make)
    {
        if (floor is not { } last || last.Clearance != clearance || !last.Areas.AsSpan().SequenceEqual(areas))
            floor = ([.. areas], clearance, make());
        return floor.Value.Shape;
    }

    /// <summary>Lets go of the shapes of patches that the build just finished did not ask for.</summary>
    public void EndBuild()
    {
        (kept, taken) = (taken, kept);
        taken.Clear();
        (keptUnions, takenUnions) = (takenUnions, keptUnions);
        takenUnions.Clear();
    }
}
