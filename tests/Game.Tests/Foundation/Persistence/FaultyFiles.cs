/*
 * Counts the steps of all operations together and throws the given failure in place of the step
 * numbered failingStep, counted from zero. The count moves on even then, so later steps succeed
 * and a repeated save can recover.
 */
using Korvane.Persistence;

namespace Game.Tests.Foundation;

/// <summary>Real slot files, with each operation taken apart into the steps a disk makes, one of which fails.</summary>
sealed class FaultyFiles(int failingStep, Exception failure) : ISlotFiles
{
    int steps;

    /// <summary>
    /// While this is false after a save, that save took fewer steps than failingStep.
    /// </summary>
    public bool HasFailed => steps > failingStep;

    public bool Exists(string path)
    {
        Step();
        return File.Exists(path);
    }

    public void Write(string path, byte[] content)
    {
        Step(() => File.WriteAllBytes(path, []));
        Step(() => File.AppendAllBytes(path, content[..(content.Length / 2)]));
        Step(() => File.AppendAllBytes(path, content[(content.Length / 2)..]));
        // Fails after the work is done, so the caller hears of an error although the content is
        // complete.
        Step();
    }

    public void Replace(string buffer, string target, string backup)
    {
        // File.Move without overwrite throws if its destination exists, so the old backup has to
        // go first.
        Step(() => File.Delete(backup));
        Step(() => File.Move(target, backup));
        Move(buffer, target);
    }

    public void Move(string buffer, string target)
    {
        Step(() => File.Move(buffer, target, overwrite: true));
        Step();
    }

    void Step(Action? operation = null)
    {
        if (steps++ == failingStep)
            throw failure;
        operation?.Invoke();
    }
}
