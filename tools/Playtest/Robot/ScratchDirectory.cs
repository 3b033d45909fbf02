namespace Playtest.Robot;

/// <summary>An empty data directory that is removed after use.</summary>
public sealed class ScratchDirectory : IDisposable
{
    public string Path { get; } = Directory.CreateTempSubdirectory("velvet-chair-").FullName;

    public void Dispose() => Directory.Delete(Path, recursive: true);
}
