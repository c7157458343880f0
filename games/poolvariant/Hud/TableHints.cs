/*
 * Refreshes the hint line, the turn marks and the prompts late in each frame from the state that
 * the rules keep. The hint goes by precedence: the spin panel first, then a blank while a message
 * shows or the timer is stopped, then whose turn it is, then ball in hand. The computer's line is
 * composed once at the start, so the opponent's name must be set by then.
 */
namespace SportsGame.PoolVariant;

/// <summary>Tells the user whose turn it is, and what can be done now.</summary>
internal sealed class TableHints : TableComponent
{
    const string Shoot = "Drag round the cue ball to aim  ·  Pull the power bar down and let go to shoot";
    const string Place = "Ball in hand: drag the cue ball to move it  ·  Drag elsewhere to aim";
    const string Spin = "Click where the cue should strike: high follows through, low draws back";

    public required Label Line;
    public required MatchHeader Header;
    public required Element SpinIcon, PullPrompt;

    string thinking = "";

    protected override void OnStart() => thinking = $"{gameManager.opponentName_AI} is lining up a shot";

    protected override void OnLateFrame()
    {
        var game = gameManager;
        Line.Text = Cue._isspinsaw ? Spin
            : Hud._MessageBubble.Current == Pool_UIHandler.ShowBubble || game.stopTimer ? ""
            : !game.IsUsersTurn ? thinking
            : game.hasCueInHand ? Place : Shoot;

        Header.ShowTurn(game.IsUsersTurn ? Header.User : Header.Opponent);
        (Header.User.Timer.Enabled, Header.Opponent.Timer.Enabled) = (game.IsUsersTurn, !game.IsUsersTurn);
        bool atCue = game.IsUsersTurn && !game.stopTimer;
        // Moves by at most 4 a second of real time, so the full fade between 0.4 and 1 takes 0.15
        // s.
        SpinIcon.Opacity = Maths.MoveTowards(SpinIcon.Opacity, atCue ? 1 : 0.4f, 4 * Time.RealDelta);
        PullPrompt.Owner.Active = Handler._ShowPowerHandler.Pull == 0;
    }
}
