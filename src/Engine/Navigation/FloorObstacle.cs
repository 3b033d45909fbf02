namespace Engine.Navigation;

/// <summary>Something to walk around, at whatever height it stands. Give its true size: the floor adds the clearance.</summary>
public sealed class FloorObstacle : FloorPatch;
