using System.Diagnostics;
using System.Text.Json;
using SportsGame.Playtest;
using SportsGame.Services;

namespace SportsGame.Tests;

/// <summary>
/// A data folder with something other than a regular file of the app's own where the app writes one, and beside it a file of
/// someone else's that nothing may touch. A watchdog frees whatever waits past the deadline or copies past the bound, so that
/// a hang or an endless copy fails its row instead of the whole run. Linux only: pipes and links are made as there.
/// </summary>
sealed partial class Obstacle : IDisposable
{
    /// <summary>What is put in a file's place.</summary>
    static readonly string[] Kinds =
        ["pipe", "link to a device", "link out of the folder", "link to a folder outside", "dangling link", "folder"];

    /// <summary>Far more than a row writes, and far less than a copy without end makes before the watchdog sees it.</summary>
    const long MaxFolderBytes = 32 << 20;

    /// <summary>Time enough for two starts and a whole match on a busy machine, and far less than the test runner's.</summary>
    static readonly TimeSpan Deadline = TimeSpan.FromSeconds(20);

    const string Key = "KEPT", OutsideText = "Someone else's file, outside the data folder.\n";

    readonly DirectoryInfo root = Directory.CreateTempSubdirectory("sportsgame-obstacle-");
    readonly string kind;
    readonly Thread watchdog;
    volatile bool isOver;

    Obstacle(string kind)
    {
        this.kind = kind;
        Directory.CreateDirectory(Data);
        Directory.CreateDirectory(OutsideFolder);
        File.WriteAllText(Outside, OutsideText);
        watchdog = new Thread(Watch) { IsBackground = true, Name = "Obstacle watchdog" };
        watchdog.Start();
    }

    /// <summary>Each file with each kind, for a theory.</summary>
    public static TheoryData<string, string> Across(IEnumerable<string> files)
    {
        var rows = new TheoryData<string, string>();
        foreach (var file in files)
        {
            foreach (var kind in Kinds)
                rows.Add(file, kind);
        }
        return rows;
    }

    /// <summary>The data folder to start the app on.</summary>
    string Data => Path.Combine(root.FullName, "data");

    /// <summary>What the watchdog had to step in for, if anything.</summary>
    string? Trouble { get; set; }

    string Outside => Path.Combine(root.FullName, "outside", "letter.txt");

    string Missing => Path.Combine(root.FullName, "outside", "never-made.txt");

    string OutsideFolder => Path.Combine(root.FullName, "outside", "folder");

    /// <summary>The player's picture that a game keeps in the data folder, and the temporary file that it is written to first.</summary>
    public static TheoryData<string, string> KeptPicture => Across(["testTexture.png", "testTexture.png.tmp"]);

    /// <summary>
    /// Puts an obstacle of that kind at the file and plays as <see cref="Play"/> does. A file whose name has a star is named
    /// for the time of day, and the writing puts the obstacle where it will be. Linux only.
    /// </summary>
    public static void Try(string file, string kind, Func<AppOptions, TestApp> start, Action<TestApp, Obstacle> write,
        bool mayRefuse = false, Action<TestApp>? isKept = null, params string[] stores)
    {
        if (!OperatingSystem.IsLinux()) return;
        using var obstacle = new Obstacle(kind);
        if (!file.Contains('*')) obstacle.Place(file);
        obstacle.Play(file, start, app => write(app, obstacle), mayRefuse, isKept, stores);
    }

    /// <summary>Puts the obstacle at that path in the data folder.</summary>
    public void Place(string name)
    {
        var path = Path.Combine(Data, name);
        Directory.CreateDirectory(Path.GetDirectoryName(path)!);
        switch (kind)
        {
            case "pipe": Process.Start("mkfifo", [path]).WaitForExit(); break;
            case "link to a device": File.CreateSymbolicLink(path, "/dev/zero"); break;
            case "link out of the folder": File.CreateSymbolicLink(path, Outside); break;
            case "link to a folder outside": Directory.CreateSymbolicLink(path, OutsideFolder); break;
            case "dangling link": File.CreateSymbolicLink(path, Missing); break;
            default: Directory.CreateDirectory(path); break;
        }
    }

    /// <summary>
    /// Starts the app on the folder and lets it write; then a value set in that run must outlive a restart in a regular
    /// stored.json, and each store named must be whole with its copy. Or else the start is refused in one line, where that fits,
    /// and once the file is taken away the folder is free for the next start.
    /// </summary>
    void Play(string file, Func<AppOptions, TestApp> start, Action<TestApp> write, bool mayRefuse, Action<TestApp>? isKept,
        string[] stores)
    {
        var options = new AppOptions { Data = Data };
        TestApp app;
        try
        {
            app = start(options);
        }
        catch (StartupException refusal)
        {
            Assert.True(mayRefuse, $"The start was refused: {refusal.Message}");
            Assert.DoesNotContain('\n', refusal.Message.Trim());
            AssertHarmless();
            var path = Path.Combine(Data, file);
            if (Directory.Exists(path) && new DirectoryInfo(path).LinkTarget is null) Directory.Delete(path, recursive: true);
            else File.Delete(path);
            start(options).Dispose();
            return;
        }

        using (app)
        {
            write(app);
            Assert.True(Trouble is null, $"The app {Trouble}.");
            AssertOutsideFree();
            app.Stored.SetInt(Key, 7);
            app.Quit();
            Assert.True(app.Journal.Toasts.Count <= 1, $"More than one line was shown: {string.Join(" | ", app.Journal.Toasts)}");
            foreach (var store in stores.Append("stored.json"))
                AssertWhole(store);

            app.Restart().Frames(2);
            Assert.Equal(7, app.Stored.GetInt(Key));
            isKept?.Invoke(app);
            app.Quit();
        }
        AssertHarmless();
    }

    /// <summary>Nothing waited past the deadline, nothing outside the folder changed, and the folder stayed small.</summary>
    void AssertHarmless()
    {
        Assert.True(Trouble is null, $"The app {Trouble}.");
        Assert.True(File.ReadAllText(Outside) == OutsideText, "The file outside the data folder was changed.");
        Assert.False(Path.Exists(Missing), "The dangling link's target outside the data folder was created.");
        Assert.True(Directory.GetFileSystemEntries(OutsideFolder).Length == 0, "Something was written into a folder outside the data folder.");
        Assert.InRange(FolderBytes(), 0, MaxFolderBytes);
    }

    public void Dispose()
    {
        isOver = true;
        watchdog.Join();
        root.Delete(recursive: true);
    }

    /// <summary>Another program could lock the outside file for itself: the app does not hold it.</summary>
    void AssertOutsideFree()
    {
        try
        {
            new FileStream(Outside, FileMode.Open, FileAccess.Read, FileShare.None).Dispose();
        }
        catch (IOException)
        {
            Assert.Fail("The app holds the file outside the data folder.");
        }
    }

    /// <summary>The store is a regular file, whole, and its copy holds the same.</summary>
    void AssertWhole(string store)
    {
        var (path, copy) = (Path.Combine(Data, store), Path.Combine(Data, store + ".copy"));
        foreach (var file in new[] { path, copy })
        {
            Assert.True(File.Exists(file) && new FileInfo(file).LinkTarget is null, $"{Path.GetFileName(file)} is not a regular file.");
            using var _ = JsonDocument.Parse(File.ReadAllBytes(file));
        }
        Assert.Equal(File.ReadAllBytes(path), File.ReadAllBytes(copy));
    }
}
