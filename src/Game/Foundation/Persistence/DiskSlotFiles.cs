/*
 * Performs the file steps of a save with System.IO, overwriting what lies at the destination.
 */
namespace Korvane.Persistence;

/// <summary>Slot files on the device's disk.</summary>
public sealed class DiskSlotFiles : ISlotFiles
{
    public bool Exists(string path) => File.Exists(path);

    public void Write(string path, byte[] content)
    {
        using var file = File.Create(path);
        file.Write(content);
        // Without this the content could still sit in system caches when the buffer replaces the
        // target.
        file.Flush(flushToDisk: true);
    }

    public void Replace(string buffer, string target, string backup) =>
        File.Replace(buffer, target, backup, ignoreMetadataErrors: true);

    public void Move(string buffer, string target) => File.Move(buffer, target, overwrite: true);
}
