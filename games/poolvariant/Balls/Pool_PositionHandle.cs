namespace SportsGame.PoolVariant;

/// <summary>A ball, the cue ball included: when it stops, how it sounds, and what it tells the rules.</summary>
internal sealed partial class Pool_PositionHandle : TableComponent
{
    /// <summary>Below this squared speed and this spin, a ball stops dead.</summary>
    const float minVelocity = 0.005f, minAngularVelocity = 0.25f;

    const float CushionVolume = 0.125f, BallVolume = 0.1f, TrackVolume = 0.6f;

    /// <summary>The cue ball is 0.</summary>
    public required int b_Id;

    public required Body3D rigid;
    public bool ballActive = true, ballInMovement;

    /// <summary>On the cue ball: the ball that it touched first.</summary>
    public int ballNumber;

    bool ballInactivePlayedAudio;

    public enum BallType { STRIPE, NONSTRIP, WHITE, BLACK }

    public BallType b_type => b_Id switch
    {
        0 => BallType.WHITE,
        < Pool_GameManager.Black => BallType.NONSTRIP,
        Pool_GameManager.Black => BallType.BLACK,
        _ => BallType.STRIPE,
    };

    public bool IsStill => rigid.Velocity.Approximately(Vector3.Zero) && rigid.Spin.Approximately(Vector3.Zero);

    protected override void OnFrame()
    {
        bool slow = rigid.Velocity.LengthSquared() < minVelocity && rigid.Spin.Length() < minAngularVelocity;
        if (slow && (ballActive || ballMoved))
        {
            if (!rigid.IsAsleep) rigid.Sleep();
            ballInMovement = false;
        }

        ballInMovement |= rigid.Velocity != Vector3.Zero && rigid.Spin != Vector3.Zero;
        if (!slow || !ballMoved || audioDisabled) return;

        Speaker.Stop(Sfx.Runner);
        audioDisabled = true;
    }

    protected override void OnContactBegin(Contact3D contact)
    {
        if (contact.Other.Owner.Tag == Tags.Bumper)
        {
            Speaker.Play(Sfx.Cushion, Loudness(rigid.Velocity) * CushionVolume);
            gameManager.NoteCushion(Owner.Tag);
        }
        else if (contact.Other.Get<Pool_PositionHandle>() is { } other)
        {
            Meet(other);
        }
    }

    void Meet(Pool_PositionHandle other)
    {
        if (!ballActive)
        {
            if (!ballInactivePlayedAudio) Speaker.Play(Sfx.Ball, TrackVolume);
            ballInactivePlayedAudio = true;
            return;
        }

        // The slower ball, as it leaves the hit, sets the volume.
        Speaker.Play(Sfx.Ball, MathF.Min(Loudness(rigid.Velocity), Loudness(other.rigid.Velocity)) * BallVolume);
        if (b_type != BallType.WHITE || gameManager.firstBallTouched || !Cue._isservicestart || !Cue._isballmoving) return;

        ballNumber = other.b_Id;
        gameManager.NoteFirstContact(ballNumber);
    }
}
