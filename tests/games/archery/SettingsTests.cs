using static SportsGame.Archery.Tests.Shooting;

namespace SportsGame.Archery.Tests;

public sealed class SettingsTests
{
    static readonly string[] Keys =
    [
        "Coin_value", "c_name", "c_avatar", "win_count", "lose_count", "total_count", "LevelMap",
        "SFX", "SOUND", "MUSIC", "PB", "PP", "LD", "RELEASE", "WIND_OBJECT", "Email",
    ];

    static (bool Sound, bool Music) Heard => (!Archery_SoundManager.Inst.SFXAudio.Mute, !Archery_SoundManager.Inst.BGAudio.Mute);

    [Theory]
    [InlineData("SoundKey", false, true), InlineData("MusicKey", true, false)]
    public void The_hubs_switches_hold_and_a_pause_stills_the_music_for_the_rest_of_the_match(string off, bool sound, bool music)
    {
        using var app = MatchAgainst(5, new() { Prepare = () => Stored.SetInt(off, 1) }).Wait(5);
        Assert.Equal((sound, music), Heard);
        app.Press(Key.Back).Wait(1);
        Assert.Equal((sound, false), Heard);
        app.Click("No").Wait(2);
        Assert.Equal((sound, false, 1f), (Heard.Sound, Heard.Music, Time.Scale));
    }

    [Fact]
    public void The_shells_switches_write_their_own_keys_only()
    {
        using var app = Shell(() => Array.ForEach(["SoundKey", "MusicKey"], key => Stored.SetInt(key, 1)));
        Assert.Equal((false, false), Heard);
        app.Click("Settings").Click("MusicOn");
        Assert.Equal(((false, true), "MON"), (Heard, app.Stored.GetString("MUSIC")));
        app.Click("SoundOn");
        Assert.Equal(((true, true), "SON"), (Heard, app.Stored.GetString("SOUND")));
        app.Click("SoundOff");
        Assert.Equal(((false, true), "SOFF"), (Heard, app.Stored.GetString("SOUND")));
        Assert.Equal((1, 1), (app.Stored.GetInt("SoundKey"), app.Stored.GetInt("MusicKey")));
    }

    [Theory]
    [InlineData("", 0, 10500), InlineData("<b>{0}\n", 5000, 10500)]
    [InlineData(int.MaxValue, 0, int.MaxValue), InlineData(int.MinValue, 0, int.MinValue + 1000)]
    public void Damaged_values_stop_neither_a_match_nor_a_level(object value, int repeats, int balance)
    {
        using var app = MatchAgainst(5, new() { Prepare = () => Array.ForEach(Keys, Damage) });
        app.Shoot(9, 9, 9, 9).UntilResult(30).Wait(1);
        Assert.Equal(balance, app.Stored.GetInt("Coin_value"));
        Assert.InRange(PlayHeaderLoder.Inst.Name3.Text.Length, 1, Archer.LongestName);

        app.Click("Levels").Click("Later").OpenLevel(1).Shoot(10).UntilResult(5);
        Assert.Equal(3, LevelMap.Read()[0].star);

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

        foreach (var (key, text) in new[] { ("UNM", "Al"), ("UCOIN", "12345"), ("Win", "7"), ("Lose", "junk") })
            Stored.SetString(key, text);
        profile.OffData1();
        profile.SetData();
        Assert.Equal(("12,345", "7", "0"), (profile.ETxtCoin.Text, profile.ETxtWon.Text, profile.ETxtLose.Text));
    }
}
