using SportsGame.FreeKick;

namespace SportsGame.Tests.FreeKick;

/// <summary>Steps that the free-kick tests share. Swipes are in shares of the screen.</summary>
internal static class Kicking
{
    public static BallMovement Ball => BallMovement.inst;

    public static UIMANAGER Manager => UIMANAGER.inst;

    /// <summary>A match whose clock has just started, with the tutorial long done.</summary>
    public static TestApp Kickoff(AppOptions? options = null, Action? prepare = null)
    {
        var app = TestApp.Playing(Game.FreeKick, (options ?? new()) with { Prepare = Prepare });
        return app.Until(() => Manager.isTimerStart, 6).Frames(1);

        void Prepare()
        {
            Stored.SetInt("SpotkickTutorials", 1);
            prepare?.Invoke();
        }
    }

    /// <summary>A point of the screen, measured from where swipes begin.</summary>
    public static Vector2 At(float x, float y) => new Vector2(0.5f + x, 0.2f + y) * Screen.Size;

    extension(TestApp app)
    {
        public int Points => app.Stored.GetInt("POINTS");

        /// <summary>A swipe that kicks by its length after 0.1 s, and so lofts 0.4. It follows through, and stays down.</summary>
        public TestApp Flick(float sideways) =>
            app.Down(At(0, 0)).Wait(0.08).Move(At(sideways, 0.18f)).Move(At(sideways, 0.2f));

        /// <summary>A swipe that kicks by its release and lofts 0.3; its own offset then bends the ball.</summary>
        public TestApp Stroke(float sideways) => app.Swipe(At(0, 0), At(sideways, 0.1f), 0.2);

        public TestApp UntilNextKick() => app.Until(() => !Ball.movenow, 4);

        /// <summary>Moves the schedule on to the kick of that number.</summary>
        public TestApp SkipTo(int kick)
        {
            while (levelManager.inst.L < kick) levelManager.inst.IncreaseLevel();
            return app.Frames(2);
        }

        /// <summary>Lets the clock run out, and gives the two sides these scores at the last moment.</summary>
        public TestApp Finish(int user, int opponent)
        {
            app.Until(() => Manager.IsDecided, 95);
            app.Stored.SetInt("POINTS", user);
            app.Stored.SetInt("OpponentScore", opponent);
            return app.UntilResult(1);
        }
    }
}
