/*
 * Loads and saves the slots of a State as files in one directory. LoadFiles reads the targets
 * first, then the backups for names that no target supplied. SaveAsync walks the state and sends
 * each slot that is dirty for this distributor through TrySave and WriteThroughBuffer. New content
 * goes to the buffer file before the target is touched, so an interrupted buffer write leaves the
 * earlier target as it was. A slot loses its dirty bit only after its file is written, so a failed
 * one is tried again at the next save.
 */
namespace Korvane.Persistence;

/// <summary>Keeps one file per slot in a directory, written through a buffer file with the last version as backup.</summary>
public sealed class LocalDistributor : Distributor
{
    const string FileExtensionBuffer = ".buffer";
    const string FileExtensionBackup = ".backup";
    const char NameSeparator = '_';

    /// <summary>
    /// HResult values that TrySave tells apart; the hexadecimal ones are Win32 codes in HRESULT
    /// form, PosixNoSpace is a bare errno.
    /// </summary>
    const int DeviceNotFunctioning = unchecked((int)0x8007001F);
    const int HandleDiskFull = unchecked((int)0x80070027);
    const int DiskFull = unchecked((int)0x80070070);
    const int PosixNoSpace = 28;

    readonly string fileExtensionTarget;
    readonly string targetPath;
    readonly ISlotFiles files;
    readonly Dictionary<(string SlotName, FileIntent Intent), string> cachedPaths = [];

    // A target that could not be read must not push out the backup that stood in for it.
    readonly HashSet<string> damagedTargets = [];

    public LocalDistributor(
        float savePeriod,
        string slotFileExtension,
        string? slotsPath = null,
        ISlotFiles? files = null
    )
    {
        SavePeriod = TimeSpan.FromSeconds(savePeriod);
        // "sav" and ".sav" mean the same. There must be no further dot, because List compares with
        // Path.GetExtension, which returns only the last part.
        fileExtensionTarget = slotFileExtension.StartsWith('.') ? slotFileExtension : $".{slotFileExtension}";
        targetPath = string.IsNullOrWhiteSpace(slotsPath) ? Application.DataDirectory : slotsPath;
        this.files = files ?? new DiskSlotFiles();
        Attempt(() => Directory.CreateDirectory(targetPath));
    }

    public enum FileIntent
    {
        Target = 0,
        Backup = 1,
        Buffer = 2,
    }

    public override bool IsPrimary => true;
    public override TimeSpan SavePeriod { get; }

    public string GetPath(string slotName, FileIntent intent)
    {
        if (cachedPaths.TryGetValue((slotName, intent), out var path))
            return path;

        path = Path.Combine(targetPath, slotName + GetFileExtension(intent));
        Log($"Path for {slotName}/{intent} is '{path}'");
        return cachedPaths[(slotName, intent)] = path;
    }

    public string GetFileExtension(FileIntent intent) =>
        intent switch
        {
            FileIntent.Target => fileExtensionTarget,
            FileIntent.Backup => FileExtensionBackup,
            FileIntent.Buffer => FileExtensionBuffer,
            _ => throw new NotImplementedException($"{nameof(FileIntent)} {intent}"),
        };

    protected override Task LoadAsync()
    {
        Log("loading slots");
        // Failures are logged and not thrown, so the loop counts the state as loaded and offers it
        // with the slots that were read.
        Attempt(LoadFiles);
        return Task.CompletedTask;
    }

    protected override Task SaveAsync()
    {
        var count = 0;
        try
        {
            foreach (var (key, slot) in State)
            {
                if (!slot.IsDirty(DirtyBitIndex) || !TrySave(key, slot))
                    continue;
                slot.UnsetDirty(DirtyBitIndex);
                count++;
            }
        }
        catch (Exception failure)
        {
            // Anything but a failing file is a fault of the walk itself: the rest waits for the next save.
            Engine.Log.Exception(failure);
        }

        if (count > 0)
            Log($"{count} slots are saved");
        return Task.CompletedTask;
    }

    protected override Task DeleteAsync()
    {
        Attempt(() => Array.ForEach(List(FileIntent.Target), File.Delete));
        return Task.CompletedTask;
    }

    static bool Attempt(Action operation)
    {
        try
        {
            operation();
            return true;
        }
        catch (Exception failure)
        {
            Engine.Log.Exception(failure);
            return false;
        }
    }

    /// <summary>
    /// Sorting keeps the load order independent of the order in which the file system lists the
    /// files.
    /// </summary>
    string[] List(FileIntent intent) =>
        [.. Directory.GetFiles(targetPath).Where(path => Path.GetExtension(path) == GetFileExtension(intent)).Order()];

    void LoadFiles()
    {
        var loaded = new HashSet<string>();
        // If "Hero_A.sav" cannot be read, its name goes to damagedTargets and "Hero_A.backup" gets
        // its turn; if it can, the backup is skipped.
        foreach (var path in List(FileIntent.Target).Concat(List(FileIntent.Backup)))
        {
            var fileName = Path.GetFileNameWithoutExtension(path);
            if (loaded.Contains(fileName))
                continue;
            if (Attempt(() => Load(path, fileName)))
                loaded.Add(fileName);
            else
                damagedTargets.Add(fileName);
        }
    }

    void Load(string path, string fileName)
    {
        Log($"loading {path}");
        NameUtility.SeparateFullName(fileName, NameSeparator, out var slotTypeName, out var slotName);
        var writeTime = File.GetLastWriteTime(path);
        using var file = File.OpenRead(path);
        // Throwing is what lets Attempt notice a bad file. It also keeps such a file's write time
        // out of ChangeTime, which ends up no earlier than that of each file loaded.
        State.Deserialize(slotTypeName, slotName, file, throwOnError: true);
        if (State.ChangeTime < writeTime)
            State.ChangeTime = writeTime;
    }

    bool TrySave(string key, Slot slot)
    {
        using var stream = new MemoryStream();
        // Serializing into memory first means that a slot that fails here leaves its files
        // untouched.
        if (!State.Serialize(slot, stream))
            return false;

        var content = stream.ToArray();
        var fileName = NameUtility.GetFullName(slot.GetType(), key, NameSeparator);
        try
        {
            WriteThroughBuffer(fileName, content);
            return true;
        }
        catch (IOException failure) when (failure.HResult == DeviceNotFunctioning)
        {
            // Some storage cannot swap files, yet takes a plain write.
            return Attempt(() => files.Write(GetPath(fileName, FileIntent.Target), content));
        }
        catch (IOException failure) when (failure.HResult is HandleDiskFull or DiskFull or PosixNoSpace)
        {
            RiseError(Error.OutOfMemory);
            return false;
        }
        catch (Exception failure) when (failure is IOException or UnauthorizedAccessException)
        {
            // File failures stop here, so the walk goes on to the next slot; other exceptions
            // reach SaveAsync and end it.
            Engine.Log.Exception(failure);
            return false;
        }
    }

    void WriteThroughBuffer(string fileName, byte[] content)
    {
        var buffer = GetPath(fileName, FileIntent.Buffer);
        var target = GetPath(fileName, FileIntent.Target);
        files.Write(buffer, content);
        // Replace needs an existing target and turns it into the backup. Move simply overwrites,
        // which leaves the backup of a damaged target alone.
        if (files.Exists(target) && !damagedTargets.Contains(fileName))
            files.Replace(buffer, target, GetPath(fileName, FileIntent.Backup));
        else
            files.Move(buffer, target);
        // Reached only when the swap succeeded: the target is whole now, so the next save may make
        // it the backup.
        damagedTargets.Remove(fileName);
    }
}
