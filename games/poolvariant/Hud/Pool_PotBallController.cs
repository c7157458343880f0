namespace SportsGame.PoolVariant;

/// <summary>The two rows of balls that each side has yet to pot.</summary>
internal sealed class Pool_PotBallController : TableComponent
{
    const int BlackIndex = Pool_GameManager.Black - 1;

    /// <summary>Makes the rail ball of a number.</summary>
    public required Func<int, Pool_BallGUI> Make;

    /// <summary>The slots on the user's side and on the computer's.</summary>
    public required Vector2[] _PlayerBalls, _ComputerBalls;

    /// <summary>By ball number less one.</summary>
    public readonly Pool_BallGUI?[] balls = new Pool_BallGUI[15];

    public bool _IsPlayerHaveSolid, potedBallsVisible;

    /// <summary>What was potted before there were groups.</summary>
    readonly HashSet<int> removedBalls = [];

    public void setOwnSolid(bool solid) => _IsPlayerHaveSolid = solid;

    public void showPotedBalls(bool ownSolid)
    {
        (_IsPlayerHaveSolid, Cue._IsAIHaveSolids, potedBallsVisible) = (ownSolid, !ownSolid, true);
        Cue.ResetRemainingBalls();
        if (!gameManager.IsUsersTurn) Hud.SetSpriteOfOpponents(ownSolid ? 0 : 1);
        else if (ownSolid) Hud.SetSprite();
        Hud._typeshandle.Owner.Active = true;
        Hud._typeshandle.Owner.Require<Animator>().Play("BallsMessageAnimation");
        Speaker.Play(Sfx.Impact);

        for (int index = 0; index < balls.Length; index++)
        {
            if (index != BlackIndex) addBall(ownSolid == (index < BlackIndex), index);
        }

        moveOtherBalls();
    }

    public void _HidePotedBalls(int i)
    {
        if (balls[i] is { } ball) ball.Owner.Require<Animator>().Play("PotedBallsGUIAnimation");
        else removedBalls.Add(i);
    }

    /// <summary>Closes the gaps.</summary>
    public void moveOtherBalls()
    {
        var (player, computer) = (0, 0);
        foreach (var ball in balls)
        {
            if (ball is { Owner.Active: true })
                ball.Element.AnchoredPosition = ball._IsPlayerSide ? _PlayerBalls[player++] : _ComputerBalls[computer++];
        }
    }

    void addBall(bool _IsOnPlayerSide, int _PositionIndex)
    {
        var ball = balls[_PositionIndex] = Make(_PositionIndex + 1);
        (ball._IsPlayerSide, ball.Owner.Active) = (_IsOnPlayerSide, !removedBalls.Contains(_PositionIndex));
    }
}

/// <summary>One ball of the rail.</summary>
internal sealed class Pool_BallGUI : Widget
{
    public bool _IsPlayerSide;

    public void moveOthersAfterPot()
    {
        Owner.Active = false;
        Pool_GameHandler.Instance._PotBallHandler.moveOtherBalls();
    }
}
