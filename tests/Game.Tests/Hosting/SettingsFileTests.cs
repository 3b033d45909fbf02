/*
 * Checks how the settings file is merged over the defaults and how a bad one is refused. Tests
 * write JSON with Write into a scratch directory and read it back through SettingsFile.Load. xunit
 * makes a new instance for each case, so no case sees another's file.
 */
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
        // Loaded before Write, so these are the values that hold without a file; SaveKey, absent
        // from the file, must later equal them.
        var defaults = SettingsFile.Load(data.Path);
        Write("""{ "encryptSaves": false, "tableUrls": { "quests": "https://example.org/q" } }""");

        var settings = SettingsFile.Load(data.Path);

        Assert.Equal((true, false), (defaults.EncryptSaves, settings.EncryptSaves));
        Assert.Equal("https://example.org/q", settings.TableUrls["quests"]);
        Assert.Equal(defaults.SaveKey, settings.SaveKey);
    }

    /// <summary>
    /// The second line of the first case has 13 characters, so the fault is reported at column 14,
    /// counted from 1, where the value is missing. Unknown and repeated keys are refused, not
    /// ignored, and null does not pass for a text.
    /// </summary>
    [Theory]
    [InlineData("{\n  \"timeUrl\": ", "line 2, column 14")]
    [InlineData("null", "It must hold an object")]
    [InlineData("[]", "It must hold an object")]
    [InlineData("{ \"timeUrl\": 3 }", "'timeUrl' must be a text")]
    [InlineData("{ \"timeUrl\": null }", "'timeUrl' must be a text")]
    [InlineData("{ \"encryptSaves\": \"yes\" }", "'encryptSaves' must be true or false")]
    [InlineData("{ \"tableUrls\": { \"quests\": 5 } }", "'tableUrls' must be an object of texts")]
    [InlineData("{ \"testDevices\": [null] }", "'testDevices' must be a list of texts")]
    [InlineData("{ \"timeUri\": \"\" }", "'timeUri' is not a setting")]
    [InlineData("{ \"timeUrl\": \"\", \"timeUrl\": \"\" }", "timeUrl")]
    [InlineData("{ \"saveIv\": \"abc\" }", "'saveIv' must be 32 hex digits")]
    public void A_malformed_file_is_refused_by_name(string json, string named)
    {
        Write(json);
        var refusal = Assert.Throws<StartException>(() => SettingsFile.Load(data.Path)).Message;
        // The message opens with the full path, so the reader knows which file to mend.
        Assert.StartsWith(Path.Combine(data.Path, SettingsFile.Name), refusal);
        Assert.Contains(named, refusal);
    }

    void Write(string json) => File.WriteAllText(Path.Combine(data.Path, SettingsFile.Name), json);
}
