namespace VelvetChair;

/// <summary>One copy's claim on a data directory. The system lets go of it however the process ends.</summary>
sealed class DataDirectoryLock(FileStream file) : IDisposable
{
    /// <exception cref="StartException">The directory cannot be written, or another copy holds it.</exception>
    public static DataDirectoryLock Take(string directory)
    {
        var path = Path.Combine(directory, ".lock");
        try
        {
            Directory.CreateDirectory(directory);
            return new(new FileStream(path, FileMode.OpenOrCreate, FileAccess.Write, FileShare.None));
        }
        catch (IOException) when (IsHeld(path))
        {
            throw new StartException($"Another copy of the game is already using {directory}.");
        }
        catch (Exception failure) when (failure is IOException or UnauthorizedAccessException)
        {
            throw new StartException($"The data directory {directory} cannot be written: {failure.Message}");
        }
    }

    public void Dispose() => file.Dispose();

    // A holder shuts out readers too, which a read-only disk does not.
    static bool IsHeld(string path)
    {
        try
        {
            File.OpenRead(path).Dispose();
            return false;
        }
        catch (IOException)
        {
            return File.Exists(path);
        }
    }
}
