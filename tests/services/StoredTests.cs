/*
 * Checks that stored values survive restarts, kills, damaged or replaced files and refused saves.
 * Tests set values through Stored, end the run with bench.Restart, which quits in good order
 * unless told to kill, and read the values back from a new start on the same folder; its meanwhile
 * callback spoils files between the two runs. The store has a copy beside it, and a file that
 * cannot be used is renamed to .damaged and reported in a toast. Tests that read the store from
 * the disk themselves call Store.Drain after Save, and run a frame before they look for toasts.
 */
using System.Diagnostics;
using SportsGame.Services;

namespace SportsGame.Tests;

public sealed class StoredTests : IDisposable
{
    readonly ServiceBench bench = new();

    string StoreFile => bench.PathOf("stored.json");

    public void Dispose() => bench.Dispose();

    [Fact]
    public void Values_keep_their_type_and_case_across_a_restart()
    {
        Stored.SetInt("COINS", int.MinValue);
        Stored.SetString("coins", "7");
        // A whole number set as a float must come back as a float, even if it could be written
        // like an int.
        Stored.SetFloat("whole", 3);
        Stored.SetFloat("tenth", 0.1f);
        Stored.SetFloat("endless", float.NegativeInfinity);
        Stored.SetString("name \"é\"", "a\n\\😀");
        // Half a surrogate pair, which valid UTF-8 cannot hold. The save has to get past it; what
        // it reads back as is not checked.
        Stored.SetString("cut", "😀"[..1]);
        Stored.SetInt("gone", 1);
        Stored.Delete("gone");
        bench.Restart();

        Assert.Equal((int.MinValue, "7"), (Stored.GetInt("COINS"), Stored.GetString("coins")));
        string[] floats = ["whole", "tenth", "endless"];
        Assert.Equal([3, 0.1f, float.NegativeInfinity], floats.Select(key => Stored.GetFloat(key)));
        Assert.Equal("a\n\\😀", Stored.GetString("name \"é\""));
        // A value of another type counts as absent: the float gives the fallback 9, and the string
        // 7 is not converted but gives the default 0.
        Assert.Equal((9, 0), (Stored.GetInt("whole", 9), Stored.GetInt("coins")));
        Assert.Equal((0f, ""), (Stored.GetFloat("COINS"), Stored.GetString("COINS")));
        Assert.False(Stored.Has("gone"));
        Assert.Equal(KeyValuePair.Create("COINS", (object)int.MinValue), AppServices.Current.Store.Entries.First());
    }

    [Theory]
    [InlineData("nothing", 0)]
    [InlineData("request", 5)]
    [InlineData("scene change", 5)]
    [InlineData("background", 5)]
    [InlineData("two paused seconds", 5)]
    public void A_kill_keeps_a_change_after(string occasion, int expected)
    {
        Stored.SetInt("COINS", 5);
        // With scaled time stopped, the save after two paused seconds must come from a clock that
        // the pause does not hold. That case also changes a value in every frame, so a delay that
        // began anew with each change would never run out.
        Time.Scale = 0;
        switch (occasion)
        {
            case "request": Stored.Save(); break;
            case "scene change": bench.Engine.Load(_ => { }); break;
            case "background": bench.Engine.Runtime.SetBackground(true); break;
            case "two paused seconds": ChangeEveryFrame(seconds: 2); break;
        }
        // The kill skips Quit, so what is read back was saved by the occasion alone; with none,
        // COINS is lost and reads 0.
        bench.Restart(kill: true);
        Assert.Equal(expected, Stored.GetInt("COINS"));
    }

    [Fact]
    public async Task At_every_moment_the_disk_holds_one_whole_save()
    {
        // Saved and drained before the loop below starts, as the file has to exist at its first
        // read.
        SaveGeneration(0);
        AppServices.Current.Store.Drain();
        var saving = Task.Run(() =>
        {
            for (var generation = 1; generation <= 40; generation++)
            {
                SaveGeneration(generation);
                AppServices.Current.Store.Drain();
            }
        });

        while (!saving.IsCompleted)
        {
            // Reads while the other thread saves. A half-written file would fail to parse or hold
            // fewer than 500 keys, and a mix of two saves would show two distinct values.
            var values = StoreFormat.Parse(File.ReadAllBytes(StoreFile));
            Assert.Equal(500, values?.Count);
            Assert.Single(values!.Values.Distinct());
        }
        // A task ended by an exception also counts as completed and ends the loop, so this await
        // is what brings the failure out.
        await saving;
    }

    [Theory]
    [InlineData("")]
    [InlineData("{\"ints\": {\"COINS\": 1")]
    [InlineData("\0\0garbage")]
    [InlineData("[]")]
    [InlineData("{\"ints\": {\"COINS\": \"many\"}, \"floats\": {}, \"strings\": {}}")]
    public void A_damaged_file_is_set_aside_and_the_last_save_is_kept(string damage)
    {
        Stored.SetInt("COINS", 1);
        bench.Restart();
        Stored.SetInt("COINS", 2);
        // Quitting saves the 2 before the damage is written, so the 2 has to come from the copy.
        // The second round adds a space to tell the damaged files apart: the later one must not
        // overwrite the earlier.
        for (var round = 0; round < 2; round++)
        {
            bench.Restart(meanwhile: () => File.WriteAllText(StoreFile, damage + new string(' ', round)));
            bench.Engine.Frames(1);
            Assert.Equal(2, Stored.GetInt("COINS"));
            Assert.Contains("stored.json was damaged", Assert.Single(bench.Journal.Toasts));
        }
        Assert.Equal([damage, damage + " "], Directory.GetFiles(bench.Folder, "*.damaged").Select(File.ReadAllText).Order());
    }

    public static TheoryData<string, string> Stores()
    {
        var stores = new TheoryData<string, string>();
        foreach (var name in new[] { "stored.json", "points-board.json", "leaderboards.json", "reminder.json" })
        {
            foreach (var kind in new[] { "pipe", "link to a device", "folder", "dangling link", "link out of the folder" })
                stores.Add(name, kind);
        }

        // The copy is read only when the store is damaged, yet a folder in its place would stop every save.
        stores.Add("stored.json.copy", "folder");
        return stores;
    }

    [Theory]
    [MemberData(nameof(Stores))]
    public void A_store_that_is_no_regular_file_is_set_aside_and_saving_goes_on(string name, string kind)
    {
        if (!OperatingSystem.IsLinux())
            return;
        Stored.SetInt("COINS", 1);
        string? target = null;
        // Quitting has saved the 1 by the time meanwhile runs. Where stored.json is the file
        // replaced, Obstruct has deleted it, and the 1 can come only from the copy.
        bench.Restart(meanwhile: () => target = ServiceBench.Obstruct(bench.PathOf(name), kind));
        bench.Engine.Frames(1);
        Assert.Contains($"{name} was damaged", Assert.Single(bench.Journal.Toasts));
        Assert.True(ServiceBench.Stands(bench.PathOf(name + ".damaged")));
        Assert.Equal(1, Stored.GetInt("COINS"));

        // A second run without a toast shows that the obstacle is gone for good and the new value
        // was saved. The link's target is checked last, so that this save is covered too.
        Stored.SetInt("COINS", 2);
        bench.Restart();
        bench.Engine.Frames(1);
        Assert.Equal(2, Stored.GetInt("COINS"));
        Assert.Empty(bench.Journal.Toasts);
        ServiceBench.AssertUntouched(target);
    }

    [Theory]
    [InlineData("instance.lock", "pipe")]
    [InlineData("instance.lock", "folder")]
    [InlineData("instance.lock", "dangling link")]
    [InlineData("instance.lock", "link out of the folder")]
    [InlineData("app.log", "pipe")]
    [InlineData("app.log", "link out of the folder")]
    [InlineData("analytics.log", "folder")]
    [InlineData("analytics.log", "dangling link")]
    [InlineData("crashes.log", "pipe")]
    [InlineData("crashes.log", "link to a device")]
    public void Another_file_that_is_no_regular_file_ends_the_start_in_one_line(string name, string kind)
    {
        if (!OperatingSystem.IsLinux())
            return;
        string? target = null;
        var refusal = Assert.Throws<StartupException>(() =>
            bench.Restart(meanwhile: () => target = ServiceBench.Obstruct(bench.PathOf(name), kind)));
        Assert.Equal($"{bench.PathOf(name)} is not a regular file: delete it, or choose another folder with --data.", refusal.Message);
        ServiceBench.AssertUntouched(target);

        // The folder is not left claimed.
        ServiceBench.Obstruct(bench.PathOf(name), "nothing");
        // A claim left behind by the failed start would make this one fail as already running. The
        // obstacle had to go first, or the same refusal would come again.
        bench.Restart(kill: true);
    }

    [Fact]
    public void With_the_copy_damaged_too_it_starts_afresh_and_keeps_both()
    {
        bench.Restart(meanwhile: () => Array.ForEach([StoreFile, StoreFile + ".copy"], file => File.WriteAllText(file, "?")));
        bench.Engine.Frames(1);
        Assert.Contains("starts afresh", Assert.Single(bench.Journal.Toasts));
        Assert.Equal(2, Directory.GetFiles(bench.Folder, "*.damaged").Length);
    }

    /// <summary>
    /// What the program's own temporary name holds is cleared before each save, so a refusal has to be a real one: the folder
    /// or the leftover file is made immutable, which binds the superuser too, or read-only for anyone else.
    /// </summary>
    [Theory]
    [InlineData("", "is read-only")]
    [InlineData("stored.json.tmp", "stored.json.tmp is in the way")]
    public void A_refused_save_is_told_once_loses_nothing_and_is_made_up_for(string leftover, string told)
    {
        if (!OperatingSystem.IsLinux())
            return;
        Stored.SetInt("COINS", 1);
        bench.Restart();

        if (leftover != "")
            File.WriteAllText(bench.PathOf(leftover), "left over");
        var frozen = leftover != "" && Environment.IsPrivilegedProcess ? bench.PathOf(leftover) : bench.Folder;

        // A file system that keeps no such attribute cannot refuse a save here, so there is nothing to see.
        if (!Freeze(frozen, true))
            return;
        try
        {
            // Two saves in a row must give one toast between them and leave the 1 of the earlier
            // run in the file.
            for (var coins = 2; coins <= 3; coins++)
            {
                Stored.SetInt("COINS", coins);
                Stored.Save();
                AppServices.Current.Store.Drain();
                bench.Engine.Frames(1);
            }
            Assert.Contains(told, Assert.Single(bench.Journal.Toasts));
            Assert.Equal(1, StoreFormat.Parse(File.ReadAllBytes(StoreFile))!["COINS"].Int);
        }
        finally
        {
            Freeze(frozen, false);
        }

        // No Save is called here: two seconds of frames must be enough to bring the 3 to the disk,
        // as the kill skips Quit.
        bench.Engine.Seconds(2);
        bench.Restart(kill: true);
        Assert.Equal(3, Stored.GetInt("COINS"));
    }

    [Theory]
    [InlineData("denied", true)]
    [InlineData("read-only file system", true)]
    [InlineData("no space", false)]
    [InlineData("input and output", false)]
    public void A_refusal_of_a_read_only_disk_is_told_apart_from_a_full_one(string refusal, bool isReadOnly)
    {
        if (!OperatingSystem.IsLinux())
            return;
        // The second argument becomes the HResult, where .NET on Linux keeps the system's error
        // number, so the numbers mean nothing on other systems.
        Exception failure = refusal switch
        {
            "denied" => new UnauthorizedAccessException(),
            "read-only file system" => new IOException("Read-only file system", 30),
            "no space" => new IOException("No space left on device", 28),
            _ => new IOException("Input/output error", 5),
        };
        Assert.Equal(isReadOnly, Disk.IsReadOnly(failure));
    }

    [Fact]
    public void A_save_syncs_its_folder_after_each_rename()
    {
        // This first save gives both the store and its copy the value 4, so the next one shows
        // which of them changes first.
        Stored.SetInt("COINS", 4);
        Stored.Save();
        AppServices.Current.Store.Drain();
        var seen = new List<string>();
        void Look(string folder)
        {
            // Synced is a static event, so a sync of another folder would arrive here too.
            if (folder == bench.Folder)
                seen.Add($"{Coins(StoreFile)} {Coins(StoreFile + ".copy")} {File.Exists(StoreFile + ".tmp")}");
        }

        FolderSync.Synced += Look;
        try
        {
            Stored.SetInt("COINS", 5);
            Stored.Save();
            AppServices.Current.Store.Drain();
        }
        finally
        {
            FolderSync.Synced -= Look;
        }
        // The store is in place and synced while the copy still holds the old 4; only then does
        // the copy follow. The temporary file is gone both times, as a rename leaves nothing under
        // the old name.
        Assert.Equal(["5 4 False", "5 5 False"], seen);

        static int? Coins(string file) => StoreFormat.Parse(File.ReadAllBytes(file))?["COINS"].Int;
    }

    [Fact]
    public void A_second_instance_on_the_folder_is_refused()
    {
        var refusal = Assert.Throws<StartupException>(() => AppServices.Start(bench.Settings));
        Assert.Contains("already running", refusal.Message);
    }

    [Fact]
    public void Idle_frames_and_unchanged_writes_allocate_nothing()
    {
        Stored.SetFloat("power", 0.25f);
        Stored.SetFloat("power", 0.5f);
        // The two seconds and Drain get the pending save and first-use allocations out of the way
        // before measuring.
        bench.Engine.Seconds(2);
        AppServices.Current.Store.Drain();
        var before = GC.GetAllocatedBytesForCurrentThread();
        // At 60 frames a second, 200 frames last over three seconds, longer than a change waits
        // for its save. An unchanged value that counted as a change would thus come up for saving
        // within the measurement.
        for (var frame = 0; frame < 200; frame++)
        {
            Stored.SetFloat("power", Stored.GetFloat("power"));
            bench.Engine.Frames(1);
        }
        Assert.Equal(before, GC.GetAllocatedBytesForCurrentThread());
    }

    void ChangeEveryFrame(int seconds)
    {
        for (var frame = 0; frame < seconds * 60; frame++)
        {
            Stored.AddInt("frames");
            bench.Engine.Frames(1);
        }
    }

    static bool Freeze(string path, bool frozen)
    {
        var (program, change) = Environment.IsPrivilegedProcess ? ("chattr", "i") : ("chmod", "w");
        return Run(program, (frozen ? "+" : "-") + change, path) == 0;
    }

    static int Run(string program, params string[] arguments)
    {
        using var process = Process.Start(program, arguments);
        process.WaitForExit();
        return process.ExitCode;
    }

    /// <summary>
    /// Gives all 500 keys the same number before the one Save, so a whole save holds a single
    /// distinct value.
    /// </summary>
    static void SaveGeneration(int generation)
    {
        for (var key = 0; key < 500; key++)
            Stored.SetInt($"key {key}", generation);
        Stored.Save();
    }
}
