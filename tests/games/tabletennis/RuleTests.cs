/*
 * Checks table tennis scoring: who wins a rally, when a serve is repeated, when the service
 * changes and when a game ends. Throw puts the ball in flight for a given receiver, so a rally is
 * decided by physics and the rules without a stroke. Point does the same with a ball that misses
 * the table. Both act on static match state, so a test waits for the next serve before it goes on.
 */
using static SportsGame.TableTennis.TableTennis_Constant;
using static SportsGame.TableTennis.Tests.Play;

namespace SportsGame.TableTennis.Tests;

public class RuleTests
{
    /// <summary>The ball is dropped at x along the hitter's own half, so below 0 it is on the receiver's.</summary>
    [Theory]
    [InlineData("a return bounces on its own half", false, 2, 2.5f, 0, false)]
    [InlineData("a return bounces twice beyond the net", false, -0.3f, 2.5f, 0, true)]
    [InlineData("a return misses the table", false, -2, 4, 0, false)]
    [InlineData("a return bounces and falls", false, -0.3f, 1.5f, 2.5f, true)]
    [InlineData("a serve bounces twice on its own half", true, 2, 2.5f, 0, false)]
    [InlineData("a serve bounces twice beyond the net", true, -0.3f, 2.5f, 0, false)]
    [InlineData("a serve bounces on its own half and falls", true, 2, 1.5f, 2.5f, false)]
    [InlineData("a serve bounces beyond the net and falls", true, -0.3f, 1.5f, 2.5f, true)]
    public void The_bounces_decide_the_point_alike_for_both_sides(
        string shot, bool serve, float x, float z, float sideways, bool hitterWins)
    {
        using var app = Start();
        foreach (bool playerHits in (bool[])[true, false])
        {
            app.UntilServe();
            // The same match goes on for the second side, so the scores are read afresh and only
            // the change is compared.
            var (user, opponent) = (player_score, opp_score);
            var receiver = playerHits ? TableTennis_Turn.Opp_turn : TableTennis_Turn.Player_turn;
            // The player's half has positive x, so x is mirrored when the opponent hits. With -0.3
            // the ball falls at -0.3 for the player and at 0.3 for the opponent, beyond the net
            // both times.
            Throw(receiver, new(playerHits ? x : -x, 2, z), new(0, 0, sideways), serve);
            app.Until(() => Director.ballfalldown, 3, shot).Wait(1.5);
            // The user scores when the player hits and wins, or when the opponent hits and loses;
            // both make the two flags equal.
            Assert.Equal(playerHits == hitterWins ? (user + 1, opponent) : (user, opponent + 1), (player_score, opp_score));
        }
    }

    [Fact]
    public void A_serve_that_trickles_over_the_net_is_a_let_and_is_served_again()
    {
        // A point is played first so that the score is 1:0, and a let that cleared or raised it
        // would show.
        using var app = Start().Point(won: true).UntilServe();
        // The ball starts just on the player's side of the net and crosses it slowly, as a serve
        // that has clipped it.
        Throw(TableTennis_Turn.Opp_turn, new(0.05f, 1.95f, 0), new(-1, -0.5f, 0), serve: true);
        app.Until(() => app.Texts.Contains("let"), 6).UntilServe();
        Assert.Equal((1, 0), (player_score, opp_score));
        Assert.True(IsPlayersTurn);
    }

    [Fact]
    public void A_ball_that_comes_to_rest_is_decided_after_five_seconds_but_one_waiting_for_the_serve_is_not()
    {
        // Eight seconds exceed the five-second limit, yet a ball waiting for its serve must not be
        // judged.
        using var app = Start().Wait(8);
        Assert.True(Game_start);

        Throw(TableTennis_Turn.Opp_turn, new(0, 1.86f, 0), Vector3.Zero);
        // Nothing may happen by 4.8 seconds and the point must be given within 0.4 more, so the
        // limit is held between 4.8 and 5.2.
        Assert.False(app.Within(4.8f, () => Director.ballfalldown));
        app.Until(() => opp_score == 1, 0.4f);
    }

    [Fact]
    public void The_serve_changes_after_two_points()
    {
        using var app = Start().Point(won: true).UntilText("1:0", 1).UntilServe();
        Assert.True(IsPlayersTurn);

        app.Point(won: false).UntilText("service change", 4).UntilServe();
        Assert.False(IsPlayersTurn);
        app.Until(() => oSide_pitch_counter == 1, 4);
        // By the time the opponent's serve bounces on the receiver's half, it has bounced once on
        // the server's own.
        Assert.Equal(1, sSide_pitch_counter);
    }

    [Fact]
    public void The_panel_counts_a_point_only_once_its_captions_have_passed()
    {
        using var app = Start().Point(won: true).UntilText("1:0", 1);
        // The caption already says 1:0 while the panel still shows the old score; the panel
        // catches up by the next serve.
        Assert.Equal(("0", "0"), PanelPoints);
        app.UntilServe();
        Assert.Equal(("1", "0"), PanelPoints);

        app.Point(won: false).UntilText("service change", 4);
        Assert.Equal(("1", "0"), PanelPoints);
        app.UntilServe();
        Assert.Equal(("1", "1"), PanelPoints);
    }

    /// <summary>
    /// The pattern always matches; it only gives the board a short name, and the texts are read
    /// again on each use.
    /// </summary>
    static (string, string) PanelPoints =>
        TableTennis_ScoreDetail.Inst._score_board is var panel ? (panel.User.Score.Text, panel.Opponent.Score.Text) : default;

    [Fact]
    public void From_ten_all_the_serve_alternates_and_two_clear_points_end_the_game()
    {
        using var app = Start();
        (player_score, opp_score, service_count) = (9, 8, 2);
        // From 9:8 the won point gives 10:8 and a game point, and the two lost ones give 10:10.
        app.Point(won: true).UntilText("game point you", 4).Point(won: false).Point(won: false).UntilServe();
        // The points lead to 11:10, 11:11 and 11:12. None is two clear, so the game goes on and
        // the server changes after each.
        foreach (bool won in (bool[])[true, false, false])
        {
            var server = service_turn;
            app.Point(won).UntilServe();
            Assert.NotEqual(server, service_turn);
        }

        Assert.Equal((11, 12, false), (player_score, opp_score, app.IsResultShown));
        // 11:13 is two clear, so the result appears with the player as the loser.
        app.Point(won: false).UntilResult(3);
        Assert.False(win_loss);
    }
}
