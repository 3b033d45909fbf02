namespace Engine.Interface;

/// <summary>Lays its children out from top to bottom.</summary>
public sealed class ColumnLayout() : LineLayout(Axis.Y, stretchesChildren: true);
