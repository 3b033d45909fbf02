using Playtest.Robot;
using VelvetChair;

namespace Game.Tests.Hosting;

public sealed class SettingsFileTests : IDisposable
{
    readonly ScratchDirectory data = new();

    public void Dispose() => data.Dispose();

    [Fact]
    public void A_file_overrides_the_defaults_key_by_key()
    {
        var defaults = SettingsFile.Load(data.Path);
        Write("""{ "encryptSaves": false, "tableUrls": { "quests": "https://example.org/q" } }""");

        var settings = SettingsFile.Load(data.Path);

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
        Assert.Contains(named, Assert.Throws<StartException>(() => SettingsFile.Load(data.Path)).Message);
    }

    void Write(string json) => File.WriteAllText(Path.Combine(data.Path, SettingsFile.Name), json);
}
