namespace SportsGame.PoolVariant;

/// <summary>The computer's level. The easy one gives up its search after a few seconds.</summary>
internal enum AIState { EasyAI, ProAI }

// The computer turns the same cue as the user, and shoots when it likes what the aim line shows.
internal sealed partial class Pool_CueController
{
    /// <summary>After turning this far, any ball will do.</summary>
    public const float TwoTurns = 720;

    // Degrees a step of the fine sweep, by what the aim is on.
    const float OverTarget = 0.08f, OverOtherBall = 0.25f, OverCushion = 0.45f, OverCushionBlind = 0.35f;

    const float CoarseCycle = 0.001f, CoarseEnd = 345, PathReach = 500, Crowded = 0.75f;
    const float StraightDelay = 0.75f, ShotDelay = 1, EasyLimit = 8, EasyDelay = 2;
    const float LeastStrength = 15.1f, MostStrength = 35.1f;

    public AIState State;

    /// <summary>From here the computer shoots straight, without a search.</summary>
    public Vector3 StartPosition;

    /// <summary>What the computer sees in the aimed ball's path.</summary>
    public LayerMask _layer;

    /// <summary>How far the search has turned the cue, and how far it turns in a step.</summary>
    public float _rotationvalue, Speed;

    public bool ForceOpponentShot, _IsAIHaveSolids;
    public SceneObject? HittedObject;

    /// <summary>The balls that the computer has yet to pot, nearest first.</summary>
    public readonly List<Pool_PositionHandle> _RemainingBalls = [];

    bool _iswaiting, _isoppshottaken, _isopponentshoottheball;

    public void RemovePotBall(Pool_PositionHandle ball) => _RemainingBalls.Remove(ball);

    public void ResetRemainingBalls()
    {
        var own = _IsAIHaveSolids ? Pool_PositionHandle.BallType.NONSTRIP : Pool_PositionHandle.BallType.STRIPE;
        _RemainingBalls.RemoveAll(ball => ball.b_type != own);
    }

    /// <summary>Holds the aim, and shoots in a moment.</summary>
    public void ShootBall()
    {
        if (!_isopponentshoottheball) Stick.Feather(ShotDelay);
        (_isopponentshoottheball, _isoppshottaken, Speed) = (true, true, 0);
        After(ShotDelay, shot_AI);
    }

    void shot_AI()
    {
        _isoppshottaken = true;
        if (gameManager.IsUsersTurn) return;

        (_stepcounter, _isshouldnot, Stick.IsShown) = ((int)Rng.Range(LeastStrength, MostStrength), true, false);
    }

    void ShotAIAfterTimeOut()
    {
        if (!_isoppshottaken) After(EasyDelay, shot_AI);
        _iswaiting = _isoppshottaken = false;
    }

    void RestartSearch()
    {
        StopRoutine(nameof(StartRotateCue));
        StopRoutine(nameof(GetPot_AI));
        StartRoutine(StartRotateCue());
    }

    /// <summary>The coarse sweep: a degree a frame, until the aim is on one of its own balls.</summary>
    IEnumerator<Wait> StartRotateCue()
    {
        CancelTimer(nameof(shot_AI));
        (CueAngle, _isopponentshoottheball, ForceOpponentShot) = (0, false, false);
        if (Transform.Position.Approximately(StartPosition))
        {
            _isoppshottaken = true;
            After(StraightDelay, shot_AI);
            yield break;
        }

        if (gameManager.IsUsersTurn) yield break;

        do
        {
            yield return Wait.Seconds(CoarseCycle);
            CueAngle = ++_rotationvalue;
        }
        while (CueAngle < CoarseEnd && !gameManager.IsTarget(_BallNumber));

        StartRoutine(GetPot_AI());
    }

    /// <summary>The fine sweep: on until the aimed ball's path runs into a pocket.</summary>
    IEnumerator<Wait> GetPot_AI()
    {
        do
        {
            yield return Wait.Seconds(AimCycle);
            _rotationvalue += Speed;
            ForceOpponentShot |= _rotationvalue > TwoTurns;
            if (!_isopponentshoottheball) CueAngle = _rotationvalue;
            if (!_iswaiting && State == AIState.EasyAI) After(EasyLimit, ShotAIAfterTimeOut);
            _iswaiting = true;
            FollowPath();
        }
        while (!LikesShot());

        ShootBall();
    }

    void FollowPath()
    {
        var path = new Ray(gameManager.rayOrigin_AI.With(z: 0), gameManager.rayDirection_AI);
        HittedObject = Physics3D.SweepSphere(path, _radiusofsphere, out var hit, PathReach, _layer) ? hit.Collider.Owner : null;
        if (HittedObject is null)
        {
            if (Currenthit == Tags.Bumper) Speed = OverCushionBlind;
            return;
        }

        bool onTarget = _RemainingBalls.Count == 0 ? _BallNumber == Pool_GameManager.Black : gameManager.IsTarget(_BallNumber);
        Speed = _BallNumber == 0 ? OverCushion : onTarget ? OverTarget : OverOtherBall;
    }

    bool LikesShot()
    {
        if (HittedObject is null) return false;
        if (HittedObject.Tag.Contains(Tags.Pot)) return true;
        if (!Currenthit.Contains(Tags.Ball)) return false;

        return ForceOpponentShot || _RemainingBalls.Count switch
        {
            0 => Currenthit == Tags.Black,
            1 => true,
            _ => DistanceTo(HittedObject) < Crowded,
        };
    }

    void SortRemainingBalls() =>
        _RemainingBalls.Sort(static (one, other) => Cue.DistanceTo(one.Owner).CompareTo(Cue.DistanceTo(other.Owner)));

    float DistanceTo(SceneObject item) => Vector3.Distance(Transform.Position, item.Transform.Position);
}
