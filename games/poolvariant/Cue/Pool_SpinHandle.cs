namespace SportsGame.PoolVariant;

/// <summary>The big cue ball on which the user picks where the tip strikes.</summary>
internal sealed class Pool_SpinHandle : TableComponent, IPressHandler
{
    /// <summary>How far from the centre the spot goes, in table units.</summary>
    public const float Reach = 1.65f;

    /// <summary>The spot's distance from the centre is this many times the tip's.</summary>
    const float Enlargement = 20;

    /// <summary>The spot, and its twin on the small cue ball.</summary>
    public required Element circle1, circle2;

    /// <summary>The shade behind the ball, and the ball's own area.</summary>
    public required Element blackRect, coll;

    /// <summary>Of the ball and of the shade.</summary>
    public required Animator anim, anim2;

    public void resetPositions()
    {
        circle1.AnchoredPosition = circle2.AnchoredPosition = Vector2.Zero;
        Cue._trickshotposition = Vector3.Zero;
    }

    public void Open() => SetOpen(true, "CueSpinFade", "ChangeAlpha");

    public void hideController()
    {
        if (Cue._isspinsaw) SetOpen(false, "CueSpinFadeOut", "ChangeAlphaBackwards");
    }

    public void enableCollider() => coll.IgnoresPointer = false;

    public void disableCollider() => coll.IgnoresPointer = true;

    public void changePositionOpponent(float x, float y) =>
        circle1.AnchoredPosition = circle2.AnchoredPosition = new Vector2(x, y) * Tuning.PixelsPerUnit;

    public void OnPointerHeld(PointerEvent pointer)
    {
        if (!Cue._isservicestart || !Cue._isspinsaw) return;

        var spot = ((pointer.Position - coll.ScreenCentre) / Tuning.PixelsPerUnit).Limited(Reach);
        circle1.AnchoredPosition = circle2.AnchoredPosition = spot * Tuning.PixelsPerUnit;
        Cue._trickshotposition = new Vector3(0, -spot.X, -spot.Y) / Enlargement;
    }

    public void OnPointerUp(PointerEvent pointer) => hideController();

    void SetOpen(bool open, string ballState, string shadeState)
    {
        (Cue._isspinsaw, blackRect.IgnoresPointer) = (open, !open);
        anim.Play(ballState);
        anim2.Play(shadeState);
    }
}

/// <summary>The small cue ball that opens the big one.</summary>
internal sealed class Pool_CueSpinner : TableComponent, IPressHandler
{
    public required Pool_SpinHandle bigCueSpin;

    public void OnPointerDown(PointerEvent pointer)
    {
        // In the computer's turn it would freeze the computer's aim, and spin its shot.
        if (Cue._isservicestart && !Cue._isturncomplete && gameManager.IsUsersTurn) bigCueSpin.Open();
    }
}
