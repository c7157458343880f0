namespace SportsGame.Pool;

/// <summary>Tells the player at the table what can be done now.</summary>
internal sealed class TableHints : Component
{
    const string Shoot = "Drag on the table to aim  ·  Pull the power bar down and let go to shoot";
    const string Place = "Ball in hand: drag the cue ball to move it  ·  Drag elsewhere to aim  ·  Pull the power bar to shoot";
    const string Blocked = "The cue ball cannot go on top of another ball";

    public required Label Line;

    /// <summary>Lies under the line while it has something to say, so that the cue passes beneath it.</summary>
    public required SceneObject LinePanel;
    public required MatchHeader Header;
    public required Element PowerBar;

    /// <summary>Ends ball in hand, so that a drag beside the cue ball aims instead of moving it.</summary>
    public required SceneObject Done;

    /// <summary>Where the breaker may put the cue ball.</summary>
    public required SceneObject BreakArea;

    /// <summary>The marks of a rebound, which would give the bot's search away.</summary>
    public required Flat[] ReboundMarks;

    string thinking = "";

    protected override void OnStart() => thinking = $"{Match.Opponent.Name} is lining up a shot";

    protected override void OnLateFrame()
    {
        var table = WhiteBall.Inst;
        bool aiming = table.IsAiming, byHand = aiming && !table.isRobotTurn && !table.TouchOff;
        Line.Text = table.BottomText_Bg.Active || !aiming ? ""
            : table.isRobotTurn ? thinking
            : table.IsOverBall ? Blocked
            : table.isBallMoveable ? Place : Shoot;
        LinePanel.Active = Line.Text != "";

        Header.ShowTurn(table.current_Turn == WhiteBall.PlayerOne ? Header.User : Header.Opponent);
        PowerBar.Opacity = Maths.MoveTowards(PowerBar.Opacity, byHand ? 1 : 0.35f, 4 * Time.RealDelta);
        Done.Active = byHand && table.isBallMoveable && table.isFirstStroke && !table.IsLifted;
        BreakArea.Active = byHand && table.isBallMoveable && table.isFirstHit;
        table.BallMovementSprite.Tint = table.IsOverBall ? Theme.Red : Color.White;
        foreach (var mark in ReboundMarks) mark.Enabled = !Pool_Robot.Inst.IsSearching;
    }
}
