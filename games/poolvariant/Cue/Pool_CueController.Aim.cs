namespace SportsGame.PoolVariant;

// Turning the cue by hand, and the lines that show where the shot will go.
internal sealed partial class Pool_CueController
{
    const float AimCycle = 0.01f, AimEasing = 25, AimReach = 10;
    const int NothingAimed = 20;

    public SceneObject _TargetLines = null!, _iswrongdirection = null!;

    /// <summary>The ghost ball.</summary>
    public Sprite _circle = null!;

    /// <summary>The aim line, the cue ball's path after the contact, and the object ball's.</summary>
    public TargetLine _line01 = null!, _line02 = null!, _line03 = null!;

    /// <summary>What the aim sees.</summary>
    public LayerMask _layermask;

    /// <summary>The spin control is open, and the aim is frozen.</summary>
    public bool _isspinsaw;

    /// <summary>The aim ends on a ball that may be hit.</summary>
    public bool _isballcollision;

    /// <summary>What the aim ends on: the ball's number or 0, and the tag.</summary>
    public int _BallNumber;

    public string Currenthit = "";

    /// <summary>The ghost ball's centre.</summary>
    public Vector3 _endposition;

    bool _isdisplaytouch, _isfirsttouch;
    Vector2 _mouseposition;
    Hit3D hitInfo;

    /// <summary>In degrees, from 0 to 360.</summary>
    public float CueAngle { get; set => _CueHandle.Transform.EulerAngles = new(0, 0, field = Maths.Repeat(value, 360)); }

    static Vector2 TouchPoint => Camera.Main!.ScreenToWorld(Input.Pointer).XY;

    public static float AngleBetweenThreePoints(Vector3 a, Vector3 b, Vector3 c) =>
        MathF.Abs(Maths.Atan2(b.X - c.X, b.Y - c.Y) - Maths.Atan2(b.X - a.X, b.Y - a.Y));

    public void drawTargetLines()
    {
        if (_isballmoving) return;

        var ray = new Ray(Transform.Position, Aim);
        if (!Physics3D.SweepSphere(ray, _radiusofsphere, out hitInfo, AimReach, _layermask))
        {
            DrawOpenLine(ray);
            return;
        }

        var start = ray.Origin.With(z: Tuning.AimDepth);
        _circle.Transform.Position = _endposition = ray.At(hitInfo.Distance).With(z: Tuning.AimDepth);
        _line01.Set(start, _endposition);
        Currenthit = hitInfo.Collider.Owner.Tag;
        _BallNumber = hitInfo.Collider.Get<Pool_PositionHandle>()?.b_Id ?? 0;

        bool wrong = _BallNumber > 0 && !MayHit(_BallNumber);
        (_iswrongdirection.Active, _circle.Enabled) = (wrong, !wrong);
        _isballcollision = _BallNumber > 0 && !wrong;
        _line02.Enabled = _line03.Enabled = _isballcollision && gameManager.showTargetLines;
        if (_isballcollision) drawLine(start);
    }

    /// <summary>Down the whole table the aim reaches nothing. The last line, left standing, would point elsewhere.</summary>
    void DrawOpenLine(Ray ray)
    {
        _line01.Set(ray.Origin.With(z: Tuning.AimDepth), ray.At(AimReach).With(z: Tuning.AimDepth));
        _isballcollision = _iswrongdirection.Active = _circle.Enabled = _line02.Enabled = _line03.Enabled = false;
    }

    void drawLine(Vector3 cueBall)
    {
        var aimed = hitInfo.Collider.Transform.Position.With(z: Tuning.AimDepth);
        (gameManager.rayOrigin_AI, gameManager.rayDirection_AI) = (aimed, aimed - _endposition);
        var path = (aimed - _endposition) * (3 + gameManager.cueAim * 0.25f);
        _line03.Set(aimed, aimed + path);

        var tangent = path.XY.Rotated(-90).WithZ(0);
        if (AngleBetweenThreePoints(cueBall, _endposition, _endposition + tangent) is < 90 or > 270) tangent = -tangent;
        _line02.Set(_endposition, _endposition + tangent);
    }

    static bool MayHit(int number) => gameManager.playersHaveTypes
        ? gameManager.IsTarget(number)
        : number != Pool_GameManager.Black || gameManager is { solidPoted: > 0, stripedPoted: > 0 };

    void ReadTouch()
    {
        // A drag carried under a panel ends there, so that the cue stays as it was beneath the panel.
        if (!gameManager.IsUsersTurn || Input.PointerReleased || Hud.IsPanelShown)
        {
            _isdisplaytouch = false;
        }
        else if (Input.PointerPressed && !ShotPowerIndicator.isCueTouch)
        {
            _isdisplaytouch = _isfirsttouch = true;
            (_stepcounter, _mouseposition) = (0, Vector2.Zero);
        }
    }

    IEnumerator<Wait> rotateCue()
    {
        while (true)
        {
            bool aiming = !_isspinsaw && !_iswhiteballmoving && !_isballmoving && _isservicestart;
            float degrees = aiming ? DraggedAngle() : 0;
            yield return Wait.Seconds(AimCycle);
            if (!aiming) continue;

            if (_isdisplaytouch) CueAngle += degrees * Maths.Clamp01(Time.Delta * AimEasing);
            drawTargetLines();
        }
    }

    /// <summary>The cue turns the way the pointer goes round the cue ball.</summary>
    float DraggedAngle()
    {
        bool dragging = _isdisplaytouch && !_isfirsttouch && !ShotPowerIndicator.mouseDown;
        _isfirsttouch = false;
        if (!dragging) return 0;

        var (touch, ball, moved) = (TouchPoint, Transform.Position, Input.PointerDelta);
        var axes = moved * Maths.Lerp(Tuning.FineAxis, Tuning.QuickAxis, moved.Length() / Tuning.QuickPixels);
        float turn = MathF.Abs(axes.X) > MathF.Abs(axes.Y)
            ? (touch.Y > ball.Y ? -axes.X : axes.X)
            : (touch.X < ball.X ? -axes.Y : axes.Y);
        float gain = Maths.Clamp(300 * Vector2.Distance(_mouseposition, touch), 1.5f, 6);
        _mouseposition = touch;
        return turn * gain * 0.05f;
    }
}
