namespace SportsGame.PoolVariant;

/// <summary>Sits on the cue ball, and runs the cue for both seats: aim, shot, ball in hand and the passing of turns.</summary>
internal sealed partial class Pool_CueController : TableComponent
{
    const float LoudestImpulse = 1.8f;

    public static Pool_CueController Instance = null!;

    /// <summary>Turns about the cue ball. At angle 0 the shot goes along +x.</summary>
    public SceneObject _CueHandle = null!;

    /// <summary>The shot goes from here through the cue ball's centre.</summary>
    public SceneObject _PositionDetection = null!;

    public CueStick Stick = null!;
    public IReadOnlyList<CueDesign> _CueTextures = [];
    public Pool_SpinHandle _CueSpinHandle = null!;
    public Pool_PowerHandle ShotPowerIndicator = null!;
    public Pool_PositionHandle WhiteBall = null!;
    public Body3D _Rb = null!;
    public float _radiusofsphere;

    /// <summary>The seat to play may shoot; the cue may be shown.</summary>
    public bool _isservicestart = true, _iscanshowcontroller = true;

    /// <summary>A shot of <see cref="_stepcounter"/> steps is wanted at the next physics step.</summary>
    public bool _isshouldnot;

    public int _stepcounter;

    /// <summary>From the cue ball's centre to where the impulse acts, for a shot along +x. It turns with the cue.</summary>
    public Vector3 _trickshotposition;

    /// <summary>All four are set by a shot. The last stays until the cue is back, the others until the table rests.</summary>
    public bool _isballmoving, _isdatasent, _isturncomplete, _isturninprocess;

    Vector3 _startposition, _circleshotposition, _shotdirection;

    /// <summary>The direction in which the cue points.</summary>
    public Vector3 Aim => (Transform.Position - _PositionDetection.Transform.Position).With(z: 0).Normalized;

    public void changeCueImage(int index) => Stick.Dress(_CueTextures[index]);

    public void ShowAllControllers()
    {
        _isturninprocess = false;
        if (!gameManager.IsUsersTurn) gameManager.whitePoted = false;
        if (!_iscanshowcontroller) return;

        MoveToCueBall(_CueHandle);
        _TargetLines.Active = Stick.IsShown = true;
    }

    public void HideAllControllers() => _TargetLines.Active = Stick.IsShown = false;

    /// <summary>Every ball lies still after a shot.</summary>
    public void OnTableAtRest()
    {
        // A shot too weak to reach its ball has left the cue ball passing through things.
        if (Owner.Layer == Layers.WhiteBallBeforeCollision) Owner.Layer = Layers.WhiteBall;
        _isballmoving = _isturncomplete = false;
        MoveToCueBall(_CueHandle);
        setTurnOffline(true);
        _isdatasent = false;
    }

    public void shotMyTurn()
    {
        var game = gameManager;
        bool mayShoot = _isservicestart && game is { opponentActive: true, stopTimer: false, IsOver: false };
        if (!mayShoot || !_isshouldnot || _stepcounter <= 0) return;

        // The computer may still be turning the cue, and the ghost ball must belong to this very aim.
        drawTargetLines();
        var impulse = Aim * _stepcounter * (Tuning.ImpulsePerStep + (game.cuePower + 1) * Tuning.ImpulsePerCueLevel);
        _Rb.Velocity = Vector3.Zero;
        _Rb.AddForceAt(impulse, Transform.Position + _CueHandle.Transform.Rotation * _trickshotposition, ForceMode.Impulse);
        if (_isballcollision)
        {
            Owner.Layer = Layers.WhiteBallBeforeCollision;
            (_startposition, _circleshotposition, _shotdirection) = (Transform.Position, _endposition, Aim);
        }

        Speaker.Play(Sfx.Cue, Loudness(impulse) / LoudestImpulse);
        Hud.stopSound();
        Stick.FollowThrough((float)_stepcounter / Tuning.MostSteps);
        _isturninprocess = _isturncomplete = _isballmoving = _isdatasent = game.stopTimer = true;
        isDragging = _isshouldnot = game.hasCueInHand = _TargetLines.Active = false;
    }

    /// <summary>Once the cue ball has reached the ghost ball, it is put exactly there and made solid again.</summary>
    public void checkFirstCollision()
    {
        if (!_isballcollision || Owner.Layer != Layers.WhiteBallBeforeCollision) return;

        float travelled = Vector3.Distance(_startposition, Transform.Position);
        if (!Physics3D.SweepSphere(new Ray(_startposition, _shotdirection), _radiusofsphere, out var hit, travelled, _layermask)
            || hit.Collider.IsTrigger) return;

        Transform.Position = _circleshotposition.With(z: Transform.Position.Z);
        Owner.Layer = Layers.WhiteBall;
    }

    protected override void OnCreate() => Instance = this;

    protected override void OnStart()
    {
        var game = gameManager;
        (WhiteBall, _Rb) = (Owner.Require<Pool_PositionHandle>(), Owner.Require<Body3D>());
        _radiusofsphere = Owner.Require<SphereCollider3D>().Radius * Transform.LocalScale.X;
        game.Ball8ForSolid = game.Ball8ForStriped = game.iWon = game.iLost = false;
        (game.offlineMode, game.ballHand, game.showTargetLines) = (true, _CueBallHand, game.tableNumber < NoLinesLevel);
        game.callPocketBlack &= game.tableNumber >= CallBlackLevel;
        game.callPocketAll &= game.tableNumber >= CallAllLevel;
        changeCueImage(game.cueIndex);
        Hud._PrizeText.Text = $"{2 * game.payoutCoins}";
        MoveToCueBall(_CueHandle);
        Speaker.Play(Sfx.YourTurn);
        Speaker.Play(Sfx.Rack);
    }

    protected override void OnFrame()
    {
        if (!WhiteBall.ballInMovement) MoveToCueBall(_CueHandle);
        ReadTouch();
        SortRemainingBalls();
    }

    protected override void OnStep()
    {
        checkFirstCollision();
        shotMyTurn();
    }

    // Hiding the potted cue ball ends its routines.
    protected override void OnEnable() => StartRoutine(rotateCue());

    void MoveToCueBall(SceneObject item) => item.Transform.Position = Transform.Position.With(z: item.Transform.Position.Z);
}
