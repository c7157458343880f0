using static SportsGame.TableTennis.TableTennis_Constant;

namespace SportsGame.TableTennis;

/// <summary>Tells a newcomer what the bat needs next, and keeps the serve's arrows in front of it.</summary>
internal sealed class Coach : Component
{
    /// <summary>The tip on aiming shows between the first few points.</summary>
    const int PointsWithTips = 4;

    public required Label Advice;
    public required Transform Arrows;

    static bool IsPlayersTurn => turn == TableTennis_Turn.Player_turn;

    protected override void OnFrame()
    {
        Advice.Text = Choose();
        Arrows.Position = Arrows.Position.With(z: TableTennis_Ball.Inst.Transform.Position.Z);
    }

    static string Choose()
    {
        if (game_stop) return "";
        if (TableTennis_PlayingScript.Inst.ballfalldown)
            return player_score + opp_score <= PointsWithTips ? "Swipe sideways to aim, in an arc to curve the ball" : "";
        if (!IsPlayersTurn || (Game_start && !First_Hit))
            return Input.PointerHeld ? "" : "Hold the mouse button and move the bat to the ball";
        return Input.PointerHeld && Game_start && !able_to_service
            ? "Pull the bat back first, then push it forward"
            : "Drag the bat forward through the ball to serve";
    }
}
