namespace Engine.Navigation;

/// <summary>Ground to walk on. Areas that touch or overlap join, whatever their heights; the highest is walked on.</summary>
public sealed class FloorArea : FloorPatch;
