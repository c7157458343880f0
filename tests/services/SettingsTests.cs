using SportsGame.Services;

namespace SportsGame.Tests;

public sealed class SettingsTests : IDisposable
{
    readonly string folder = Directory.CreateTempSubdirectory("sports-game-").FullName;

    public void Dispose() => Directory.Delete(folder, recursive: true);

    [Fact]
    public void The_file_overrides_the_defaults_and_its_paths_start_in_the_data_folder()
    {
        Assert.Equal(new Settings { DataFolder = folder }, Settings.Load(folder));
        Assert.Equal(
            new Settings { DataFolder = folder, Multisampling = false, Config = Path.Combine(folder, "tuning.json") },
            Load("""{ "multisampling": false, /* mine */ "config": "tuning.json", }"""));
    }

    [Theory]
    [InlineData("", "line 1")]
    [InlineData("null", "malformed")]
    [InlineData("{\n\"debugLog\": \"yes\"}", "line 2, at \"debugLog\"")]
    [InlineData("""{"multisampeling": false}""", "multisampeling")]
    [InlineData("""{"token": null}""", "token")]
    [InlineData("""{"pointsBoard": "http://example.org:3501"}""", "https")]
    [InlineData("""{"config": "http://example.org/config.json"}""", "https")]
    [InlineData("""{"config": "missing.json"}""", "missing.json")]
    [InlineData("""{"storePage": "file:///etc/passwd"}""", "storePage")]
    [InlineData("""{"mailAddress": "nobody"}""", "mailAddress")]
    public void A_bad_file_is_refused_in_one_line(string text, string hint)
    {
        var refusal = Assert.Throws<StartupException>(() => Load(text).Validate());
        Assert.Contains(hint, refusal.Message);
        Assert.DoesNotContain('\n', refusal.Message);
    }

    Settings Load(string text)
    {
        File.WriteAllText(Path.Combine(folder, "settings.json"), text);
        return Settings.Load(folder);
    }
}
