namespace Engine.Scenes;

/// <summary>The per-frame callbacks of a component.</summary>
[Flags]
enum StepKinds
{
    None = 0,
    Fixed = 1,
    Frame = 2,
    Late = 4,
}
