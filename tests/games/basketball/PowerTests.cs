/*
 * Plays short basketball matches through the app and checks how the four powers on keys D1 to D4
 * start, score and end. Each test opens a quiet match with chosen positions, presses a key, lets
 * game time pass, then reads the score and the power flags. The flags, ball and players are
 * reached through static members, so the app has to be open before a test touches them.
 */
namespace SportsGame.Basketball.Tests;

public sealed class PowerTests
{
    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void The_fire_dunk_ends_whether_or_not_it_counts(bool counts)
    {
        using var app = QuietMatch();
        PlayingController.Inst.IsCelebrating = !counts;
        app.Press(Key.D2).Wait(1.6);
        // While IsCelebrating is true the dunk adds no point, so the score is 0 instead of 1, but
        // the power still runs.
        Assert.Equal((counts ? 1 : 0, true), (Score.User, Player.isfirepowerused));

        app.Wait(2.2);
        Assert.False(Player.isfirepowerused || User.ispowerused);
        Assert.Equal((true, 0), (User.CanCatch, User.FireHand.Children.Count));

        PlayingController.Inst.IsCelebrating = false;
        app.Wait(2);
        BasketBall.Inst.SetBallInUserHand();
        app.Press(Key.D2).Wait(1.6);
        // The second dunk scores in both cases because the celebration was switched off: 1 + 1 =
        // 2, or 0 + 1 = 1.
        Assert.Equal(counts ? 2 : 1, Score.User);
    }

    [Fact]
    public void Leaving_in_mid_flight_does_not_freeze_the_next_match()
    {
        using var app = QuietMatch().Press(Key.D2).Press(Key.Back).Click("Yes").UntilDashboard();
        app.Launch(Game.Basketball).Until(() => Manager.isGameStart, 6).Hold(Key.Left).Wait(0.5);
        Assert.True(User.Position.X < 8);
    }

    [Fact]
    public void The_stone_keeps_the_ball_out_and_holds_off_other_powers_until_it_goes()
    {
        using var app = QuietMatch().Press(Key.D1).Press(Key.D2);
        Assert.False(Player.isfirepowerused);
        app.Wait(0.1);
        BasketBall.Inst.ShowAt(new(20, 12));
        (Ball.Simulated, User._ballState) = (true, BallState.BallThrowByOponent);
        app.Wait(5.5);
        Assert.Equal((0, 0), Score);
        Assert.False(User.rightStonePower.Active || User.ispowerused);

        // With the stone gone, a ball dropped at x 20 scores for the opponent, which shows that
        // the 0-0 above was the stone's doing.
        app.Drop(20);
        Assert.Equal((0, 1), Score);
    }

    /// <summary>
    /// The opponent stands at 0, so the user's x is the gap itself. 5 works, 3.4 is too near, 7.2
    /// is too far, and -5 is the wrong side.
    /// </summary>
    [Theory]
    [InlineData(3.4f, false)]
    [InlineData(5, true)]
    [InlineData(7.2f, false)]
    [InlineData(-5, false)]
    public void The_steal_works_from_a_few_steps_to_the_right(float gap, bool works)
    {
        using var app = QuietMatch(userHasBall: false, userX: gap, opponentX: 0).Press(Key.D3).Wait(0.6);
        Assert.Equal((works, !works), (User.HoldsBall, Robot.Inst.dummyBasketBallInHand.Enabled));
        app.Until(() => !User.ispowerused, 5.2f);
    }

    /// <summary>
    /// The two starts lie on either side of the spot at -15.6. The quadrupled speed makes each step
    /// long enough to jump over it.
    /// </summary>
    [Theory]
    [InlineData(-10)]
    [InlineData(-21)]
    public void The_jump_shot_finds_its_spot_even_with_steps_that_cross_it(float from)
    {
        using var app = QuietMatch(userX: from, opponentX: 15);
        PlayerController.Inst.speed *= 4;
        app.Press(Key.D4).Until(() => User.power4, 0.5f).Wait(0.8);
        Assert.Equal(-15.6f, User.Position.X, 0.9f);
        Assert.True(Ball.Simulated && Ball.Velocity.Y > 15);

        app.Wait(1.8);
        Assert.Equal((true, false), (User.CanCatch, User.ispowerused));
    }

    [Fact]
    public void The_opponents_basket_ends_an_approach_and_frees_the_powers()
    {
        using var app = QuietMatch(userX: 15).Press(Key.D4).Drop(20);
        Assert.False(User.isjumppowerused || User.ispowerused || PlayerController.Inst.IsMoving);
    }

    [Fact]
    public void The_test_keys_cannot_hang_a_match()
    {
        using var app = QuietMatch();
        // The cast gives the bracketed list a type, which foreach cannot infer by itself.
        foreach (var key in (Key[])[Key.Y, Key.B, Key.Z, Key.Z, Key.J, Key.X, Key.Z]) app.Press(key).Wait(0.2);
        app.Until(() => Robot.Inst.HoldsBall, 4);
        Assert.Equal((1, true), (Score.User, User.CanCatch));
    }

    [Fact]
    public void Most_jump_shots_go_in()
    {
        const int Shots = 20;
        using var app = QuietMatch(opponentX: 15);
        // Twenty shots of 7 seconds need 140 seconds of play, so the clock is raised to outlast
        // them.
        Manager.GameTimerCount = 9999;
        for (int i = 0; i < Shots; i++)
        {
            Stand(User, -10);
            Stand(Robot.Inst, 15);
            BasketBall.Inst.SetBallInUserHand();
            app.Press(Key.D4).Wait(7);
        }

        Assert.InRange(Score.User, Shots / 2, Shots);
    }

    [Fact]
    public void The_panel_folds_away_and_comes_back()
    {
        using var app = QuietMatch();
        Assert.False(app.Click("Powers").Wait(0.3).Offers("Steal"));
        Assert.True(app.Click("Powers").Wait(0.3).Offers("Steal"));
    }
}
