/*
 * Overwrites the whole store with one unsuitable value after another and checks that the hub still
 * starts, opens its panels and launches matches. A first match is started beforehand so that the
 * store holds the keys a match writes.
 */
using SportsGame.Playtest;

namespace SportsGame.Hub.Tests;

public sealed class DamagedSettingsTests
{
    /// <summary>
    /// Keys added by hand to those already stored, so that they are damaged as well.
    /// </summary>
    static readonly string[] WrittenLater =
    [
        "filepath", "isChangedProfile", "isPresidantSelected", "UserRated", "SoundKey", "MusicKey", "NotificationKey",
        "WONGAMES", "TOTALGOALS", "HTTGW", "HTTGL",
    ];

    public static TheoryData<object> Damage =>
        ["", "../\0<b>{0}\n", new string('W', 20_000), "13/45/9999", -7, int.MinValue, int.MaxValue, 1.5f];

    [Theory]
    [MemberData(nameof(Damage))]
    public void Whatever_the_keys_hold_the_panels_open_and_a_match_starts(object damage)
    {
        using var app = BareGames.AtDashboard();
        app.TapTile(Game.HeadSoccer).UntilScene("Playing");
        // ToList takes a copy first, because the loop writes to the store whose entries it is
        // reading.
        foreach (string key in app.Stored.Entries.Select(entry => entry.Key).Concat(WrittenLater).ToList())
        {
            if (damage is string text) app.Stored.SetString(key, text);
            else if (damage is int number) app.Stored.SetInt(key, number);
            else app.Stored.SetFloat(key, (float)damage);
        }

        // With this damaged too, the coins would be granted as on a first start.
        app.Stored.SetInt("ISFIRSTTIME", 1);
        app.Restart().UntilDashboard();
        app.Click("Statistics").Click("All time").Click("Leaderboards").Press(Key.Back).Wait(1).Click("Close");
        app.Click("ProfileBtn").Wait(1).Press(Key.Back).Wait(1).Click("Settings").Wait(1).Press(Key.Back).Wait(1);
        app.TapTile(Game.HeadSoccer).UntilScene("Playing", 7);
        Assert.NotNull(Match.UserPicture);
        app.Reload().TapTile(Game.Tennis, election: true).UntilScene("Tennis", 7);
    }
}
