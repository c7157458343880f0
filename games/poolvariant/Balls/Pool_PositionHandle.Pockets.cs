namespace SportsGame.PoolVariant;

// Down a pocket, and back along the return track.
internal sealed partial class Pool_PositionHandle
{
    const float DropSpeed = 5, HideDelay = 1, MiddleHideDelay = 0.5f, TrackDelay = 3.5f, TrackSpacing = 2, RollingDelay = 1;

    public PhysicsMaterial material = Tuning.PottedBall;

    /// <summary>The pocket that it dropped into; and the same again if that was the game's first pot.</summary>
    public Pool_Pots? _FoundPot;

    public SceneObject? potedHole;
    public bool poted;

    bool ballMoved, audioDisabled;

    /// <summary>False from the bottom of the pocket until the return track.</summary>
    public bool IsVisible { get; private set; } = true;

    public bool IsOnTrack { get; private set; }

    /// <summary>Brings the cue ball back to the table.</summary>
    public void ReturnTo(Vector3 spot)
    {
        CancelAllTimers();
        rigid.Stop();
        (rigid.Frozen, Transform.Position, Owner.Layer) = (Freeze.Z, spot, Layers.WhiteBall);
        (ballActive, ballInMovement, _FoundPot, Owner.Active) = (true, false, null, true);
    }

    protected override void OnTriggerBegin(Collider3D other)
    {
        if (!ballActive || other.Get<Pool_Pots>() is not { } pocket) return;

        Speaker.Stop(Sfx.Pocket);
        gameManager.ballTouchedBand++;
        _FoundPot = pocket;
        if (b_type == BallType.WHITE)
        {
            gameManager.NoteScratch();
            DisableWhiteBall();
            return;
        }

        Cue.RemovePotBall(this);
        if (pocket.Owner.Tag is "Pot2" or "Pot5") After(MiddleHideDelay, disableMeshRenderer);
        if (gameManager.AwaitsFirstPot) potedHole = pocket.Owner;
        gameManager.NotePot(b_Id, pocket.Owner.Tag);
        poted = true;
        DisableBall(pocket);
    }

    void DisableWhiteBall()
    {
        Drop(rigid.Velocity);
        After(HideDelay, deactiveWhite);
    }

    void DisableBall(Pool_Pots pocket)
    {
        pocket.StartShow(PoolBalls.ColorOf(b_Id));
        if (b_type != BallType.BLACK) Handler._PotBallHandler._HidePotedBalls(b_Id - 1);
        Owner.Require<Collider3D>().Material = material;
        Get<DontGoThroughtThings>()?.Remove();
        Drop(Vector3.Zero);
        After(HideDelay, disableMeshRenderer);
        After(TrackDelay, showMessage);
    }

    void Drop(Vector3 velocity)
    {
        (ballActive, rigid.Frozen, Owner.Layer) = (false, Freeze.None, Layers.Loose);
        rigid.Velocity = velocity.With(z: DropSpeed);
    }

    void deactiveWhite() => Owner.Active = false;

    void disableMeshRenderer() => IsVisible = false;

    void showMessage() => StartRoutine(JoinTrack());

    IEnumerator<Wait> JoinTrack()
    {
        // Asked anew in every frame, since another ball may be waiting for the same gap.
        while (Time.Game - gameManager.messageTime <= TrackSpacing) yield return Wait.Frame;

        gameManager.messageTime = Time.Game;
        Speaker.Play(Sfx.Runner);
        rigid.Sleep();
        (IsVisible, IsOnTrack, Transform.Position, Owner.Layer) = (true, true, Tuning.TrackStart, Layers.Balls);
        After(RollingDelay, setBallMoved);
    }

    void setBallMoved() => ballMoved = true;
}
