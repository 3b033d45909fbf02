namespace Engine.Interface;

/// <summary>Keeps the elements below it from being seen or hit outside its rectangle.</summary>
public sealed class Clipper : UiComponent;
