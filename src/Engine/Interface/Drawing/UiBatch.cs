namespace Engine.Interface;

/// <summary>A run of indices drawn in one call. No texture means plain white; no clip, the whole target.</summary>
public readonly record struct UiBatch(Texture? Texture, Material? Material, Rect? Clip, int FirstIndex, int IndexCount);
