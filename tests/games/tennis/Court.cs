using static SportsGame.Tennis.TennisConstant;

namespace SportsGame.Tennis.Tests;

/// <summary>The moves that the tests play a match with.</summary>
internal static class Court
{
    public static TennisGameInfo Info => TennisGS.Inst.gameInfo;

    public static TennisBall Ball => TennisBall.Inst!;

    public static Vector3 User => TennisPlayingscript.Inst._CurrentUser.Position;

    static bool IsServing => First_Service && First_Hit && FirstServe == 0 && user_translate_duration;

    static float? IncomingDistance => !_destroyball && Turn && !First_Hit ? Ball.Transform.Position.Z - User.Z : null;

    /// <summary>The pixel of a point on the court, measured from the user's feet.</summary>
    public static Vector2 FromUser(float x, float z) =>
        Camera.Main!.WorldToScreen(new(User.X + x, TennisCourtBoundary.y_ground, User.Z + z)).XY;

    public static TestApp Open(int seed = 1, int schedule = 1) =>
        TestApp.Playing(Game.Tennis, new AppOptions { Seed = seed, Schedule = schedule });

    extension(TestApp app)
    {
        public TestApp UntilServing() => app.Until(() => IsServing, 20).Frames(2);

        /// <summary>Serves, and waits for the ball to leave the racket.</summary>
        /// <param name="across">How far towards the right box the swipe goes; below zero it goes to the wrong one.</param>
        public TestApp Serve(float across = 2.5f) => app.UntilServing()
            .Swipe(FromUser(0, 0), FromUser(Serviceside ? -across : across, 3), 0.1)
            .Until(() => !First_Hit, 3);

        /// <summary>Swipes when the ball is that far in front, and waits for the stroke or the miss.</summary>
        public TestApp Return(float aside, float distance = 2) => app.Until(() => IncomingDistance <= distance, 10)
            .Swipe(FromUser(0, 0), FromUser(aside, 3), 0.02)
            .Until(() => IncomingDistance is null, 3);

        /// <summary>Returns every ball that comes, to either side in turn, until the point is over or has had <paramref name="strokes"/>.</summary>
        public int PlayOut(int strokes)
        {
            var ball = Ball;
            while (ball.HitCount < strokes)
            {
                app.Until(() => _destroyball || IncomingDistance <= 2, 20);
                if (_destroyball) break;

                app.Swipe(FromUser(0, 0), FromUser(ball.HitCount % 3 - 1, 3), 0.02).Until(() => _destroyball || IncomingDistance is null, 3);
            }

            return ball.HitCount;
        }

        /// <summary>Waits until the point has been scored, and gives its call.</summary>
        public string UntilCall()
        {
            app.Until(() => _destroyball, 10).Wait(0.3);
            return TennisPlayingscript.Inst.centertxt;
        }

        /// <summary>Ends the next point as soon as it is served, and waits for the announcements to pass.</summary>
        public List<string> Award(bool toUser)
        {
            app.Until(() => First_Hit && _destroyball && user_translate_duration, 20);
            if (First_Service) app.Serve();
            app.Until(() => !First_Hit, 10).Wait(0.3);
            (who_out, ServiceCount, Ace_Check) = (!toUser, 0, false);
            Ball.DestoyBall(TennisCalls.Wide);
            return app.Announcements();
        }

        /// <summary>The centre texts from now until the next point or the result.</summary>
        public List<string> Announcements()
        {
            List<string> texts = [];
            app.Until(() =>
            {
                string text = TennisScorecard.Inst.Centertext.Text;
                if (text != "" && !texts.Contains(text) && app.Texts.Contains(text)) texts.Add(text);
                return First_Hit || app.IsResultShown;
            }, 20);
            return texts;
        }

        /// <summary>Has the user's next return clip the net and drop over it, to land at about <paramref name="x"/>.</summary>
        public TestApp ClipTheNet(float x)
        {
            app.Serve().Return(0).Frames(1);
            Ball.Transform.Position = new(x, TennisCourtBoundary.y_ground + 0.3f, -0.2f);
            Ball.BallBody.Velocity = new(0, 0, 8);
            app.Until(() => Ball.net_touch, 1);
            Ball.Transform.Position = Ball.Transform.Position.With(z: 0.5f);
            return app;
        }
    }
}
