/*
 * Plays table tennis matches from the first serve to the result or the dashboard, and checks what
 * is stored, shown and reset. Most of the match state is static, so it can be set directly to
 * reach a late score, and it outlives a scene unless a new game clears it. Point waits for the
 * next serve and decides it at once, which makes a full match short.
 */
using static SportsGame.TableTennis.TableTennis_Constant;
using static SportsGame.TableTennis.Tests.Play;

namespace SportsGame.TableTennis.Tests;

public class MatchTests
{
    [Fact]
    public void Twelve_to_ten_wins_and_Home_records_it()
    {
        using var app = Start();
        (player_score, opp_score) = (10, 10);
        // Two points from 10:10 make 12:10. The match is then decided, so the back key must no
        // longer offer to leave, which would count as a loss.
        app.Point(won: true).Point(won: true).Press(Key.Back);
        Assert.False(app.Offers("Yes"));

        app.UntilText("YOU WON", 3);
        Assert.Contains("1-0", app.Texts);
        app.Click("Home").UntilDashboard();
        Assert.Equal((1, 1, 0), (app.Stored.GetInt("TaATTGW"), app.Stored.GetInt("TaTTGW"), app.Stored.GetInt("TaATTGL")));
        Assert.Contains("TableTennis_Game_User_Won", app.Journal.Events);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_loss_names_the_opponent_and_New_game_starts_afresh(bool election)
    {
        using var app = Start(new() { Election = election });
        // An election match has a fixed opponent name; otherwise the name is the one stored for
        // this match.
        string name = election ? "QUELM" : app.Stored.GetString("OppoImagenm");
        Assert.Contains(name, app.Texts);
        Assert.False(is_Robot);

        // The opening of the run's first match is the only one that plays as though nobody were on the other side.
        app.Until(() => is_Robot, 6);
        (opp_score, swingVector) = (10, Vector3.One);
        app.Point(won: false).UntilText($"{name} WON", 3).Click("New game");
        app.UntilDashboard().UntilScene("TableTennis", 20).UntilServe();
        Assert.Equal(1, app.Stored.GetInt("TaATTGL"));
        Assert.Equal((0, Vector3.Zero, true, election), (opp_score, swingVector, IsPlayersTurn, Match.IsElection));
        // In the first match is_Robot was still false at this stage; in the second it is already
        // true.
        Assert.True(is_Robot && app.Shows("GAME START"));
    }

    [Fact]
    public void Leaving_in_a_fast_rally_counts_a_loss_and_restores_the_clock()
    {
        // The served rally runs faster than real time, so leaving now would carry the speed into
        // the dashboard if the scale were not put back.
        using var app = Start().Serve();
        Assert.True(Time.Scale > 1);
        app.Press(Key.Back).Click("Yes").UntilDashboard();
        Assert.Equal((1, 1f), (app.Stored.GetInt("TaATTGL"), Time.Scale));
    }

    [Fact]
    public void A_practised_player_wins_points_from_the_hard_opponent()
    {
        using var app = Start(new() { Schedule = 1 }).Play(Style.Skilled).UntilResult();
        Assert.Equal(TableTennis_SmartLevel.hard_level, TableTennis_GS.Inst.OppInfo.smartness);
        // The opponent must take a point as well, so a hard level that never scores fails too.
        Assert.True(u_score >= 3 && o_score >= 1, $"{u_score}:{o_score}");
    }

    /// <summary>
    /// Pattern 2 is stored as 2 and kept, while 0 and 99 fall back to 1. The short colour #0f8
    /// doubles its digits to #00FF88; an empty or unreadable one falls back to #D00A0C.
    /// </summary>
    [Theory]
    [InlineData(2, "#0f8", 2, "#00FF88")]
    [InlineData(0, "", 1, "#D00A0C")]
    [InlineData(99, "#nonono", 1, "#D00A0C")]
    public void Stored_looks_are_worn_and_bad_ones_fall_back(int stored, string color, int pattern, string worn)
    {
        using var app = Start(new() { Prepare = Store });
        // Patterns count from 1 but the lists from 0.
        Assert.True(Director.TABLE[pattern - 1].Active);
        foreach (var racket in (Racket[])[Director.racket1, Director.racket2])
        {
            Assert.Same(BatPattern.All[pattern - 1].Rubber, racket.Rubber.Mesh);
            Assert.Equal(worn, racket.Rubber.Tint.ToString());
        }

        void Store()
        {
            foreach (string key in (string[])["tableID", "batID", "Oppbat"]) Stored.SetInt(key, stored);
            foreach (string key in (string[])["batcolor", "Oppbatcolor"]) Stored.SetString(key, color);
        }
    }

    [Theory]
    [InlineData("ON", true)]
    [InlineData("OFF", false)]
    public void The_effects_switch_is_obeyed(string setting, bool heard)
    {
        using var app = Start(new() { Prepare = () => Stored.SetString("SFX", setting) });
        // The finger stays down and the sound is checked as soon as the bat has met the ball,
        // while it can still be playing.
        app.Down(At(8.4f)).Move(At(6.6f)).Until(() => !First_Hit, 1);
        Assert.Equal(heard, Audio.IsPlaying(Kit.Sounds.Paddle));
    }
}
