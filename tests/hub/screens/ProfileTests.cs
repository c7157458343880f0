/*
 * Checks how the player's name, avatar and photo are edited, stored and shown in a match. xUnit
 * creates a new instance of the class for each test, so each one gets its own application, started
 * in the field and closed by Dispose. Two names are kept apart in the store: UserName belongs to
 * the dashboard field and username to the profile.
 */
using SportsGame.Kit;
using SportsGame.Playtest;

namespace SportsGame.Hub.Tests;

public sealed class ProfileTests : IDisposable
{
    readonly TestApp app = BareGames.AtDashboard().Wait(1);

    public void Dispose() => app.Dispose();

    [Fact]
    public void The_dashboard_name_is_stored_as_it_is_typed_and_an_empty_one_is_undone()
    {
        Erase(app.Click("UserName")).Type("An");
        // UserName follows each letter, while TempNM keeps the last finished name until typing
        // ends. That is the name put back when the field is left empty.
        Assert.Equal(("An", "Guest"), (app.Stored.GetString("UserName"), app.Stored.GetString("TempNM")));
        app.Press(Key.Enter);
        Erase(app.Click("UserName")).Press(Key.Enter);
        Assert.Equal(("An", "Guest"), (app.Stored.GetString("UserName"), app.Stored.GetString("username")));
        Assert.Contains("An", app.Texts);
    }

    [Fact]
    public void The_profile_refuses_to_save_a_blank_name_and_Back_keeps_an_edited_one()
    {
        Erase(app.Click("ProfileBtn").Click("EditName")).Click("Save").UntilText("Please enter a name", 1);
        Assert.Equal("Guest", app.Stored.GetString("username"));
        app.Click("EditName").Type("!").Press(Key.Enter).Press(Key.Back);
        Assert.Equal("Guest!", app.Stored.GetString("username"));
    }

    [Fact]
    public void Names_of_any_length_in_a_hand_edited_store_are_cut_to_what_the_name_fields_hold()
    {
        // The emoji takes two chars, so this name is one char over the limit. Cutting at exactly
        // NameLength would split the pair; the whole emoji must go, leaving NameLength - 1
        // letters.
        var (long1, long2) = (new string('N', 500_000), new string('A', TextForms.NameLength - 1) + "\U0001F600");
        app.Stored.SetString("username", long1);
        app.Stored.SetString("UserName", long2);
        app.Stored.SetString("opponentname", long1);
        app.Restart().UntilDashboard();

        Assert.Equal(new string('N', TextForms.NameLength), app.Stored.GetString("username"));
        Assert.Equal(long2[..^2], app.Stored.GetString("UserName"));
        Assert.Equal(TextForms.NameLength, app.Stored.GetString("opponentname").Length);
        app.Click("ProfileBtn").Wait(1);
        Assert.All(app.Texts, text => Assert.InRange(text.Length, 0, 200));
    }

    [Fact]
    public void A_watched_video_gives_the_avatar_and_a_skipped_one_does_not()
    {
        // Closing after one second skips the video, so the stored avatar must not change. The
        // later wait of seven seconds lets the second video run to its end.
        app.Click("Picture").Click("Avatars").Click("Avatar 3").Wait(1).Click("Close").Wait(1);
        Assert.Equal("Guest", app.Stored.GetString("UserImagenm"));
        app.Click("Avatar 7").Wait(7).Until(() => app.Offers("Tennis"), 3);
        app.Restart().UntilDashboard();
        Assert.Equal(("7", "7"), (app.Stored.GetString("UserImagenm"), Match.UserPicture?.Name));
    }

    [Fact]
    public void A_photo_is_shown_without_losing_the_avatar_to_which_a_broken_one_falls_back()
    {
        string photo = Path.Combine(app.DataFolder, "me.png");
        // Four bytes for each pixel of an 8 by 8 picture. The size later tells the photo from an
        // avatar.
        File.WriteAllBytes(photo, Picture.FromPixels("me", 8, 8, new byte[8 * 8 * 4]).ToPng()!);
        app.Stored.SetString("UserImagenm", "5");
        app.Reload();
        Runtime.Current.Devices.Drop(photo);
        app.Frames(1).TapTile(Game.Baseball).UntilScene("BaseBall");
        Assert.Equal(new Vector2(8), Match.UserPicture?.Size);
        // The photo replaces only the portrait; the looks still come from avatar 5. That choice
        // stays stored, so it is there to fall back on once the file can no longer be read as a
        // picture.
        Assert.Same(Avatars.Find("5"), Match.User.Looks);

        File.WriteAllText(photo, "no picture");
        app.Reload();
        Assert.Equal(("5", "5"), (app.Stored.GetString("UserImagenm"), Match.UserPicture?.Name));
    }

    [Fact]
    public void Each_side_is_dressed_as_the_person_in_its_portrait_and_not_by_its_name()
    {
        (string Key, string Value)[] identity = [("UserName", "Huda"), ("UserImagenm", "7"), ("OppoImagenm", "Kaito")];
        foreach (var (key, value) in identity) app.Stored.SetString(key, value);
        Assert.Equal((Avatars.Find("7"), Avatars.Find("Kaito")), (Match.User.Looks, Match.Opponent.Looks));

        app.Stored.SetString("UserImagenm", "");
        // An empty avatar name gives the guest's looks. In election mode the id decides instead,
        // and the stored avatars are ignored.
        Assert.Same(Avatars.Guest, Match.User.Looks);

        (BonceGameManager.Inst.isuselectionmod, BonceGameManager.Inst.userid) = (true, BonceGameManager.QuelmId);
        Assert.Equal((Avatars.Quelm, Avatars.Zarvo), (Match.User.Looks, Match.Opponent.Looks));
    }

    /// <summary>
    /// Six presses are enough for the five letters of Guest; those left over fall on an empty
    /// field.
    /// </summary>
    static TestApp Erase(TestApp app)
    {
        for (int letter = 0; letter < 6; letter++) app.Press(Key.Backspace);
        return app;
    }
}
