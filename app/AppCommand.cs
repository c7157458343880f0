/*
 * Turns the command line into one run of the app and an exit code. Run parses the arguments, then
 * either reports the first error or lets the parser call Play. Play lays the options over the
 * loaded settings, builds the app, opens the window and stays in its loop until the run ends.
 */
using System.CommandLine;
using SportsGame.Desktop;
using SportsGame.Services;

namespace SportsGame.App;

/// <summary>The program's command line.</summary>
internal static class AppCommand
{
    const int Failed = 1;
    const int BadUsage = 2;

    static readonly Option<string> Data =
        new("--data") { HelpName = "DIR", Description = "Keep the profile and the settings here" };
    static readonly Option<bool> Offline = new("--offline") { Description = "Behave as if there were no network" };

    static readonly Option<string> Config = new("--config")
    {
        HelpName = "FILE",
        Description = "Lay this JSON file or HTTPS address over the built-in remote configuration",
    };

    static readonly Option<string> Open = new("--open")
    {
        HelpName = "NAME",
        Description = "Go to pool-menu, archery-campaign or pool-variant instead of the dashboard",
    };

    public static int Run(string[] args)
    {
        var command = new RootCommand("Twelve casual sports games against the computer.") { Data, Offline, Config, Open };
        command.SetAction(Play);
        var parsed = command.Parse(args);
        // With the library's own handler off, an exception that Play does not catch reaches the
        // caller.
        if (parsed.Errors.Count == 0) return parsed.Invoke(new() { EnableDefaultExceptionHandler = false });
        Console.Error.WriteLine($"{parsed.Errors[0].Message} See --help for the options.");
        return BadUsage;
    }

    static int Play(ParseResult options)
    {
        try
        {
            WarmUp.Start();
            var settings = Settings.Load(options.GetValue(Data));
            // An option outranks the loaded value, but --offline can only add to it: a run without
            // it stays offline if the settings say so.
            settings = settings with
            {
                Offline = settings.Offline || options.GetValue(Offline),
                Config = options.GetValue(Config) ?? settings.Config,
            };
            using var app = new SportsApp(settings, Random.Shared.Next(), DateTime.Now, options.GetValue(Open));
            app.Precompile();
            // Declared after the app, the window is disposed first; if it cannot open, the app is
            // still disposed, which saves.
            using var window = DesktopWindow.Open(new() { Multisampling = settings.Multisampling });
            app.Start();
            window.Run(app.Runtime);
            return 0;
        }
        catch (Exception failure) when (failure is StartupException or WindowException)
        {
            // A setting, an option or the data folder that the player must put right is bad usage, as for the test driver.
            Console.Error.WriteLine(failure.Message);
            return failure is StartupException ? BadUsage : Failed;
        }
    }
}
