using SportsGame.Bowling;

namespace SportsGame.Tests.Bowling;

/// <summary>Steps that the bowling tests share.</summary>
internal static class BowlingSteps
{
    public static PinrushGameManager Manager => PinrushGameManager.Instance;

    public static PinrushPlayerController Ball => Manager.CurrentBall;

    public static int Standing => Manager.PinsGroundCheckRef.Count(pin => pin.IsStanding);

    public static TestApp Open(AppOptions? options = null) => TestApp.Playing(Game.Bowling, options).Wait(1);

    /// <summary>A little under the ball, were it at that place on the line.</summary>
    public static Vector2 Grip(float x) =>
        Camera.Main!.WorldToScreen(Ball.Transform.Position.With(x: x)).XY - new Vector2(0, 40);

    /// <summary>A frame as the card shows it: both throws, and the total.</summary>
    public static string Written(PinrushFrames frame) =>
        $"{frame.ThrowsText[0].Text}|{frame.ThrowsText[1].Text}|{frame.TotalTextRef.Text}";

    /// <summary>Lays pins on their sides, each well clear of the others.</summary>
    public static void Topple(params IEnumerable<int> pins)
    {
        foreach (int pin in pins)
        {
            var transform = Manager.PinsRigidBodysRef[pin].Transform;
            (transform.Position, transform.EulerAngles) = (new(0, Lane.Level + 0.35f, 5 + 2 * pin), new(0, 0, 90));
        }
    }

    extension(TestApp app)
    {
        public TestApp Bowl(float x) => app.Swipe(Grip(x), Grip(x) + new Vector2(0, 200), 0.1);

        public TestApp UntilNextThrow() =>
            app.Until(() => !Manager.StartTimer, 16).Until(() => Manager.StartTimer || Manager.IsDecided, 12);

        /// <summary>Ends the throw with the pins as they lie.</summary>
        public TestApp Pass()
        {
            Manager.timerEnded();
            return app.UntilNextThrow();
        }

        /// <summary>Ends the match with these totals.</summary>
        public TestApp Finish(int user, int opponent)
        {
            (Manager.Player1ScoreFrames[0].Total, Manager.Player2ScoreFrames[0].Total) = (user, opponent);
            Manager.resetTimer();
            Manager.CalculateFinalScore();
            return app.Wait(0.2);
        }
    }
}
