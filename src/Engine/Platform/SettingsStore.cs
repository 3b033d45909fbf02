/*
 * Holds settings in memory as doubles or strings and marks them changed when one is set.
 * SaveIfDue, given the current real time, writes them after a delay, while Save writes pending
 * changes at once. Without a path nothing is loaded or written.
 */
using System.Text.Json;

namespace Engine.Platform;

/// <summary>The values behind <see cref="StoredSettings"/>: texts and numbers in one JSON file, or just in memory.</summary>
public sealed class SettingsStore
{
    const double SaveDelaySeconds = 1;

    readonly SortedDictionary<string, object> values = new(StringComparer.Ordinal);
    readonly string? path;
    bool changed;
    /// <summary>
    /// The real time at which a pending change is due, or null until SaveIfDue first sees that
    /// change.
    /// </summary>
    double? saveAt;

    public SettingsStore(string? path = null)
    {
        this.path = path;
        if (File.Exists(path))
            Load(path);
    }

    internal object? this[string key]
    {
        get => values.GetValueOrDefault(key);
        set
        {
            // Setting an equal value, or deleting a missing key, causes no write.
            if (Equals(this[key], value))
                return;
            changed = true;
            if (value is null)
                values.Remove(key);
            else
                values[key] = value;
        }
    }

    internal void SaveIfDue(double realTime)
    {
        // The first call after a change fixes the deadline and later changes don't move it: a
        // change seen at 10.0 is written by the first call at 11.0 or later, however often values
        // change meanwhile.
        if (changed && realTime >= (saveAt ??= realTime + SaveDelaySeconds))
            Save();
    }

    internal void Save()
    {
        // Cleared even if the write fails; the change then stays marked and is tried again after
        // another delay.
        saveAt = null;
        if (!changed || path is null)
            return;
        try
        {
            // The new text goes to a second file and reaches the disk before it replaces the old
            // one, so an interrupted write leaves the old settings whole.
            var temporary = path + ".tmp";
            using (var file = File.Create(temporary))
            {
                Write(file);
                file.Flush(flushToDisk: true);
            }
            File.Move(temporary, path, overwrite: true);
            changed = false;
        }
        catch (Exception failure) when (failure is IOException or UnauthorizedAccessException)
        {
            Log.Warning($"The stored settings could not be written: {failure.Message}");
        }
    }

    void Write(Stream file)
    {
        using var json = new Utf8JsonWriter(file, new JsonWriterOptions { Indented = true });
        json.WriteStartObject();
        foreach (var (key, value) in values)
        {
            if (value is double number)
                json.WriteNumber(key, number);
            else
                json.WriteString(key, (string)value);
        }
        json.WriteEndObject();
    }

    void Load(string file)
    {
        try
        {
            using var json = JsonDocument.Parse(File.ReadAllText(file));
            foreach (var entry in json.RootElement.EnumerateObject())
            {
                var value = entry.Value;
                // A JSON null becomes an empty text. A boolean, array or object makes GetString
                // throw, and the whole file then counts as damaged.
                values[entry.Name] =
                    value.ValueKind == JsonValueKind.Number ? value.GetDouble() : value.GetString() ?? "";
            }
        }
        catch (Exception failure) when (failure is JsonException or InvalidOperationException)
        {
            // Entries read before the failure are dropped too, so a damaged file never loads in
            // part.
            values.Clear();
            File.Move(file, file + ".damaged", overwrite: true);
            Log.Warning($"{Path.GetFileName(file)} was damaged and has been set aside: {failure.Message}");
        }
    }
}
