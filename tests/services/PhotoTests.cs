/*
 * Checks which picture files PhotoFile.Read accepts, and how AppServices.Photos hands a photo to
 * its caller by way of the picker, the camera call or a dropped file. Write puts bytes under
 * Pictures in the bench's folder, and the tests then act through clicks and drops. The list picked
 * gathers what the callbacks got, in order, so one comparison shows which of them ran and how
 * often.
 */
using SportsGame.Services;

namespace SportsGame.Tests;

public sealed class PhotoTests : IDisposable
{
    const string PngStart = "89504E470D0A1A0A0000000D49484452";
    const string SmallPng = PngStart + "00000040" + "00000030";

    readonly ServiceBench bench = new();
    readonly List<string?> picked = [];

    public void Dispose() => bench.Dispose();

    [Theory]
    [InlineData(SmallPng, null)]
    [InlineData("FFD8" + "FFE10008FFC0FFFFFFFF" + "FFFFC20011080FA00BB8", null)]
    [InlineData(PngStart + "00001F40" + "00001F40", "too large")]
    [InlineData(PngStart + "00010000" + "00000001", "too large")]
    [InlineData("FFD8" + "FFC0001108FFFFFFFF", "too large")]
    [InlineData(PngStart + "FFFFFFFF" + "FFFFFFFF", "not a PNG")]
    [InlineData("FFD8" + "FFE1FFFF0000000000", "not a PNG")]
    [InlineData("474946383961", "not a PNG")]
    [InlineData("", "not a PNG")]
    public void A_file_is_judged_by_its_header(string hex, string? expected)
    {
        var bytes = PhotoFile.Read(Write("me.png", hex), out var objection);
        // Bytes come back exactly for the rows that expect no objection; for those the next
        // assertion holds whatever the objection is.
        Assert.Equal(expected is null, bytes is not null);
        Assert.Contains(expected ?? "", objection ?? "");
    }

    [Fact]
    public void A_huge_or_missing_file_is_not_read()
    {
        // The file keeps its good header but grows to one byte over the limit, so only its size
        // can be the reason for refusing it.
        var path = Write("huge.png", SmallPng);
        using (var file = File.OpenWrite(path))
            file.SetLength(PhotoFile.MaxBytes + 1);
        Assert.All([path, path + ".gone", "", bench.Folder], other => Assert.Null(PhotoFile.Read(other, out _)));
    }

    [Theory]
    [InlineData(Orientation.Landscape)]
    [InlineData(Orientation.Portrait)]
    public void The_picker_walks_folders_and_pages_and_stays_open_on_a_bad_file(Orientation orientation)
    {
        Screen.Orientation = orientation;
        for (var album = 10; album < 30; album++)
            Write($"Album {album}/notes.txt", "");
        Write("Album 29/fake.jpg", "00");
        // The upper-case extension must be listed too. Clicking fake.jpg, whose content is no
        // picture, leaves the picker in Album 29, where ME.PNG can still be clicked.
        var photo = Write("Album 29/ME.PNG", SmallPng);

        AppServices.Photos.Pick(picked.Add);
        Array.ForEach(["Album 27", "Up", "Next", "Album 29", "fake.jpg"], bench.Click);
        Assert.DoesNotContain("notes.txt", Ui.VisibleTexts());
        Assert.Contains("That is not a PNG or JPEG picture.", Ui.VisibleTexts());
        bench.Click("ME.PNG");
        Assert.Equal([photo], picked);
        Assert.False(AppServices.Photos.IsBusy);
    }

    [Fact]
    public void A_sandboxed_picker_stays_in_the_data_folder()
    {
        Write("me.png", SmallPng);
        AppServices.Photos.Pick(picked.Add);
        bench.Click("HomeFolder");
        Assert.Contains("Pictures", Ui.VisibleTexts());
        Assert.False(Ui.VisibleControls().Single(control => control.Owner.Name == "Up").Interactable);
    }

    [Fact]
    public void The_camera_says_that_there_is_none_and_a_cancelled_pick_gives_null()
    {
        AppServices.Photos.Capture(picked.Add);
        // This callback must never run: picked ends with a single null, which Capture's callback
        // gets from Cancel. So Capture opens the picker itself, and a Pick made meanwhile is
        // ignored.
        AppServices.Photos.Pick(_ => picked.Add("second picker"));
        bench.Click("Cancel");
        Assert.Contains("no camera", Assert.Single(bench.Journal.Toasts));
        Assert.Equal([null], picked);
    }

    [Fact]
    public void A_dropped_photo_goes_to_the_open_picker_or_else_to_the_listeners()
    {
        var photo = Write("me.png", SmallPng);
        AppServices.Photos.Dropped += _ => picked.Add("listener");
        AppServices.Photos.Pick(picked.Add);
        // The first drop goes to the open picker and closes it. Of the two after it only the good
        // photo reaches the listener, so three drops leave two entries.
        Array.ForEach([photo, Write("fake.png", "00"), photo], bench.Engine.Devices.Drop);
        bench.Engine.Frames(1);
        Assert.Equal([photo, "listener"], picked);
    }

    string Write(string name, string hex)
    {
        // GetFullPath gives the normal form, which the tests compare with the path that the picker
        // returns.
        var path = Path.GetFullPath(bench.PathOf("Pictures/" + name));
        Directory.CreateDirectory(Path.GetDirectoryName(path)!);
        File.WriteAllBytes(path, Convert.FromHexString(hex));
        return path;
    }
}
