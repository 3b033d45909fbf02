namespace Engine.Desktop.Rendering;

/// <summary>A mesh and the pose in which it casts its shadow.</summary>
readonly record struct Caster(Mesh Mesh, Matrix4x4 Pose);
