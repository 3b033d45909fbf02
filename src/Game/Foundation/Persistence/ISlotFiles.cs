namespace Korvane.Persistence;

/// <summary>The file operations that a save is made of.</summary>
public interface ISlotFiles
{
    bool Exists(string path);

    /// <summary>Creates or empties the file, and returns once the content is on the disk.</summary>
    void Write(string path, byte[] content);

    /// <summary>Puts the buffer in the target's place in one step; the old target becomes the backup.</summary>
    void Replace(string buffer, string target, string backup);

    /// <summary>Puts the buffer in the target's place in one step, keeping nothing of an old target.</summary>
    void Move(string buffer, string target);
}
