/*
 * Checks that the basketball camera keeps the play in view. The first test launches the ball
 * without a thrower and compares the camera's edges with the scoreboard and the hall. The other
 * two give each frame to Framing, which counts the frames with both players and both baskets on
 * the screen, and allow at most half a second out of view at a stretch. The tests that set up
 * their own throws raise GameTimerCount first, so that the clock does not end the match.
 */
using Xunit.Abstractions;

namespace SportsGame.Basketball.Tests;

public sealed class CameraTests(ITestOutputHelper output)
{
    /// <summary>
    /// In pixels, with screen Y growing upwards: the scoreboard's lower edge is this height less
    /// the headroom.
    /// </summary>
    const float ScreenHeight = 1080;

    [Fact]
    public void Every_shot_stays_in_view_under_the_scoreboard_over_the_hall_and_the_camera_settles_back_on_the_court()
    {
        using var app = QuietMatch();
        // Two kinds of shot from three heights and five places make 30 shots. At up to 3 s of
        // flight and 1.5 s of settling each, they can take 135 s.
        Manager.GameTimerCount = 9999;
        Stand(User, 23);
        Stand(Robot.Inst, -23);
        var follow = SceneObject.FindWith<CourtCamera>()!;
        var camera = follow.Owner.Require<Camera>();
        var arena = SceneObject.Find("Arena")!;
        // Size times world scale gives world units; the hall's centre plus and minus this half
        // gives its edges.
        var hallHalf = arena.Require<Element>().Size * arena.Transform.WorldScale.XY / 2;
        var throws = from jumpShot in (bool[])[false, true]
                     from y in (float[])[1, 5, 10]
                     from x in (float[])[-16, -6, 0, 6, 16]
                     select (jumpShot, x, y);

        foreach (var (jumpShot, x, y) in throws)
        {
            string shot = $"{(jumpShot ? "jump shot" : "throw")} from ({x}, {y})";
            User.LetGo();
            Robot.Inst.LetGo();
            TargetDecider.Inst.DecideGoalPoint(x > 0 ? TargetDecider.User : TargetDecider.Opponent);
            BasketBall.Inst.ShowAt(new(x, y));
            if (jumpShot) BallLauncher.Inst.JumpLaunch2d(Ball);
            else BallLauncher.Inst.Launch2d(Ball);

            float highest = y;
            // Watches the rise and the first 3 units of the fall: a ball that peaked at 20 is
            // followed down to 17. The limit of 180 frames ends the loop if the ball never comes
            // down.
            for (int frame = 0; frame < 60 * 3 && (Ball.Velocity.Y > 0 || Ball.Position.Y > highest - 3); frame++)
            {
                app.Frames(1);
                highest = MathF.Max(highest, Ball.Position.Y);
                // The top of the ball is projected, not its centre, because the top is the first
                // part to reach the scoreboard.
                var top = camera.WorldToScreen((Ball.Position + new Vector2(0, Court.BallRadius)).WithZ(Court.Z)).Y;
                Assert.True(top < ScreenHeight - CourtCamera.Headroom * CourtCamera.PixelsPerUnit + 4, $"{shot}: the ball's top at {top} px");
                var (low, high) = (camera.ScreenToWorld(camera.PixelRect.Min).XY, camera.ScreenToWorld(camera.PixelRect.Max).XY);
                var hall = arena.Transform.Position.XY;
                // Min and Max work on each axis apart, so the equalities hold only if no edge of
                // the view lies beyond the hall's.
                Assert.True(Vector2.Min(low, hall - hallHalf) == hall - hallHalf && Vector2.Max(high, hall + hallHalf) == hall + hallHalf,
                    $"{shot}: the view from {low} to {high} shows past the hall");
            }

            // A shot that hardly rose would pass the checks above without testing the camera.
            Assert.True(highest > y + 8, $"{shot} rose only to {highest}");
            BasketBall.Inst.SetBallInUserHand();
            app.Wait(1.5);
            Assert.True(follow.Lift < 0.05f, $"after a {shot} the camera is still {follow.Lift} up");
        }
    }

    [Fact]
    public void Both_players_and_both_baskets_stay_in_view_through_every_long_throw_of_either_side()
    {
        using var app = QuietMatch();
        Manager.GameTimerCount = 9999;
        // Framing looks up the court camera as it is constructed, so it can be made only once the
        // match scene is loaded.
        var framing = new Framing();
        var throws = (from x in (float[])[16, 8, 0, -8] select (User: true, x))
            .Concat(from x in (float[])[-15, -6, 4, 9] select (User: false, x));

        foreach (var (user, x) in throws)
        {
            Baller thrower = user ? User : Robot.Inst, other = user ? Robot.Inst : User;
            Stand(thrower, x);
            Stand(other, user ? -18 : 18);
            other.LetGo();
            User._ballState = user ? BallState.BallInHand : BallState.BallInOponent;
            thrower.SetBallInHand(BasketBall.Inst);
            app.Frames(30);
            if (user) User.ThrowBall();
            else Robot.Inst.ThrowBall();

            float highest = 0;
            // Ends when the ball is falling below 2, when its picture is hidden, or after 300
            // frames at the latest.
            for (int frame = 0; frame < 60 * 5 && BasketBall.Inst.Picture.Enabled && !(Ball.Velocity.Y < 0 && Ball.Position.Y < 2); frame++)
            {
                app.Frames(1);
                framing.Watch();
                highest = MathF.Max(highest, Ball.Position.Y);
            }

            Assert.True(highest > 25, $"the {(user ? "user's" : "opponent's")} throw from {x} rose only to {highest}");
            // A basket may have gone in. The celebration has to end before the players are placed
            // for the next throw.
            app.Until(() => !PlayingController.Inst.IsCelebrating, 3);
        }

        output.WriteLine($"{Framing.Share(framing.UserThrows)} in the user's throws, {Framing.Share(framing.OpponentThrows)} in the opponent's");
        Assert.True(framing.LongestOutSeconds <= 0.5f, $"out of view for {framing.LongestOutSeconds} s at a stretch");
    }

    [Theory]
    [InlineData(Style.Skilled)]
    [InlineData(Style.Passive)]
    public void Over_a_whole_match_nobody_leaves_the_screen_for_more_than_half_a_second(Style style)
    {
        using var app = TestApp.Playing(Game.Basketball).Until(() => Manager.isGameStart, 6);
        var framing = new Framing();
        // Watching from the tick also covers the frames that pass inside Play and Until; the guard
        // leaves out those before the start and after the end.
        app.Ticked += () =>
        {
            if (Manager.isGameStart) framing.Watch();
        };
        app.Play(style).Until(() => !Manager.isGameStart, 90).Play(Style.Off);

        output.WriteLine($"{style}: {Framing.Share(framing.All)} in all; {Framing.Share(framing.UserThrows)} in the user's throws; " +
            $"{Framing.Share(framing.OpponentThrows)} in the opponent's");
        // With no throw by the opponent, the framing of such throws would not have been tested at
        // all.
        Assert.True(framing.OpponentThrows.Frames > 0, "the opponent never threw");
        Assert.True(framing.LongestOutSeconds <= 0.5f, $"out of view for {framing.LongestOutSeconds} s at a stretch");
    }
}
