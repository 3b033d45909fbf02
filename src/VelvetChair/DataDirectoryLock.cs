namespace VelvetChair;

/// <summary>One copy's claim on a data directory. The system lets go of it however the process ends.</summary>
sealed class DataDirectoryLock(FileStream file) : IDisposable
{
    const string Name = ".lock";

    /// <exception cref="StartException">
    /// The directory or a file in it cannot be read and written, or another copy holds it.
    /// </exception>
    public static DataDirectoryLock Take(string directory)
    {
        var path = Path.Combine(directory, Name);
        DataDirectoryLock claim;
        try
        {
            Directory.CreateDirectory(directory);
            claim = new(new FileStream(path, FileMode.OpenOrCreate, FileAccess.Write, FileShare.None));
        }
        catch (IOException) when (IsHeld(path))
        {
            throw new StartException($"Another copy of the game is already using {directory}.");
        }
        catch (Exception failure) when (failure is IOException or UnauthorizedAccessException)
        {
            throw Unwritable(directory, failure);
        }

        try
        {
            CheckFiles(directory);
            return claim;
        }
        catch (Exception failure) when (failure is IOException or UnauthorizedAccessException)
        {
            claim.Dispose();
            throw Unwritable(directory, failure);
        }
    }

    public void Dispose() => file.Dispose();

    // Found now, a file that the game could not read or write stops it before anything has been changed.
    static void CheckFiles(string directory)
    {
        foreach (var path in Directory.EnumerateFiles(directory))
        {
            if (Path.GetFileName(path) != Name)
                new FileStream(path, FileMode.Open, FileAccess.ReadWrite, FileShare.ReadWrite).Dispose();
        }
    }

    static StartException Unwritable(string directory, Exception failure) =>
        new($"The data directory {directory} cannot be written: {failure.Message}");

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
