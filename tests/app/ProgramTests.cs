/*
 * Runs the built app and the playtest driver as child processes and judges them by exit code,
 * output and complaint. Run starts each one with no display, feeds a script to its standard input
 * and returns all three results. Tests that need files put them in a temporary data folder before
 * calling Run, since the program meets them while starting. Exit code 0 stands for success, 1 for
 * a failed step or a missing display, and 2 for a refused option, settings file, data file or
 * script.
 */
using System.Diagnostics;
using System.Text.Json.Nodes;

namespace SportsGame.App.Tests;

/// <summary>The two programs, started as processes with no display.</summary>
public sealed class ProgramTests : IDisposable
{
    /// <summary>
    /// xUnit builds a new instance for each row of a theory, so no row sees the files that another
    /// left in its folder.
    /// </summary>
    readonly DirectoryInfo data = Directory.CreateTempSubdirectory("sportsgame-");

    public void Dispose() => data.Delete(recursive: true);

    [Theory]
    [InlineData("--version", "3.0")]
    [InlineData("--help", "--offline")]
    public void The_app_describes_itself(string option, string expected)
    {
        var (exit, output, _) = Run("App", [option]);
        Assert.Equal(0, exit);
        Assert.Contains(expected, output);
    }

    [Theory]
    [InlineData("--bogus", null, "--help", 2)]
    [InlineData("--open=nothing", null, "no entry", 2)]
    [InlineData("--offline", "{ broken", "settings.json", 2)]
    [InlineData("--offline", """{"storePage": "mailto:a@b.cc?attach=/etc/passwd&bcc=evil@x.yy"}""", "storePage", 2)]
    [InlineData("--offline", null, "display", 1)]
    public void A_start_that_cannot_work_ends_with_one_clear_line(string option, string? settings, string expected, int code)
    {
        // Only on Linux does removing the two display variables in Run leave the app without a
        // screen. Elsewhere a window could open and the run would not end by itself.
        if (expected == "display" && !OperatingSystem.IsLinux()) return;
        // With null no settings.json is written, so that row starts from an empty data folder.
        if (settings is not null) File.WriteAllText(Path.Combine(data.FullName, "settings.json"), settings);
        var (exit, _, complaint) = Run("App", ["--data", data.FullName, option]);
        Assert.Equal(code, exit);
        // Trim drops the final line break, so Split gives a single item only when the complaint is
        // one line. An empty complaint also gives one item, but then Contains fails.
        Assert.Contains(expected, Assert.Single(complaint.Trim().Split('\n')));
    }

    /// <summary>What is put in the data folder; "pipe" and "link to a device" stand for those, anything else is the text.</summary>
    [Theory]
    [InlineData("settings.json", """{"storePage": "mailto:a@b.cc?attach=/etc/passwd&bcc=evil@x.yy"}""", "storePage")]
    [InlineData("settings.json", """{"webSite": "mailto:a@b.cc?attach=/etc/passwd&bcc=evil@x.yy"}""", "webSite")]
    [InlineData("settings.json", "pipe", "not a regular file")]
    [InlineData("settings.json", "link to a device", "not a regular file")]
    [InlineData("instance.lock", "pipe", "not a regular file")]
    [InlineData("stored.json", "pipe", null)]
    [InlineData("stored.json", "link to a device", null)]
    [InlineData("reminder.json", "pipe", null)]
    public void A_data_file_that_cannot_work_ends_the_start_at_once_or_is_set_aside(string name, string content, string? refusal)
    {
        // The rows depend on mkfifo and on /dev/zero.
        if (!OperatingSystem.IsLinux()) return;
        string path = Path.Combine(data.FullName, name);
        // Opening a pipe that has no writer blocks, and /dev/zero never reaches an end, so a
        // program that simply read either would hang until Run gives up. Waiting for mkfifo
        // ensures that the pipe exists before the program starts.
        if (content == "pipe") Process.Start("mkfifo", path).WaitForExit();
        else if (content == "link to a device") File.CreateSymbolicLink(path, "/dev/zero");
        else File.WriteAllText(path, content);

        var (exit, _, complaint) = Run("Playtest", ["run", "-", "--data", data.FullName], "until scene DashBoard");
        if (refusal is null)
        {
            // Exit code 0 shows that the script reached the dashboard in spite of the obstacle,
            // and the .damaged name shows that the obstacle was moved and not deleted.
            Assert.Equal(0, exit);
            Assert.True(Path.Exists(path + ".damaged"));
        }
        else
        {
            Assert.Equal(2, exit);
            Assert.Contains(refusal, Assert.Single(complaint.Trim().Split('\n')));
        }
    }

    /// <summary>
    /// The lock is taken by a user who may only read it, and one who may not even read it is refused in one line. Permissions
    /// do not bind the superuser who runs the tests, so the app is started as an ordinary user, while the test holds the lock
    /// as a first instance does.
    /// </summary>
    [Theory]
    [InlineData("r--r--r--", false, 0, null)]
    [InlineData("r--r--r--", true, 2, "already running")]
    [InlineData("---------", false, 2, "cannot be read")]
    public void A_lock_that_may_only_be_read_still_keeps_a_second_instance_out(string mode, bool isHeld, int expected, string? told)
    {
        // Only the superuser can switch to another user with setpriv.
        if (!OperatingSystem.IsLinux() || !Environment.IsPrivilegedProcess) return;
        // 0x1FF is 777 in octal. A temporary folder is created for its owner alone, so without
        // this the other user could not enter it, let alone write there.
        File.SetUnixFileMode(data.FullName, (UnixFileMode)0x1FF);
        string path = Path.Combine(data.FullName, "instance.lock");
        File.WriteAllText(path, "");
        // Each letter that is not a dash sets one bit, the leftmost being bit 8. For "r--r--r--"
        // the bits are 256, 32 and 4, which add up to 292, or 444 in octal.
        File.SetUnixFileMode(path, (UnixFileMode)mode.Select((letter, at) => letter == '-' ? 0 : 1 << (8 - at)).Sum());

        // The framework takes the same exclusive lock for a file that is shared with no one.
        using var first = isHeld ? new FileStream(path, FileMode.Open, FileAccess.Read, FileShare.None) : null;
        // Clearing the supplementary groups leaves only the last three letters of the mode to
        // decide what this user may do.
        string[] asAnotherUser = ["setpriv", "--reuid=65534", "--regid=65534", "--clear-groups"];

        // Where an ordinary user cannot reach the built program, as in a private home folder, there is nothing to see.
        if (Run("Playtest", ["--help"], user: asAnotherUser).Exit != 0) return;
        var (exit, _, complaint) = Run("Playtest", ["run", "-", "--data", data.FullName], "until scene DashBoard", user: asAnotherUser);
        Assert.Equal(expected, exit);
        if (told is not null) Assert.Contains(told, Assert.Single(complaint.Trim().Split('\n')));
    }

    /// <summary>
    /// An unknown word such as "dance" is bad usage and gives 2, while a valid click that finds
    /// nothing to press gives 1.
    /// </summary>
    [Theory]
    [InlineData("until scene DashBoard\nclick Statistics", 0)]
    [InlineData("until scene DashBoard\nclick Statistics\nclick Bonce", 1)]
    [InlineData("dance", 2)]
    public void The_driver_tells_a_failed_step_from_bad_usage(string script, int expected) =>
        Assert.Equal(expected, Run("Playtest", ["run", "-"], script).Exit);

    [Fact]
    public void One_seed_and_one_input_give_one_state()
    {
        const string Script = "play random\nwait 120\nprint";
        // Seed 3 runs twice and seed 4 once, so the first two outputs must match and the third
        // must differ.
        string[] states = [.. "334".Select(seed => Run("Playtest", ["run", "-", "--seed", $"{seed}"], Script).Output)];
        // Two empty states would also be equal, so the comparison counts only if the play has
        // stored something.
        Assert.NotEmpty(JsonNode.Parse(states[0])!["stored"]!.AsObject());
        Assert.Equal(states[0], states[1]);
        Assert.NotEqual(states[0], states[2]);
    }

    [Fact]
    public void Everything_reads_and_stores_the_same_in_any_locale()
    {
        // Printing ten times along the way catches a difference that the final state alone might
        // hide.
        string script = "play random\n" + string.Concat(Enumerable.Repeat("wait 20\nprint\n", 10));
        string[] locales = ["C", "de_DE.UTF-8", "tr_TR.UTF-8"];
        var runs = locales.Select(locale => Run("Playtest", ["run", "-"], script, locale));
        // The results are tuples compared by value, so one distinct item means that exit code,
        // output and complaint agree in all three locales. German writes a decimal comma and
        // Turkish has its own casing of i, which are the usual ways for a locale to leak in.
        Assert.Equal(0, Assert.Single(runs.Distinct()).Exit);
    }

    static (int Exit, string Output, string Complaint) Run(
        string program, string[] arguments, string input = "", string locale = "C", string[]? user = null)
    {
        string assembly = Path.Combine(AppContext.BaseDirectory, $"SportsGame.{program}.dll");
        // The words in user go in front of "dotnet", so that setpriv becomes the process started
        // and runs the rest. Arguments are passed as a list, with no shell to quote for.
        string[] command = [.. user ?? [], "dotnet", assembly, .. arguments];
        var start = new ProcessStartInfo(command[0], command[1..])
        {
            RedirectStandardInput = true,
            RedirectStandardOutput = true,
            RedirectStandardError = true,
        };
        start.Environment["LANG"] = start.Environment["LC_ALL"] = locale;
        // Another user may be unable to write to the home folder of the one running the tests, and
        // the dotnet command may want to.
        if (user is not null) start.Environment["HOME"] = start.Environment["DOTNET_CLI_HOME"] = Path.GetTempPath();
        start.Environment.Remove("DISPLAY");
        start.Environment.Remove("WAYLAND_DISPLAY");
        using var process = Process.Start(start)!;
        process.StandardInput.Write(input);
        // Closing the input marks the end of the script. A program reading to the end would
        // otherwise wait forever.
        process.StandardInput.Close();
        // Both streams are drained while the process runs. If one were left until after the exit,
        // a full pipe would block the child and it would never end.
        var complaint = process.StandardError.ReadToEndAsync();
        var output = process.StandardOutput.ReadToEndAsync();
        if (!process.WaitForExit(TimeSpan.FromMinutes(2)))
        {
            process.Kill(entireProcessTree: true);
            Assert.Fail($"{program} {string.Join(' ', arguments)} never ended.");
        }
        return (process.ExitCode, output.GetAwaiter().GetResult(), complaint.GetAwaiter().GetResult());
    }
}
