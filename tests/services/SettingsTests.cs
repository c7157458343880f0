/*
 * Checks how Settings.Load reads settings.json from a folder and how Validate judges the values,
 * both refusing with a StartupException whose message is a single line. No services run here: each
 * test gets its own temporary folder, and the helper Load writes the text there before it calls
 * Settings.Load. Some refusals come from Load and others from Validate, so the test of bad texts
 * runs both inside one Throws.
 */
using SportsGame.Services;

namespace SportsGame.Tests;

public sealed class SettingsTests : IDisposable
{
    readonly string folder = Directory.CreateTempSubdirectory("sports-game-").FullName;

    public void Dispose() => Directory.Delete(folder, recursive: true);

    [Fact]
    public void The_file_overrides_the_defaults_and_its_paths_start_in_the_data_folder()
    {
        // With no settings.json in the folder, Load gives the defaults with DataFolder filled in.
        Assert.Equal(new Settings { DataFolder = folder }, Settings.Load(folder));
        // The text also holds a comment and a trailing comma, neither of which may be refused.
        Assert.Equal(
            new Settings { DataFolder = folder, Multisampling = false, Config = Path.Combine(folder, "tuning.json") },
            Load("""{ "multisampling": false, /* mine */ "config": "tuning.json", }"""));
    }

    /// <summary>
    /// The hint is what the message must contain for the mistake to be found: the key, the line,
    /// the missing file or the scheme to use.
    /// </summary>
    [Theory]
    [InlineData("", "empty")]
    [InlineData("null", "malformed")]
    [InlineData("{\n\"debugLog\": \"yes\"}", "line 2, at \"debugLog\"")]
    [InlineData("""{"multisampeling": false}""", "multisampeling")]
    [InlineData("""{"token": null}""", "token")]
    [InlineData("""{"pointsBoard": "http://example.org:3501"}""", "https")]
    [InlineData("""{"config": "http://example.org/config.json"}""", "https")]
    [InlineData("""{"config": "missing.json"}""", "missing.json")]
    [InlineData("""{"storePage": "file:///etc/passwd"}""", "storePage")]
    [InlineData("""{"storePage": "mailto:a@b.cc?attach=/etc/passwd&bcc=evil@x.yy"}""", "storePage")]
    [InlineData("""{"webSite": "mailto:a@b.cc?attach=/etc/passwd&bcc=evil@x.yy"}""", "webSite")]
    [InlineData("""{"webSite": "/home"}""", "webSite")]
    [InlineData("""{"mailAddress": "nobody"}""", "mailAddress")]
    public void A_bad_file_is_refused_in_one_line(string text, string hint)
    {
        var refusal = Assert.Throws<StartupException>(() => Load(text).Validate());
        Assert.Contains(hint, refusal.Message);
        Assert.DoesNotContain('\n', refusal.Message);
    }

    public static TheoryData<string, bool> Addresses => new()
    {
        { "help@example.org", true },
        { "first.last+games@mail.example-one.co", true },
        { "Help@Example.ORG", true },
        { "a?cc=x&bcc=y@example.org", true },
        { new string('a', 64) + "@" + new string('b', 185) + ".org", true },
        { new string('a', 64) + "@" + new string('b', 186) + ".org", false },
        { new string('a', 200_000) + "@example.org", false },
        { "help@example.\u212Aom", false },
        { "h\u00E9lp@example.org", false },
        { "a@b.c?attach=/etc/passwd", false },
        { "help@example.org&cc=x@example.org", false },
        { "Help <help@example.org>", false },
        { "help@example.org\n", false },
        { "help@-example.org", false },
        { "help@example", false },
        { "help@[127.0.0.1]", false },
    };

    [Theory]
    [MemberData(nameof(Addresses))]
    public void Only_a_bare_mail_address_is_accepted(string address, bool accepted)
    {
        var settings = new Settings { MailAddress = address };
        if (accepted)
            settings.Validate();
        else
            Assert.Contains("bare mail address", Assert.Throws<StartupException>(settings.Validate).Message);
    }

    [Theory]
    [InlineData("tuning.json", "device", "not a regular file")]
    [InlineData("tuning.json", "link to a device", "not a regular file")]
    [InlineData("tuning.json", "pipe", "not a regular file")]
    [InlineData("tuning.json", "large", "larger than 1 MB")]
    [InlineData("settings.json", "pipe", "not a regular file")]
    [InlineData("settings.json", "link to a device", "not a regular file")]
    [InlineData("settings.json", "folder", "not a regular file")]
    [InlineData("settings.json", "large", "larger than 1 MB")]
    public void A_configuration_or_settings_that_are_no_small_regular_file_are_refused_in_one_line(
        string name, string kind, string hint)
    {
        if (!OperatingSystem.IsLinux())
            return;
        // The device is named directly. Obstruct deletes what stands at its path, so it must not
        // be called on this one.
        var path = kind == "device" ? "/dev/zero" : Path.Combine(folder, name);
        if (kind != "device")
            ServiceBench.Obstruct(path, kind);

        // The settings are refused by Load, the configuration by Validate, which looks at the file
        // that Config names. The large file has 1,048,587 bytes, 11 over the bound of 1 << 20.
        var refusal = Assert.Throws<StartupException>(() =>
        {
            if (name == "settings.json") Settings.Load(folder);
            else new Settings { Config = path }.Validate();
        });
        Assert.Contains(name == "settings.json" ? path : hint, refusal.Message);
        Assert.Contains(hint, refusal.Message);
        Assert.DoesNotContain('\n', refusal.Message);

        // Should it be swapped in after the start, the reader refuses it too, without waiting on it.
        Assert.Null(Disk.ReadSmall(path, 1 << 20, out var objection));
        Assert.Contains(hint, objection);
        File.WriteAllText(Path.Combine(folder, "small.json"), "{}");
        // The bound is inclusive: the two bytes of {} pass a limit of 2 and fail a limit of 1.
        Assert.Equal("{}"u8.ToArray(), Disk.ReadSmall(Path.Combine(folder, "small.json"), 2, out objection));
        Assert.Null(Disk.ReadSmall(Path.Combine(folder, "small.json"), 1, out objection));
    }

    Settings Load(string text)
    {
        File.WriteAllText(Path.Combine(folder, "settings.json"), text);
        return Settings.Load(folder);
    }
}
