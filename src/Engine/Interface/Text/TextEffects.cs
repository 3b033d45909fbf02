namespace Engine.Interface;

/// <summary>An outline around the letters and a shadow under them. Lengths are in the units of the font size.</summary>
public readonly record struct TextEffects(
    float OutlineWidth = 0,
    Colour OutlineColour = default,
    Vector2 ShadowOffset = default,
    Colour ShadowColour = default
);
