using VelvetChair;

namespace Game.Tests.Hosting;

public sealed class SettingsFileTests : IDisposable
{
    readonly string directory = Directory.CreateTempSubdirectory().FullName;

    public void Dispose() => Directory.Delete(directory, recursive: true);

    [Fact]
    public void A_file_overrides_the_defaults_key_by_key()
    {
        var defaults = SettingsFile.Load(directory);
        Write("""{ "encryptSaves": false, "tableUrls": { "quests": "https://example.org/q" } }""");

        var settings = SettingsFile.Load(directory);

        Assert.Equal((true, false), (defaults.EncryptSaves, settings.EncryptSaves));
        Assert.Equal("https://example.org/q", settings.TableUrls["quests"]);
        Assert.Equal(defaults.SaveKey, settings.SaveKey);
    }

    [Theory]
    [InlineData("{ \"timeUrl\": ", "settings.json")]
    [InlineData("null", "object")]
    [InlineData("{ \"timeUrl\": 3 }", "timeUrl")]
    [InlineData("{ \"timeUrl\": null }", "timeUrl")]
    [InlineData("{ \"timeUri\": \"\" }", "timeUri")]
    [InlineData("{ \"saveIv\": \"abc\" }", "saveIv")]
    public void A_malformed_file_is_refused_by_name(string json, string named)
    {
        Write(json);
        Assert.Contains(named, Assert.Throws<StartException>(() => SettingsFile.Load(directory)).Message);
    }

    void Write(string json) => File.WriteAllText(Path.Combine(directory, SettingsFile.Name), json);
}
