namespace SportsGame.Baseball.Tests;

/// <summary>Shorthand for driving a match.</summary>
internal static class Innings
{
    static readonly Vector2 Grass = new(750, 700);

    public static BaseBall_Ball_Controller Core => BaseBall_GamePlayManager.inst.Core;

    public static int Runs => BaseBall_Ball_Controller.Runs;

    public static int OpponentRuns => BaseBall_ProfileManager.Inst.OpponentRuns;

    /// <summary>A match whose first pitch has just left the hand.</summary>
    public static TestApp Begin(AppOptions? options = null) =>
        TestApp.Playing(Game.Baseball, options ?? new AppOptions { Schedule = 0 }).UntilPitch();

    public static TestApp UntilPitch(this TestApp app) =>
        app.Until(() => BaseBall_GamePlayManager.pr, 5).Until(() => !BaseBall_GamePlayManager.pr, 15);

    public static TestApp Swing(this TestApp app) => app.Click(Grass);

    /// <summary>Swings, with the ball held at one depth for the frame that judges it.</summary>
    public static TestApp SwingAt(this TestApp app, float depth)
    {
        app.Swing();
        Core.StopRoutine(nameof(Core.MoveToSwingTarget));
        Core.Transform.Position = Field.Contact.With(z: depth);
        BaseBall_GamePlayManager.pr = true;
        return app.Frames(1);
    }

    /// <summary>Lets the clock run out at its next tick.</summary>
    public static TestApp RunOut(this TestApp app)
    {
        Core.TimeLeft = 0;
        return app.UntilResult(2).Frames(2);
    }
}
