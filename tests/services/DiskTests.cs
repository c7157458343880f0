/*
 * Checks that Disk and the cache folder stand up to pipes, devices, links and folders lying where
 * a regular file or a real folder belongs. The theories let ServiceBench.Obstruct put the obstacle
 * at a path in the bench's temporary folder, call Disk, then assert the result and, through
 * AssertUntouched, that whatever a link led to is as it was. Tests that need a pipe, a device or
 * Unix permissions return at once on systems other than Linux, and so pass there without checking
 * anything.
 */
using SportsGame.Services;

namespace SportsGame.Tests;

/// <summary>The one opener of files, faced with whatever can stand where a file of the data folder belongs.</summary>
public sealed class DiskTests : IDisposable
{
    /// <summary>
    /// Opening a pipe with nobody at its other end can block the thread, so such calls run in
    /// Task.Run, and WaitAsync turns a hang into a TimeoutException. That ends only the waiting; a
    /// stuck thread stays stuck.
    /// </summary>
    static readonly TimeSpan Patience = TimeSpan.FromSeconds(10);

    /// <summary>
    /// These must match the cases of ServiceBench.Obstruct, whose switch leaves nothing at the path
    /// for an unknown kind.
    /// </summary>
    static readonly string[] Obstacles = ["pipe", "link to a device", "link out of the folder", "dangling link", "folder"];

    readonly ServiceBench bench = new();

    public void Dispose() => bench.Dispose();

    public static TheoryData<string, string> Places() => Table(["file.png", "file.png.tmp"]);

    [Theory]
    [MemberData(nameof(Places))]
    public async Task A_replace_never_writes_through_a_link_nor_waits_on_a_pipe(string name, string kind)
    {
        if (!OperatingSystem.IsLinux())
            return;
        var path = bench.PathOf("file.png");
        var target = ServiceBench.Obstruct(bench.PathOf(name), kind);
        var replacing = Task.Run(() => Disk.Replace(path, "new"u8)).WaitAsync(Patience);
        // The one row of ten that expects a failure. The same folder at file.png.tmp only blocks
        // the program's own temporary name, so there it is moved to file.png.tmp.damaged and the
        // replace goes through.
        if (name == "file.png" && kind == "folder")
        {
            // A folder in the file's own place is the caller's to set aside; the failure says what is wrong.
            var failure = await Assert.ThrowsAsync<InTheWayException>(() => replacing);
            Assert.StartsWith("file.png is in the way", failure.Message);
            return;
        }
        await replacing;
        Assert.Equal("new", File.ReadAllText(path));
        // A write through the link would read back as new as well; the missing LinkTarget shows
        // that the link itself was replaced.
        Assert.Null(new FileInfo(path).LinkTarget);
        Assert.False(Disk.Stands(path + ".tmp"));
        ServiceBench.AssertUntouched(target);
        Assert.Equal(kind == "folder", Directory.Exists(bench.PathOf(name + ".damaged")));
    }

    public static TheoryData<string, string> Kinds() => Table(["own", "chosen"]);

    [Theory]
    [MemberData(nameof(Kinds))]
    public async Task A_file_of_the_data_folder_is_read_only_if_it_is_a_regular_one(string whose, string kind)
    {
        if (!OperatingSystem.IsLinux())
            return;
        var path = bench.PathOf("file.json");
        var target = ServiceBench.Obstruct(path, kind);
        var told = await Task.Run(() =>
        {
            var bytes = whose == "own" ? Disk.ReadOwn(path, 1 << 20, out var objection) : Disk.ReadSmall(path, 1 << 20, out objection);
            return bytes is null ? objection : System.Text.Encoding.ASCII.GetString(bytes);
        }).WaitAsync(Patience);
        // Of the ten rows, a chosen link out of the folder is followed to its text, a chosen
        // dangling link gives Disk.Unreadable, and the other eight give Disk.NoRegularFile.
        Assert.Equal(kind == "link out of the folder" && whose == "chosen" ? "outside" : ReadRefusal(kind, whose), told);
        ServiceBench.AssertUntouched(target);
    }

    [Fact]
    public void A_link_to_a_good_file_is_no_file_of_the_data_folder_but_may_be_one_the_player_chose()
    {
        var path = bench.PathOf("stored.json");
        var target = ServiceBench.Obstruct(path, "link out of the folder");
        Assert.Null(Disk.ReadOwn(path, 100, out var objection));
        Assert.Equal(Disk.NoRegularFile, objection);
        Assert.Equal("outside"u8.ToArray(), Disk.ReadSmall(path, 100, out _));
        // The target now holds 27 bytes, so the bound of 10 has to be measured on the file behind
        // the link.
        File.WriteAllText(target!, "much too long for the bound");
        Assert.Null(Disk.ReadSmall(path, 10, out objection));
        Assert.Contains("larger than", objection);
    }

    public static TheoryData<string> Obstacle() => [.. Obstacles];

    [Theory]
    [MemberData(nameof(Obstacle))]
    public void Appending_and_locking_refuse_anything_but_a_regular_file_and_create_nothing_outside(string kind)
    {
        if (!OperatingSystem.IsLinux())
            return;
        var path = bench.PathOf("app.log");
        var target = ServiceBench.Obstruct(path, kind);
        Assert.Throws<NoRegularFileException>(() => Disk.OpenOwn(path));
        Assert.Throws<NoRegularFileException>(() => Disk.Lock(path));
        ServiceBench.AssertUntouched(target);
    }

    [Fact]
    public void A_lock_needs_only_reading_and_is_held_against_every_other_opening()
    {
        if (!OperatingSystem.IsLinux())
            return;
        var path = bench.PathOf("other.lock");
        File.WriteAllText(path, "");
        // With read permission alone, a lock that asked for write access would fail for an
        // ordinary user. The check of CanWrite covers the superuser, whom the mode does not bind.
        File.SetUnixFileMode(path, UnixFileMode.UserRead);
        using (var held = Disk.Lock(path))
        {
            Assert.NotNull(held);
            Assert.False(held.CanWrite);
            Assert.Null(Disk.Lock(path));
        }
        using var again = Disk.Lock(path);
        Assert.NotNull(again);
    }

    [Theory]
    [MemberData(nameof(Obstacle))]
    public void A_new_file_takes_the_next_free_name_and_a_move_clears_whatever_stands_at_its_destination(string kind)
    {
        if (!OperatingSystem.IsLinux())
            return;
        var target = ServiceBench.Obstruct(bench.PathOf("picture.png"), kind);
        // The obstacle counts as a taken name, even as a dangling link, so the numbering moves on
        // to -2.
        Assert.Equal(bench.PathOf("picture-2.png"), Disk.WriteNew(bench.Folder, "picture", ".png", "new"u8));
        Assert.Equal("new", File.ReadAllText(bench.PathOf("picture-2.png")));

        Disk.MoveOver(bench.PathOf("picture-2.png"), bench.PathOf("picture.png"));
        Assert.Equal("new", File.ReadAllText(bench.PathOf("picture.png")));
        Assert.Null(new FileInfo(bench.PathOf("picture.png")).LinkTarget);
        ServiceBench.AssertUntouched(target);
    }

    [Theory]
    [InlineData("link out of the folder")]
    [InlineData("dangling link")]
    [InlineData("pipe")]
    public void A_subfolder_is_never_a_link_out_of_the_data_folder(string kind)
    {
        if (!OperatingSystem.IsLinux())
            return;
        var target = ServiceBench.Obstruct(bench.PathOf("cache"), kind);
        var isOut = kind == "link out of the folder";
        if (isOut)
        {
            // Obstruct made a link to a file. A folder at the same target path turns it into a
            // link to a usable folder outside, where a write would succeed unnoticed.
            File.Delete(target!);
            Directory.CreateDirectory(target!);
        }
        // Reading CacheFolder has to set the obstacle aside and make a real folder, so it must
        // come after Obstruct.
        var cache = AppServices.CacheFolder;
        Assert.True(Disk.IsRealFolder(cache));
        Assert.True(Disk.Stands(bench.PathOf("cache.damaged")));
        Disk.Replace(Path.Combine(cache, "screenshot.png"), "new"u8);
        if (isOut)
            Assert.Empty(Directory.GetFileSystemEntries(target!));
        else
            ServiceBench.AssertUntouched(target);
    }

    static TheoryData<string, string> Table(string[] rows)
    {
        var table = new TheoryData<string, string>();
        foreach (var row in rows)
        {
            foreach (var kind in Obstacles)
                table.Add(row, kind);
        }
        return table;
    }

    static string ReadRefusal(string kind, string whose) =>
        kind == "dangling link" && whose == "chosen" ? Disk.Unreadable : Disk.NoRegularFile;
}
