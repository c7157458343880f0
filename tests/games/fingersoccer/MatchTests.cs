/*
 * Follows whole finger-soccer matches, from the opening countdown through goals and the result
 * screen to what is stored afterwards. Goals come from Score and Decide in Flicking, which shoot
 * the user's piece even for side 2, as an own goal. Manager is looked up anew at each use, so a
 * test that enters a second match keeps the old instance and waits until Manager differs from it.
 * Limits given to Until are upper bounds in seconds, while exact times are asserted separately.
 */
using SportsGame.FingerSoccer;
using static SportsGame.Tests.FingerSoccer.Flicking;

namespace SportsGame.Tests.FingerSoccer;

public class MatchTests
{
    [Fact]
    public void The_match_opens_after_six_seconds_and_an_untouched_turn_lasts_fifteen()
    {
        using var app = Kickoff();
        Assert.Equal(6, Scenes.Current.Age, 0.1);
        // Pieces of the side to move are the ones that can be grabbed, so Enabled must match the
        // turn for all ten.
        Assert.All(Pieces, piece => Assert.Equal(piece.myTurnId == 1, piece.Target.Enabled));
        app.Until(() => Manager.CurrentTurn == 2, 16);
        // Six seconds of opening and fifteen of turn make 21.
        Assert.Equal(21, Scenes.Current.Age, 0.1);
    }

    [Theory]
    [InlineData(1, "1", "0")]
    [InlineData(2, "0", "1")]
    public void A_goal_shows_its_banner_and_everything_returns_home(int side, string user, string opponent)
    {
        using var app = Kickoff().Score(side).Wait(0.4);
        Assert.Equal((user, opponent), (Manager.Player1ScoreTextRef.Text, Manager.Player2ScoreTextRef.Text));
        Assert.Equal((side == 1, side == 2), (Manager.Hud.GoalRight.Active, Manager.Hud.GoalLeft.Active));
        Assert.True(MathF.Abs(Ball.Transform.Position.X) > Pitch.GoalLine, "Even a goal from close up waits for the rest.");

        app.UntilReset().Wait(0.3);
        Assert.False(app.Shows("GOAL!"));
        // Score shoots as side 1 in both cases, so the turn goes to 2 whichever side got the goal.
        Assert.Equal((Pitch.CentreSpot, 1f, 2), (Ball.Transform.Position, Ball.Drag, Manager.CurrentTurn));
        Assert.All(Pieces, piece => Assert.True(piece.InitialPosition.Approximately(piece.Transform.Position)));
    }

    [Theory]
    [InlineData(1, "W", "L", "Flickgoal_Game_User_Won", "WANT TO DEFEAT SAME OPPONENT AGAIN?")]
    [InlineData(2, "L", "W", "Flickgoal_Game_User_Lost", "WANT TO TAKE REVENGE?")]
    public void The_third_goal_opens_the_result_and_Home_records_it(
        int side, string key, string other, string sent, string question)
    {
        using var app = Kickoff().Decide(side);
        // Decide returns as the third goal registers, so the clock read here is the start of the
        // three-second delay before the result.
        float decided = Time.Game;
        app.UntilResult(4);
        Assert.Equal(3, Time.Game - decided, 0.06);
        Assert.True(app.Shows(question) && app.Shows($"Player {side} Wins") && app.Shows("3"));

        app.Click("Home").UntilDashboard();
        // One match gives 1 under both of the outcome's keys and leaves the opposite outcome at 0;
        // for side 1 these are SATTGW, STTGW and SATTGL.
        Assert.Equal([1, 1, 0], new[] { "SATTG" + key, "STTG" + key, "SATTG" + other }.Select(name => app.Stored.GetInt(name)));
        Assert.Equal([sent], app.Journal.Events.Where(name => name.StartsWith("Flickgoal")));
    }

    [Fact]
    public void A_goal_after_the_deciding_one_changes_nothing()
    {
        using var app = Kickoff();
        // With side 2 already at two, the late goal below would bring it to three as well, so a
        // winner worked out again at that point could change.
        Manager.Player2Score = 2;
        app.Decide(1).UntilReset();
        // Putting the ball behind the line by hand scores for side 2 without needing a turn or a
        // shot.
        Place(Ball, -18.5f, 0);
        app.Until(() => Manager.BallScriptRef.ScoreId == 2, 0.1f).UntilResult(3);
        Assert.Equal(1, Manager.WinnerPlayer);
    }

    [Theory]
    [InlineData("New game")]
    [InlineData("Continue")]
    public void The_result_is_recorded_and_leads_to_a_fresh_match(string button)
    {
        using var app = Kickoff(new() { Election = true }).Decide(1).UntilResult(4);
        var first = Manager;
        // The instance check rules out the finished match, which may still be at turn 1 itself;
        // the long limit covers the way back and the new countdown.
        app.Click(button).Until(() => Manager != first && Manager.CurrentTurn == 1, 40);
        Assert.Equal((1, "0"), (app.Stored.GetInt("SATTGW"), Manager.Player1ScoreTextRef.Text));
        Assert.True(app.Shows("ZARVO"));
    }

    [Theory]
    [InlineData("NO", false)]
    [InlineData("YES", true)]
    [InlineData(null, true)]
    [InlineData("Yes", true)]
    public void Every_stored_mode_but_NO_plays_for_a_candidate_yet_only_YES_asks_for_an_election_rematch(
        string? mode, bool election)
    {
        // Only YES and NO are modes a launch writes here, so null and Yes reach the scene through
        // EnterAgain.
        using var app = EnteredWith(mode).Decide(2).UntilResult(4);
        Assert.Equal((election, !election), (app.Shows("ZARVO"), app.Shows(app.Stored.GetString("UserName"))));

        // The lost point goes to the other candidate; the rematch comes from the election card or from the tile.
        var old = Manager;
        app.Click("New game").Until(() => Manager != old && Manager.CurrentTurn == 1, 30);
        Assert.Equal(election ? ["Vidu_2"] : [], app.PointsPosted);
        // The rematch writes the mode afresh: the cases null and Yes, which played for a
        // candidate, end up as NO.
        Assert.Equal(mode == "YES" ? "YES" : "NO", app.Stored.GetString(Game.FingerSoccer.Facts.ElectionKey!));
    }

    [Fact]
    public void Two_people_take_turns_at_one_mouse_and_the_computer_keeps_out_of_it()
    {
        using var app = TestApp.Playing(Game.FingerSoccer).Frames(2);
        // Kickoff would start a match against the computer, so the countdown is stopped early and
        // its two steps are made by hand.
        Manager.StopRoutine(nameof(Manager.GamePlayCountDown));
        Manager.ManageMatchType();
        Manager.StartGame();
        var red = Manager.Player2Strikers[1];
        // Red is pulled first, out of turn, and must stay put; the user's shot then passes the
        // turn.
        app.Pull(red, 0.5f).Up().Pull(Piece, -0.5f).Up().UntilRest();
        Assert.Equal((2, red.InitialPosition), (Manager.CurrentTurn, red.Transform.Position));
        Assert.All(Pieces, piece => Assert.Equal(piece.myTurnId == 2, piece.Target.Enabled));
        Assert.True(app.Shows("pull a red piece"));

        // With no sight of the ball the computer fires about twelve seconds into its turn. After
        // thirteen the turn must still be red's, or this pull would do nothing.
        app.Wait(13).Pull(red, 0.5f).Up().UntilRest();
        Assert.Equal(1, Manager.CurrentTurn);
        // Pulled towards positive x, the piece flies towards negative x.
        Assert.True(red.Transform.Position.X < red.InitialPosition.X - 1);
        app.Until(() => Manager.CurrentTurn == 2, 16).Until(() => Manager.CurrentTurn == 1, 16);
    }

    [Fact]
    public void Leaving_counts_a_loss()
    {
        using var app = Kickoff().Press(Key.Back).Click("Yes").UntilDashboard();
        Assert.Equal(1, app.Stored.GetInt("SATTGL"));
    }
}
