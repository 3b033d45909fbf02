/*
 * Runs two lives of a Runtime over one settings file in a temporary directory, which Dispose
 * deletes after the test. The static StoredSettings calls act on the runtime that Start has just
 * made, so one runtime has to be disposed before the next begins.
 */
namespace Engine.Tests.Platform;

public sealed class StoredSettingsTests : IDisposable
{
    readonly string directory = Directory.CreateTempSubdirectory().FullName;

    string FilePath => Path.Combine(directory, "preferences.json");

    public void Dispose() => Directory.Delete(directory, recursive: true);

    [Theory]
    [InlineData("time passes")]
    [InlineData("pause")]
    [InlineData("quit")]
    public void Values_reach_the_next_start(string after)
    {
        using (var first = Start())
        {
            StoredSettings.SetInt("count", int.MaxValue);
            StoredSettings.SetFloat("level", 0.3f);
            StoredSettings.SetString("name", "Анна");
            Action then = after switch
            {
                "pause" => first.Pause,
                "quit" => first.Quit,
                _ => () => first.StepFor(2),
            };
            then();
        }

        using var second = Start();
        Assert.Equal(
            (int.MaxValue, 0.3f, "Анна", 7),
            (
                StoredSettings.GetInt("count"),
                StoredSettings.GetFloat("level"),
                StoredSettings.GetString("name"),
                StoredSettings.GetInt("name", 7)
            )
        );
    }

    [Theory]
    [InlineData("")]
    [InlineData("{\"count\": 3, \"na")]
    [InlineData("[1]")]
    [InlineData("{\"count\": 3, \"deep\": {}}")]
    public void A_damaged_file_is_set_aside(string text)
    {
        File.WriteAllText(FilePath, text);

        using var runtime = Start();

        Assert.False(StoredSettings.Has("count"));
        // The last case is well-formed JSON, yet its nested object makes the whole file refused:
        // even the readable "count" is dropped, and the text survives under the new name.
        Assert.Equal(text, File.ReadAllText(FilePath + ".damaged"));
    }

    Runtime Start() => new(new Host { Settings = new SettingsStore(FilePath) });
}
