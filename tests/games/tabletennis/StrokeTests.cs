/*
 * Checks how a drag of the bat becomes a table tennis stroke: serving, aim, curve, speed, and the
 * camera that follows the ball. Larger x is nearer the player, so drawing back raises x and a
 * stroke lowers it. To test a return without a rally, a test throws the ball towards the player
 * and marks its bounce by hand before moving the bat.
 */
using static SportsGame.TableTennis.TableTennis_Constant;
using static SportsGame.TableTennis.Tests.Play;

namespace SportsGame.TableTennis.Tests;

public class StrokeTests
{
    [Fact]
    public void A_straight_serve_bounces_on_both_halves_and_comes_back()
    {
        using var app = Start().Serve();
        // One bounce on each half completes the serve; the turn comes back when the opponent has
        // hit the ball.
        app.Until(() => (oSide_pitch_counter, sSide_pitch_counter) == (1, 1), 3).Until(() => IsPlayersTurn, 1);
        Assert.Equal(0, Ball.Transform.Position.Z, 0.01f);
        // The count starts again with the opponent's shot, so this is that shot's bounce on the
        // player's half.
        app.Until(() => oSide_pitch_counter == 1, 2);
        Assert.True(Game_start);
    }

    [Fact]
    public void The_bat_carries_the_ball_sideways_and_serves_only_after_being_drawn_back()
    {
        // The finger is down before the serve is allowed and moves only sideways, so the bat is
        // never drawn back. The ball follows it, but stops at 2.16 although the pointer goes on to
        // 2.5.
        using var app = TestApp.Playing(Game.TableTennis).Down(At(6.5f)).UntilServe().Move(At(6.5f, 2.5f), 0.3);
        Assert.True(First_Hit);
        Assert.Equal(2.16f, Ball.Transform.Position.Z, 0.01f);
        Assert.True(app.Shows("Pull the bat back"));

        app.Move(At(8, 1), 0.1).Move(At(6.5f, 1), 0.3);
        Assert.False(First_Hit);
    }

    [Theory]
    [InlineData(1.5f)]
    [InlineData(-1.5f)]
    public void Sideways_motion_aims(float z)
    {
        using var app = Start().Swipe(At(8.4f), At(6.6f, z), 0.2);
        // Multiplying by the sign folds both directions onto one positive range.
        Assert.InRange(ballVelocity.Z * MathF.Sign(z), 0.2f, 1);
    }

    [Theory]
    [InlineData(0, 0)]
    [InlineData(0.5f, -1)]
    [InlineData(-0.5f, 1)]
    public void A_bowed_stroke_curves_the_ball_against_its_bow(float bow, int curve)
    {
        using var app = Start();
        Throw(TableTennis_Turn.Player_turn, new(3, 2.8f, 0), Vector3.Zero);
        Ball.SetBallKinematic(true);
        // A return may be hit only after its bounce, so one is recorded here.
        oSide_pitch_counter = 1;
        // The stroke starts and ends at z = 0 and only its middle point is moved aside, so the bow
        // alone can cause a curve.
        app.Down(At(6.7f)).Move(At(8.8f), 0.1).Move(At(7.7f, bow), 0.05).Move(At(6.6f), 0.05).Frames(2);

        // The ball comes within reach after the stroke is complete, so the whole path is there to
        // be judged.
        Ball.Transform.Position = new(5.5f, 2.2f, 0);
        app.Until(() => !IsPlayersTurn, 1).Wait(0.4);
        // Rounding first treats a slight drift as straight: 0.4 gives 0, while -1.2 gives -1.
        Assert.Equal(curve, Math.Sign(MathF.Round(Ball.BallBody.Velocity.Z)));
    }

    [Theory]
    [InlineData(3, 1.4f)]
    [InlineData(35, 2)]
    public void A_slow_push_is_the_slowest_shot_and_a_flick_the_fastest(float pixelsAFrame, float scale)
    {
        using var app = Start().Down(At(8.6f));
        Throw(TableTennis_Turn.Player_turn, new(5.1f, 2.2f, 0), new(8, 2, 0));
        oSide_pitch_counter = 1;
        // The position is worked out from the start each time, so the speed is constant. The loop
        // ends at the hit, or after 29 frames if there is none.
        for (int frame = 1; frame < 30 && IsPlayersTurn; frame++) app.Move(At(8.6f) + Vector2.UnitY * pixelsAFrame * frame);
        Assert.Equal(scale, Time.Scale);
    }

    [Fact]
    public void The_launch_follows_its_formula_and_stays_finite_after_a_sideways_flick()
    {
        using var app = Start().Down(At(8.5f, -2.5f));
        var velocity = TableTennis_BasicStuff.GetDirectionVector(new(-10, -0.6f, 0), 25);
        // 4.317 / 9.258 is 0.466, the tangent of the 25 degrees asked for.
        Assert.True(Vector3.Distance(new(-9.258f, 4.317f, 0), velocity) < 0.002f);

        Throw(TableTennis_Turn.Player_turn, new(7.5f, 2.45f, 3), Vector3.Zero);
        oSide_pitch_counter = 1;
        app.Frames(1).Move(At(8.5f, 2.6f)).Until(() => !IsPlayersTurn, 0.1f);
        // The range also rejects a velocity that is not a number, which compares as below the
        // lower bound.
        Assert.InRange(ballVelocity.Length(), 0.1f, 6);
        app.Until(() => opp_score == 1, 5);
    }

    [Fact]
    public void A_drag_under_the_pause_moves_nothing()
    {
        using var app = Start().Down(At(8.4f)).Press(Key.Back);
        var bat = Director.Current_user.Position;
        app.Move(At(6, 1), 0.2).Up();
        Assert.Equal(bat, Director.Current_user.Position);
        // The cursor speed must be zero too, or the stroke after the pause would start with the
        // speed of this drag.
        Assert.Equal(0, TableTennis_SwipeDetection.Inst.mouseCursorSpeed);

        app.Click("No").Wait(0.5).Serve();
        Assert.False(First_Hit);
    }

    [Fact]
    public void The_camera_follows_a_wide_ball_and_comes_back()
    {
        using var app = Start();
        Throw(TableTennis_Turn.Player_turn, new(3, 2, 2.7f), Vector3.Zero);
        Ball.SetBallKinematic(true);
        app.Wait(1.5);
        // The ball is at 2.7, but the camera goes no further than 2.
        Assert.Equal(2, Camera.Main!.Transform.Position.Z);

        turn = TableTennis_Turn.Opp_turn;
        app.Wait(0.4);
        // The camera waits before it returns, so 0.4 seconds after the turn has changed it has not
        // moved.
        Assert.Equal(2, Camera.Main.Transform.Position.Z);
        app.Until(() => Camera.Main.Transform.Position.Z == 0, 2);
    }
}
