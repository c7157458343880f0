namespace SportsGame.Basketball;

/// <summary>Puts both players back and hands the ball over, after a basket and on a continue.</summary>
internal sealed class PlayingController : Component
{
    public static PlayingController Inst = null!;

    /// <summary>The players have been put back since the last basket.</summary>
    public bool isPlayingreseted;

    /// <summary>A basket has counted, and no other may until the hand-over.</summary>
    public bool IsCelebrating;

    public void ResetPlaying()
    {
        Log.Debug("ResetPlaying:");
        (isPlayingreseted, IsCelebrating) = (true, false);
        Player.Inst.SetPlayer();
        Robot.Inst.SetOponent();
        BasketBall.Inst.SetBasketBall();
        Player.Inst.ShowStance(PlayerController.Inst.IsMoving);
        Effects.Inst.Cheer(user: false, opponent: false);
    }

    /// <summary>The same, unless it has been done already.</summary>
    public void ResetbyDisable()
    {
        if (!isPlayingreseted) ResetPlaying();
    }

    protected override void OnCreate() => Inst = this;
}
