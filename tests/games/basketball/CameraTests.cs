namespace SportsGame.Basketball.Tests;

public sealed class CameraTests
{
    const float ScreenHeight = 1080;

    [Fact]
    public void Every_shot_stays_in_view_under_the_scoreboard_and_the_camera_settles_back_on_the_court()
    {
        using var app = QuietMatch();
        Manager.GameTimerCount = 9999;
        Stand(User, 23);
        Stand(Robot.Inst, -23);
        var follow = SceneObject.FindWith<CourtCamera>()!;
        var camera = follow.Owner.Require<Camera>();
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
            for (int frame = 0; frame < 60 * 3 && (Ball.Velocity.Y > 0 || Ball.Position.Y > highest - 3); frame++)
            {
                app.Frames(1);
                highest = MathF.Max(highest, Ball.Position.Y);
                var top = camera.WorldToScreen((Ball.Position + new Vector2(0, Court.BallRadius)).WithZ(Court.Z)).Y;
                Assert.True(top < ScreenHeight - CourtCamera.Headroom * CourtCamera.PixelsPerUnit + 4, $"{shot}: the ball's top at {top} px");
            }

            Assert.True(highest > y + 8, $"{shot} rose only to {highest}");
            BasketBall.Inst.SetBallInUserHand();
            app.Wait(1.5);
            Assert.True(follow.Lift < 0.05f, $"after a {shot} the camera is still {follow.Lift} up");
        }
    }
}
