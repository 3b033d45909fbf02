namespace Game.Buildings.Customization;

/// <summary>A model for a building's walls.</summary>
public sealed class BuildingWallRow : BuildingPartModelRow;
