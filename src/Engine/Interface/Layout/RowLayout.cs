namespace Engine.Interface;

/// <summary>Lays its children out from left to right.</summary>
public sealed class RowLayout() : LineLayout(Axis.X, stretchesChildren: false);
