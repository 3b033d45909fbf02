namespace Engine.Graphics;

/// <summary>
/// Marks the root of a person or a vehicle. The sun's shadows are kept from frame to frame, so nothing below it
/// casts one: give it a <see cref="BlobShadow"/>.
/// </summary>
public sealed class Roamer : Component;
