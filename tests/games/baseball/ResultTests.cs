/*
 * Plays baseball matches to their end and checks what the result leaves behind: stored counters,
 * journal events and the state in which a continued match resumes. Begin starts a match and
 * chained calls on the app drive it, while Core, Runs and OpponentRuns read the match in play.
 * Some totals are stored as soon as the result shows and others when it is left, so the moment of
 * reading matters.
 */
using System.Reflection;
using static SportsGame.Baseball.Tests.Innings;

namespace SportsGame.Baseball.Tests;

public sealed class ResultTests
{
    [Theory]
    [InlineData("Home", "DashBoard")]
    [InlineData("New game", "BaseBall")]
    public void A_win_is_recorded_once_when_the_result_is_left(string button, string next)
    {
        using var app = Begin().SwingAt(-15.45f).RunOut();
        // TotalWin and the high score are stored while the result is still on show; BaATTGW stays
        // 0 until a button is clicked.
        Assert.Equal((0, 1, 7), (Stored.GetInt("BaATTGW"), Stored.GetInt("TotalWin"), Stored.GetInt("userhighscore")));

        app.Click(button).UntilDashboard().UntilScene(next, 20);
        Assert.Equal((1, 1, 0), (Stored.GetInt("BaATTGW"), Stored.GetInt("BaTTGW"), Stored.GetInt("BaATTGL")));
        Assert.Single(app.Journal.Events, name => name == "BaseBall_Game_User_Won");
    }

    [Fact]
    public void A_tie_is_shown_as_one_and_recorded_as_a_loss()
    {
        using var app = Begin().RunOut();
        Assert.True(app.Shows("TIE") && app.Shows("THE GAME!"));
        app.Click("Home").UntilDashboard();
        Assert.Equal((1, 0, 0), (Stored.GetInt("BaATTGL"), Stored.GetInt("BaATTGW"), Stored.GetInt("TotalLost")));
        Assert.Contains("BaseBall_Game_User_Lost", app.Journal.Events);
    }

    [Fact]
    public void A_continue_after_a_last_second_hit_gives_45_seconds_with_the_runs_kept_and_a_ball_that_can_be_hit()
    {
        using var app = Begin(new AppOptions { Schedule = 1 }).SwingAt(-15.45f);
        // The pitcher's animation stands still after the hit, so the speed of 1 expected later
        // proves that the continue set it going again.
        Assert.Equal(0, Core.pitcheridal.Speed);
        app.RunOut().Wait(3);
        Assert.Equal(0, OpponentRuns);

        Continue(app);
        float start = Time.Game;
        Assert.Equal((7, "7", 45), (Runs, Core.playerRun.Text, Core.TimeLeft));
        Assert.Equal((1f, 1f), (Core.anim.Speed, Core.pitcheridal.Speed));
        app.UntilPitch();
        Assert.Equal(Field.Release.Y, Core.Transform.Position.Y, 0.1f);
        Assert.Equal(Vector3.Zero, Core.Body.Velocity);

        app.Play(Style.Skilled).UntilResult(50);
        // The new clock is 45 s; the range leaves 0.5 to 1.3 s more for the result to appear.
        Assert.InRange(Time.Game - start, 45.5f, 46.3f);
        Assert.True(Runs > 7);
    }

    [Fact]
    public void A_continued_match_that_is_left_in_mid_flight_leaves_nothing_behind()
    {
        using var app = Continue(Begin().RunOut()).UntilPitch().Frames(10);
        BaseBall_WinnerScreen.GiveUpBtn();
        app.UntilDashboard().Wait(5).Launch(Game.Baseball).Wait(1).Swing();
        Assert.False(SceneObject.FindWith<BaseBall_Batsman>()!.anim.GetBool("shot"));
        app.UntilPitch();
        Assert.Empty(app.Errors);

        var clicked = typeof(Button).GetField(nameof(Button.Clicked), BindingFlags.Instance | BindingFlags.NonPublic)!;
        var listeners = ((Action)clicked.GetValue(ManageProfileGloble.Inst.ResumeBtn)!).GetInvocationList();
        // The delegate is private, hence the reflection. A handler left by the abandoned match
        // would be a second manager among the targets and fail the check.
        Assert.Single(listeners, listener => listener.Target is BaseBall_GamePlayManager);
    }

    static TestApp Continue(TestApp app)
    {
        app.Click("Continue").Wait(6);
        if (AppServices.Adverts.IsShowing) app.Press(Key.Back);
        return app.Until(() => !app.IsResultShown, 3);
    }
}
