/*
 * Checks how stored values steer a match and the shell: the sound switches, damaged entries and
 * the profile kept for playing offline. Values are planted in the Prepare step, before the app
 * reads them, or written to Stored while it runs. The tests then click through the screens and
 * compare what is heard, shown and stored.
 */
using static SportsGame.Archery.Tests.Shooting;

namespace SportsGame.Archery.Tests;

public sealed class SettingsTests
{
    static readonly string[] Keys =
    [
        "Coin_value", "c_name", "c_avatar", "win_count", "lose_count", "total_count", "LevelMap",
        "SFX", "SOUND", "MUSIC", "PB", "PP", "LD", "RELEASE", "WIND_OBJECT", "Email",
    ];

    /// <summary>
    /// Switches outside the archery game's own keys. The tests hold them at 1 to show that they
    /// neither silence the game nor get changed by it.
    /// </summary>
    static readonly string[] HubSwitches = ["SoundKey", "MusicKey"];

    /// <summary>Whether effects and music would be heard.</summary>
    static (bool Sound, bool Music) Heard =>
        (Archery_SoundManager.Inst.isON && !Archery_SoundManager.Inst.SFXAudio.Mute, !Archery_SoundManager.Inst.BGAudio.Mute);

    /// <summary>
    /// Effects have two switches, and either SOUND at "SOFF" or SFX at "OFF" silences them. The
    /// first row stores neither, so it pins the default, which is both on.
    /// </summary>
    [Theory]
    [InlineData(null, null, true, true), InlineData("SOUND", "SOFF", false, true), InlineData("MUSIC", "MOFF", true, false)]
    [InlineData("SFX", "OFF", false, true), InlineData("SOUND", "SON", true, true)]
    public void Its_own_switches_alone_hold_in_a_match_and_a_pause_stills_the_music_for_the_rest_of_it(
        string? key, string? position, bool sound, bool music)
    {
        using var app = MatchAgainst(5, new()
        {
            Prepare = () =>
            {
                Array.ForEach(HubSwitches, hubKey => Stored.SetInt(hubKey, 1));
                if (key is not null) Stored.SetString(key, position!);
            },
        }).Wait(5);
        Assert.Equal((sound, music), Heard);
        app.Press(Key.Back).Wait(1);
        Assert.Equal((sound, false), Heard);
        // Answering "No" resumes play, so time runs at full scale again, yet the music stays
        // muted.
        app.Click("No").Wait(2);
        Assert.Equal((sound, false, 1f), (Heard.Sound, Heard.Music, Time.Scale));
    }

    [Fact]
    public void The_shells_switches_write_their_own_keys_only_and_show_at_the_next_opening_what_they_stored()
    {
        using var app = Shell(() => Array.ForEach(HubSwitches, key => Stored.SetInt(key, 1)));
        Assert.Equal(((true, true), (true, true)), (Heard, Shown()));
        app.Click("Settings").Click("SoundOff").Click("MusicOff");
        Assert.Equal(((false, false), "SOFF", "MOFF"), (Heard, app.Stored.GetString("SOUND"), app.Stored.GetString("MUSIC")));
        // The buttons are read only after reopening, because they show what was stored when the
        // settings open.
        Reopen();
        Assert.Equal(((false, false), (false, false)), (Heard, Shown()));

        app.Click("SoundOn");
        Assert.Equal(((true, false), "SON"), (Heard, app.Stored.GetString("SOUND")));
        app.Click("MusicOn");
        Reopen();
        Assert.Equal(((true, true), (true, true), "MON"), (Heard, Shown(), app.Stored.GetString("MUSIC")));
        Assert.Equal((1, 1), (app.Stored.GetInt("SoundKey"), app.Stored.GetInt("MusicKey")));

        void Reopen()
        {
            ArcheryScene.Open(Opening.Shell);
            app.Frames(1).UntilScene("Archery", 5).Wait(2).Click("Settings").Wait(1.2);
        }

        (bool Sound, bool Music) Shown()
        {
            var level = Level.Inst;
            return (level.Esound.Active && !level.Dsound.Active, level.Emusic.Active && !level.Dmusic.Active);
        }
    }

    /// <summary>
    /// An unreadable balance ends at 10500, which is 500 above the 10000 of a fresh store. The
    /// largest integer must stay where it is instead of wrapping to a negative number.
    /// </summary>
    [Theory]
    [InlineData("", 0, 10500), InlineData("<b>{0}\n", 5000, 10500)]
    [InlineData(int.MaxValue, 0, int.MaxValue), InlineData(int.MinValue, 0, int.MinValue + 1000)]
    public void Damaged_values_stop_neither_a_match_nor_a_level(object value, int repeats, int balance)
    {
        using var app = MatchAgainst(5, new() { Prepare = () => Array.ForEach(Keys, Damage) });
        app.Shoot(9, 9, 9, 9).UntilResult(30).Wait(1);
        Assert.Equal(balance, app.Stored.GetInt("Coin_value"));
        // The damaged name may be empty or 35,000 characters long, so this demands both a
        // substitute for nothing and a cut for too much.
        Assert.InRange(PlayHeaderLoder.Inst.Name3.Text.Length, 1, Archer.LongestName);

        app.Click("Levels").Click("Later").OpenLevel(1).Shoot(10).UntilResult(5);
        Assert.Equal(3, LevelMap.Read()[0].star);

        // Integers go in as integers even under keys that hold text. Text is repeated, so zero
        // repeats store an empty string, and 5000 repeats pile up markup, a format placeholder and
        // line breaks.
        void Damage(string key)
        {
            if (value is int number) Stored.SetInt(key, number);
            else Stored.SetString(key, string.Concat(Enumerable.Repeat(value, repeats)));
        }
    }

    [Fact]
    public void What_was_kept_for_playing_offline_fills_the_profile()
    {
        using var app = Shell();
        var (header, profile) = (UIheader.Inst, UiProfile.Inst);
        header.OffData();
        header.SetData();
        header.SaveTheProfiledata();
        Assert.Equal(("A-1111", "10000"), (app.Stored.GetString("name"), app.Stored.GetString("coin")));

        // "junk" is no number and must show as 0, while 12345 gains a thousands separator.
        foreach (var (key, text) in new[] { ("UNM", "Al"), ("UCOIN", "12345"), ("Win", "7"), ("Lose", "junk") })
            Stored.SetString(key, text);
        profile.OffData1();
        profile.SetData();
        Assert.Equal(("12,345", "7", "0"), (profile.ETxtCoin.Text, profile.ETxtWon.Text, profile.ETxtLose.Text));
    }
}
