namespace SportsGame.PoolVariant;

// Ball in hand.
internal sealed partial class Pool_CueController : IPressHandler, IDragHandler
{
    /// <summary>The marker of ball in hand, and that of the break area.</summary>
    public SceneObject _CueBallHand = null!, _WhiteBallLimits = null!;

    public bool _iswhiteballmoving, isDragging;
    public Vector3 lastCorrectPosition;

    static bool IsInHand => gameManager is { hasCueInHand: true, IsUsersTurn: true, IsOver: false };

    public void OnPointerDown(PointerEvent pointer)
    {
        if (!IsInHand) return;

        HideAllControllers();
        (_CueBallHand.Active, _iswhiteballmoving, _WhiteBallLimits.Active) = (false, true, !gameManager.ballsStriked);
    }

    public void OnDrag(PointerEvent pointer)
    {
        // Beneath an open panel the cue ball stays where it was, however the pointer moves over the panel.
        if (!IsInHand || !_iswhiteballmoving || !_isservicestart || Hud.IsPanelShown) return;

        isDragging = true;
        var furthest = gameManager.ballsStriked ? Tuning.HandMax : Tuning.HandMax with { X = Tuning.BreakLine };
        var place = Vector2.Clamp(TouchPoint, Tuning.HandMin, furthest);
        if (IsTaken(place)) return;

        lastCorrectPosition = Transform.Position;
        Transform.Position = place.WithZ(lastCorrectPosition.Z);
    }

    public void OnPointerUp(PointerEvent pointer)
    {
        if (IsInHand) MouseUp();
    }

    public void MouseUp()
    {
        isDragging = _iswhiteballmoving = _WhiteBallLimits.Active = false;
        ShowAllControllers();
        drawTargetLines();
    }

    /// <summary>Whether the cue ball would overlap another ball there.</summary>
    static bool IsTaken(Vector2 place)
    {
        foreach (var ball in Pool_SpawnBallHandler.Instance._lockedposition.AsSpan(1))
        {
            if (ball.ballActive && Vector2.Distance(ball.Transform.Position.XY, place) < Tuning.BallDiameter) return true;
        }

        return false;
    }
}
