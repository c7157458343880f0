/*
 * Checks how the computer opponent marks, snatches, blocks, chases and throws. Mind holds its
 * decisions and Robot is its body. QuietMatch cancels the timer that would set it moving, so a
 * test switches startMovment on or calls jump itself. A block shows in User._ballState, which both
 * sides share.
 */
namespace SportsGame.Basketball.Tests;

public sealed class OpponentTests
{
    /// <summary>
    /// With the user at 0, schedule 0 makes the opponent settle at -9 and snatch from 7 units away;
    /// schedule 1 brings it in to 5 and 2.
    /// </summary>
    [Theory]
    [InlineData(0, 9, 7)]
    [InlineData(1, 5, 2)]
    public void It_marks_the_user_and_snatches_from_one_who_stops(int schedule, float gap, float reach)
    {
        using var app = QuietMatch(userX: 0, opponentX: -1);
        (BonceGameManager.Inst.BotProbability_Main, Mind.startMovment) = (schedule, true);
        app.Wait(3);
        Assert.Equal(-gap, Robot.Inst.Position.X, 0.4f);

        // A short step and a stop: the user still has the ball two seconds after the key went down
        // and loses it within the next one.
        app.Press(Key.Right, 0.1).Wait(1.9);
        Assert.True(User.HoldsBall);
        app.Until(() => Robot.Inst.HoldsBall, 1);
        Assert.Equal(reach, User.Position.X - Robot.Inst.Position.X, 0.4f);
    }

    /// <summary>
    /// The user throws from 5 towards the left. At -5 the opponent is 10 units off and jumps, at -6
    /// it is 11 off and stays down, and at 8 it is near but behind the throw.
    /// </summary>
    [Theory]
    [InlineData(-5, true)]
    [InlineData(-6, false)]
    [InlineData(8, false)]
    public void It_jumps_at_a_throw_only_when_close_and_in_the_way(float x, bool jumps)
    {
        using var app = QuietMatch(userX: 5, opponentX: x).Press(Key.K).Wait(0.2);
        Assert.Equal(jumps, !Robot.Inst.isGrounded);
        Assert.Equal(jumps ? BallState.BallBasketByUser : BallState.BallThrowByUser, User._ballState);
    }

    [Fact]
    public void A_late_block_leaves_the_ball_with_its_holder()
    {
        using var app = QuietMatch();
        Mind.jump();
        Assert.Equal((false, true), (Robot.Inst.isGrounded, User.HoldsBall));
    }

    /// <summary>
    /// A basket of the opponent's is turned into the user's shot too; BallThrowByOponent is the one
    /// state here that outlasts the block.
    /// </summary>
    [Theory]
    [InlineData(BallState.BallInAir, BallState.BallBasketByUser)]
    [InlineData(BallState.BallThrowByUser, BallState.BallBasketByUser)]
    [InlineData(BallState.BallBasketByOponent, BallState.BallBasketByUser)]
    [InlineData(BallState.BallBasketByUser, BallState.BallBasketByUser)]
    [InlineData(BallState.BallPowerFire, BallState.BallBasketByUser)]
    [InlineData(BallState.BallThrowByOponent, BallState.BallThrowByOponent)]
    public void A_block_marks_any_loose_ball_as_the_users_shot_but_its_own(object before, object after)
    {
        using var app = QuietMatch();
        User.LetGo();
        User._ballState = (BallState)before;
        Mind.jump();
        Assert.Equal((false, (BallState)after), (Robot.Inst.isGrounded, User._ballState));
    }

    [Fact]
    public void It_chases_a_miss_and_throws_even_after_a_throw_that_found_the_ball_gone()
    {
        using var app = QuietMatch(userHasBall: false, userX: 22);
        (Mind.throwposition, Mind.startMovment) = (35, true);
        // Drop takes the ball away once throwed is set, so the throw under way finds nothing to
        // release. The opponent must still fetch the ball from around 12 and throw again.
        app.Until(() => Mind.throwed, 1).Drop(12, BallState.BallThrowByOponent);

        app.Until(() => Robot.Inst.HoldsBall, 8).Until(() => User._ballState == BallState.BallThrowByOponent, 4);
        Assert.InRange(Robot.Inst.Position.X, 7, 10);
    }

    [Theory]
    [InlineData(-1)]
    [InlineData(1)]
    public void It_reaches_a_ball_that_lies_against_a_wall(int side)
    {
        // The ball is placed at rest one radius from both wall and floor, as far into the corner
        // as it can lie.
        using var app = QuietMatch(userX: 0).Drop(0);
        (Ball.Position, Ball.Velocity) = (new(side * (Court.Wall - Court.BallRadius), Court.Floor + Court.BallRadius), default);
        Mind.startMovment = true;
        app.Until(() => Robot.Inst.HoldsBall, 5);
    }
}
