using System.Text.Json;
using System.Text.Json.Serialization;

namespace SportsGame.Services;

/// <summary>What settings.json in the data folder can set. The command line overrides it through <c>with</c>.</summary>
public sealed record Settings
{
    const string FileName = "settings.json";

    /// <summary>The platform's usual per-user folder for the app's data.</summary>
    public static string DefaultDataFolder => Path.Combine(
        Environment.GetFolderPath(Environment.SpecialFolder.LocalApplicationData, Environment.SpecialFolderOption.DoNotVerify),
        "SportsGame");

    /// <summary>Where everything that outlives the run is kept.</summary>
    [JsonIgnore]
    public string DataFolder { get; init; } = DefaultDataFolder;

    /// <summary>Leaves the user's pictures folder, scheduler and opener alone, for tests.</summary>
    [JsonIgnore]
    public bool Sandboxed { get; init; }

    /// <summary>Reports the network as unreachable and sends nothing.</summary>
    public bool Offline { get; init; }

    /// <summary>Smooths edges with 4× multisampling.</summary>
    public bool Multisampling { get; init; } = true;

    /// <summary>Writes debug lines to the log too.</summary>
    public bool DebugLog { get; init; }

    /// <summary>A file or an HTTPS address whose JSON object is laid over the built-in remote configuration.</summary>
    public string? Config { get; init; }

    /// <summary>The points board's server, such as https://example.org:3501. Without one the board runs in process.</summary>
    public string? PointsBoard { get; init; }

    /// <summary>The token that the car race sends to the points board's server when it logs in.</summary>
    public string Token { get; init; } = "token";

    /// <summary>The address of the app's store page.</summary>
    public string? StorePage { get; init; }

    /// <summary>The address of the app's web site, which has its privacy policy and terms.</summary>
    public string? WebSite { get; init; }

    /// <summary>The address that feedback is mailed to.</summary>
    public string? MailAddress { get; init; }

    /// <summary>Where shared pictures go and where the photo picker opens, in place of the user's pictures folder.</summary>
    public string? PicturesFolder { get; init; }

    /// <summary>Reads the settings of a data folder (the usual one for null); a missing file gives the defaults.</summary>
    /// <exception cref="StartupException">The file is unreadable or malformed.</exception>
    public static Settings Load(string? dataFolder = null)
    {
        if (dataFolder is "")
            throw new StartupException("The data folder has no name: give one, or leave the option out.");

        var folder = Path.GetFullPath(dataFolder ?? DefaultDataFolder);
        var path = Path.Combine(folder, FileName);
        var settings = Path.Exists(path) ? Read(path) : new Settings();
        if (settings.Config is { } config && !WebAddress.LooksLikeOne(config))
            settings = settings with { Config = Path.Combine(folder, config) };
        return settings with { DataFolder = folder };
    }

    /// <summary>Refuses values that could not work, before anything relies on them.</summary>
    internal void Validate()
    {
        if (Config is not null && WebAddress.LooksLikeOne(Config))
            RequireServer("config", Config);
        else if (Config is not null && !File.Exists(Config))
            throw new StartupException($"The configuration file {Config} does not exist: correct its path.");
        else if (Config is not null && Disk.Objection(Config, Http.MaxTextBytes) is { } objection)
            throw new StartupException($"The configuration file {Config} {objection}: name a JSON file.");

        if (PointsBoard is not null)
            RequireServer("pointsBoard", PointsBoard);
        foreach (var (name, page) in new[] { ("storePage", StorePage), ("webSite", WebSite) })
        {
            if (page is not null && !Links.IsWebPage(page, out _))
                throw new StartupException($"Set \"{name}\" in {FileName} to an http or https address, or remove it.");
        }
        if (MailAddress is not null && !Links.IsMailAddress(MailAddress))
        {
            throw new StartupException(
                $"Set \"mailAddress\" in {FileName} to a bare mail address, such as help@example.org, or remove it.");
        }
    }

    static void RequireServer(string name, string address)
    {
        if (!WebAddress.IsSafe(address, out _))
            throw new StartupException($"Set \"{name}\" to an https address; plain http is accepted for this machine only.");
    }

    static Settings Read(string path)
    {
        var options = new JsonSerializerOptions
        {
            PropertyNamingPolicy = JsonNamingPolicy.CamelCase,
            PropertyNameCaseInsensitive = true,
            UnmappedMemberHandling = JsonUnmappedMemberHandling.Disallow,
            ReadCommentHandling = JsonCommentHandling.Skip,
            AllowTrailingCommas = true,
            RespectNullableAnnotations = true,
        };
        // Read as the configuration file is: a pipe or a device could keep the start waiting, or fill the memory.
        var bytes = Disk.ReadSmall(path, Http.MaxTextBytes, out var objection);
        if (objection == Disk.Unreadable)
            throw new StartupException($"{path} cannot be read: check its permissions, or delete it.");
        if (bytes is null)
            throw new StartupException($"{path} {objection}: correct or delete it.");
        try
        {
            using var text = new StreamReader(new MemoryStream(bytes));
            return JsonSerializer.Deserialize<Settings>(text.ReadToEnd(), options) ?? throw new JsonException();
        }
        catch (JsonException failure)
        {
            var place = failure.Path is { Length: > 2 } key ? $", at \"{key[2..].ReplaceLineEndings(" ")}\"" : "";
            var line = (failure.LineNumber ?? 0) + 1;
            throw new StartupException($"{path} is malformed (line {line}{place}): correct or delete it.");
        }
    }
}
