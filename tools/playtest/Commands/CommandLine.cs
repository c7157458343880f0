/*
 * Turns the arguments into a script run, matches, a benchmark or a soak, and returns the exit
 * code. The static options serve twice: they define the command tree in Run, and they are the keys
 * by which each action reads its values from the ParseResult. OptionsOf gathers the shared ones
 * into AppOptions, and ForEachSeed repeats a match or a soak for each seed. Wrong values, whether
 * found by the parser or later by an action, end up in the one catch in Run.
 */
using System.CommandLine;
using System.Globalization;
using System.Text.Json;
using SportsGame.Desktop;
using SportsGame.Services;

namespace SportsGame.Playtest;

/// <summary>The driver's four commands and their options.</summary>
internal static class CommandLine
{
    /// <summary>
    /// Recursive lets an option stand after the command's name too. This seed counts only where
    /// --seeds is absent.
    /// </summary>
    static readonly Option<int> Seed = new("--seed") { Recursive = true, DefaultValueFactory = _ => 1 };
    static readonly Option<string> Data =
        new("--data") { Recursive = true, Description = "Data folder; a new temporary one by default" };
    static readonly Option<bool> Offline = new("--offline") { Recursive = true };
    static readonly Option<string> Config =
        new("--config") { Recursive = true, Description = "Remote configuration: a JSON object of texts" };
    static readonly Option<DateTime?> Now = new("--now") { Recursive = true, Description = "Such as 2026-03-05T18:00" };
    static readonly Option<string> Size = new("--screen") { Recursive = true, Description = "Logical size, such as 1080x2160" };
    static readonly Option<string> Open = new("--open") { Recursive = true, Description = "An entry, as in the app" };
    static readonly Option<bool> Window = new("--window") { Recursive = true, Description = "Draw in a real window" };
    static readonly Option<string> Seeds = new("--seeds") { Description = "Such as 1-20 or 3,7" };
    static readonly Option<Style> Player = new("--player") { DefaultValueFactory = _ => Style.Skilled };
    /// <summary>
    /// Stays null when not given, which is different from 0. Any other number is a parse error.
    /// </summary>
    static readonly Option<int?> Schedule = new Option<int?>("--schedule").AcceptOnlyFromAmong("0", "1");
    static readonly Option<bool> Election = new("--election");
    static readonly Option<string> Shots = new("--shots") { Description = "Folder for pictures of the match" };
    static readonly Option<double> Minutes = new("--minutes") { DefaultValueFactory = _ => 10 };
    static readonly Argument<string> ScriptFile = new("script") { Description = "A file, or - for standard input" };
    static readonly Argument<string> GameName = new("game");

    public static int Run(string[] args)
    {
        var root = new RootCommand("Runs the real app from a cold start, on a virtual clock and as fast as it can.")
        {
            Seed, Data, Offline, Config, Now, Size, Open, Window,
            Does(new("run", "Follow a script") { ScriptFile }, RunScript),
            Does(new("match", "Play one match for each seed") { GameName, Player, Seeds, Schedule, Election, Shots },
                PlayMatches),
            Does(new("bench", "Measure a game in a window") { GameName },
                given => Benchmark.Run(given.GetValue(GameName)!, OptionsOf(given))),
            Does(new("soak", "Let the random player roam") { Minutes, Seeds }, RunSoak),
        };
        try
        {
            var parsed = root.Parse(args);
            // Thrown instead of left to Invoke, so that a parse error is reported and coded like
            // any other bad usage. Only the first is told.
            if (parsed.Errors.Count > 0) throw new UsageException($"{parsed.Errors[0].Message} See --help.");
            // The library's own handler would swallow the exceptions that the catch below turns
            // into exit codes.
            return parsed.Invoke(new() { EnableDefaultExceptionHandler = false, ProcessTerminationTimeout = null });
        }
        catch (Exception failure) when (failure is UsageException or StartupException or WindowException or StepFailedException)
        {
            Output.Complain(failure.Message);
            // A wrong command line or a failed startup gives 2, a window or step that failed gives
            // 1. Other exceptions pass through.
            return failure is UsageException or StartupException ? Output.BadUsage : Output.Failed;
        }
    }

    /// <summary>
    /// SetAction returns nothing, so this hands the command back for use inside the initializer.
    /// </summary>
    static Command Does(Command command, Func<ParseResult, int> action)
    {
        command.SetAction(action);
        return command;
    }

    static int RunScript(ParseResult given)
    {
        string file = given.GetValue(ScriptFile)!;
        // The script is read and parsed before OptionsOf runs, so a bad step is reported ahead of
        // a bad option.
        return new Script(file == "-" ? Console.In.ReadToEnd() : Read(file)).Run(OptionsOf(given));
    }

    static int PlayMatches(ParseResult given) => ForEachSeed(given, options =>
    {
        options = options with { Schedule = given.GetValue(Schedule), Election = given.GetValue(Election) };
        var report = MatchRun.Play(given.GetValue(GameName)!, given.GetValue(Player), options, given.GetValue(Shots));
        Output.Print(report);
        // A lost match passes too: only "stuck" or a logged error fails.
        return report is { Outcome: not "stuck", Errors: [] } ? Output.Passed : Output.Failed;
    });

    static int RunSoak(ParseResult given) => ForEachSeed(given, options => Soak.Run(given.GetValue(Minutes), options));

    /// <summary>
    /// Max runs every seed even after one has failed, and gives the worst code: 0, 1, 0 ends as 1.
    /// An exception does stop the rest. The list is read in full before the first run, so "1-3,x"
    /// plays nothing.
    /// </summary>
    static int ForEachSeed(ParseResult given, Func<AppOptions, int> run)
    {
        var options = OptionsOf(given);
        int[] seeds = given.GetValue(Seeds) is { } list ? [.. list.Split(',').SelectMany(SeedRange)] : [options.Seed];
        return seeds.Max(seed => run(options with { Seed = seed }));
    }

    /// <summary>
    /// "7" gives 7 and "3-6" gives Enumerable.Range(3, 4), so 3, 4, 5, 6. "6-3" and "1-2-3" are
    /// refused, and so is "-5", whose part before the dash is empty.
    /// </summary>
    static IEnumerable<int> SeedRange(string range) => Numbers(range, '-') switch
    {
        [var only] => [only],
        [var first, var last] when first <= last => Enumerable.Range(first, last - first + 1),
        _ => throw new UsageException($"\"{range}\" is not a range of seeds such as 1-20."),
    };

    static AppOptions OptionsOf(ParseResult given) => new()
    {
        Seed = given.GetValue(Seed),
        Data = given.GetValue(Data),
        Offline = given.GetValue(Offline),
        Config = given.GetValue(Config) is { } file ? ReadConfig(file) : [],
        Now = given.GetValue(Now) ?? new AppOptions().Now,
        Screen = given.GetValue(Size) is { } size ? ScreenSize(size) : null,
        Open = given.GetValue(Open),
        Drawing = given.GetValue(Window) ? Drawing.Often : Drawing.Never,
    };

    /// <summary>
    /// Needs exactly two numbers, both above zero: "1080x2160" passes, "1080" and "0x2160" don't.
    /// </summary>
    static (int, int) ScreenSize(string size) => Numbers(size, 'x') is [> 0 and var width, > 0 and var height]
        ? (width, height)
        : throw new UsageException($"\"{size}\" is not a size such as 1080x2160.");

    /// <summary>
    /// An empty part or a number too large for an int fails the whole text. The array is filled at
    /// once, so the error comes here and not at a later read.
    /// </summary>
    static int[] Numbers(string text, char separator) =>
    [
        .. text.Split(separator).Select(part => int.TryParse(part, CultureInfo.InvariantCulture, out int number)
            ? number
            : throw new UsageException($"\"{text}\" should be whole numbers joined by \"{separator}\".")),
    ];

    /// <summary>
    /// Values of other types become text as well: 1 gives "1", and an array gives its JSON. A file
    /// holding just null counts as empty, while an array at the top is a usage error.
    /// </summary>
    static Dictionary<string, string> ReadConfig(string file)
    {
        try
        {
            var values = JsonSerializer.Deserialize<Dictionary<string, JsonElement>>(Read(file)) ?? [];
            return values.ToDictionary(pair => pair.Key, pair => pair.Value.ToString());
        }
        catch (JsonException)
        {
            throw new UsageException($"{file} is not a JSON object.");
        }
    }

    static string Read(string file) =>
        File.Exists(file) ? File.ReadAllText(file) : throw new UsageException($"There is no file {file}.");
}
