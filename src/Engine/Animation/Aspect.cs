namespace Engine.Animation;

/// <summary>What a track changes about its object.</summary>
enum Aspect
{
    Position,
    Rotation,
    Scale,
    Shown,
}
