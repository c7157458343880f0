using SportsGame.FingerSoccer;

namespace SportsGame.Tests.FingerSoccer;

/// <summary>Steps that the finger-soccer tests share.</summary>
internal static class Flicking
{
    public static FlickgoalGameManager Manager => FlickgoalGameManager.Instance;

    public static Body3D Ball => Manager.BallScriptRef.BallRigidBodyRef;

    /// <summary>The user's far defender, which has a clear run along the pitch.</summary>
    public static FlickgoalPlayerController Piece => Manager.Player1Strikers[1];

    public static FlickgoalPlayerController[] Pieces => [.. Manager.Player1Strikers, .. Manager.Player2Strikers];

    public static TestApp Kickoff(AppOptions? options = null) =>
        TestApp.Playing(Game.FingerSoccer, options).Until(() => Manager.CurrentTurn == 1, 7).Frames(2);

    /// <summary>A match whose scene finds the stored mode given, or none: unless the launch wrote that, the scene is
    /// entered again.</summary>
    public static TestApp EnteredWith(string? mode)
    {
        var app = Kickoff(new() { Election = mode == "YES" });
        if (app.Stored.GetString(Game.FingerSoccer.Facts.ElectionKey!) == mode) return app;

        var first = Manager;
        return app.EnterAgain(mode).Until(() => Manager != first && Manager.CurrentTurn == 1, 9).Frames(2);
    }

    public static Vector2 OnScreen(Component piece, float x = 0, float z = 0) =>
        Camera.Main!.WorldToScreen(piece.Transform.Position + new Vector3(x, 0, z)).XY;

    public static void Place(Component thing, float x, float z) => thing.Transform.Position = new(x, 0.5f, z);

    extension(TestApp app)
    {
        /// <summary>Presses a piece and pulls it by so many units, without letting go.</summary>
        public TestApp Pull(Component piece, float x, float z = 0) =>
            app.Down(OnScreen(piece)).Move(OnScreen(piece, x, z)).Frames(2);

        public TestApp UntilRest() => app.Wait(0.3).Until(() => Manager is { IsAtRest: true, Fired: false }, 8);

        /// <summary>Lays the ball before a goal and shoots it in, for side 1 or as an own goal. Ends at the goal.</summary>
        public TestApp Score(int side)
        {
            int end = side == 1 ? 1 : -1;
            Manager.CurrentTurn = 1;
            Place(Piece, end * 12.5f, 2.2f);
            Place(Ball, end * 15, 2.2f);
            return app.Pull(Piece, -end * 2).Up().Until(() => Manager.BallScriptRef.ScoreId == side, 1);
        }

        public TestApp UntilReset() => app.Until(() => Manager.BallScriptRef.ScoreId == 0, 3).Frames(2);

        /// <summary>Plays up to that side's third goal.</summary>
        public TestApp Decide(int side) => app.Score(side).UntilReset().Score(side).UntilReset().Score(side);
    }
}
