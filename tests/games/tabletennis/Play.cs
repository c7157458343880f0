using static SportsGame.TableTennis.TableTennis_Constant;

namespace SportsGame.TableTennis.Tests;

/// <summary>Steps that the tests share.</summary>
internal static class Play
{
    public static TableTennis_Ball Ball => TableTennis_Ball.Inst;

    public static TableTennis_PlayingScript Director => TableTennis_PlayingScript.Inst;

    public static bool IsPlayersTurn => turn == TableTennis_Turn.Player_turn;

    /// <summary>A match in which the player may serve.</summary>
    public static TestApp Start(AppOptions? options = null) =>
        TestApp.Playing(Game.TableTennis, options ?? new() { Schedule = 0 }).UntilServe();

    public static Vector2 At(float x, float z = 0) =>
        Camera.Main!.WorldToScreen(new(x, TableTennis_CourtBoundary.BatHeight, z)).XY;

    public static TestApp UntilServe(this TestApp app) => app.Until(() => Game_start && First_Hit, 15);

    public static TestApp Serve(this TestApp app) => app.Swipe(At(8.4f), At(6.6f), 0.3);

    /// <summary>Puts the ball in flight, as though the side whose turn it is not had just hit it.</summary>
    public static void Throw(TableTennis_Turn receiver, Vector3 from, Vector3 velocity, bool serve = false)
    {
        (turn, first_serve_success, First_Hit, receive_Firsthit, able_to_service) = (receiver, serve, false, false, true);
        Ball.SetBallKinematic(false);
        Ball.Transform.Position = from;
        Ball.BallBody.Velocity = velocity;
    }

    /// <summary>Waits for the next serve, and has one side miss the table with it.</summary>
    public static TestApp Point(this TestApp app, bool won)
    {
        app.UntilServe();
        Throw(won ? TableTennis_Turn.Player_turn : TableTennis_Turn.Opp_turn, new(0, 0, 6), Vector3.Zero);
        return app.Until(() => Director.ballfalldown, 2);
    }
}
