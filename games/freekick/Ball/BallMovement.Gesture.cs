namespace SportsGame.FreeKick;

// From a swipe to a launch. Points are shares of the screen, measured from its centre.
internal sealed partial class BallMovement
{
    /// <summary>A drag of this length kicks without waiting for the release.</summary>
    const float KickingDrag = 0.17f;

    /// <summary>Such a kick counts this much more rise than the pointer made.</summary>
    const float DragKickLift = 0.1f;

    const float SlowestSwipe = 1.5f;

    Vector2 dragStart, dragEnd, endpos;
    float STartTime;

    /// <summary>The gesture has kicked, or the pointer has been released.</summary>
    bool Dragended;

    /// <summary>A drag has just kicked. Its follow-through moves the point that bending is measured from.</summary>
    bool rlsbDrag;

    /// <summary>The window went to the background during the press, which ends it without a kick.</summary>
    bool letGo;

    /// <summary>The sideways value and the loft of the last kick.</summary>
    public Vector2 Launchvelocity { get; private set; }

    static Vector2 Pointer => Input.Pointer / Screen.Size - new Vector2(0.5f);

    /// <summary>The pointer has been pressed.</summary>
    public void DragStart() => (dragStart, STartTime, letGo) = (Pointer, Time.Game, false);

    /// <summary>The pressed pointer has moved.</summary>
    public void OnbeginDrag()
    {
        if (letGo) return;
        endpos = Pointer;
        if (movenow && rlsbDrag) dragStart = endpos;
        if (movenow || Vector2.Distance(endpos, dragStart) <= KickingDrag) return;

        dragEnd = endpos + new Vector2(0, DragKickLift);
        Dragended = rlsbDrag = true;
        releaseBall(midDrag: true);
    }

    /// <summary>The pointer has been released.</summary>
    public void DragEnd()
    {
        if (!movenow && !letGo)
        {
            dragEnd = Pointer;
            releaseBall(midDrag: false);
        }

        (Dragended, rlsbDrag, endpos) = (true, false, Pointer);
    }

    void releaseBall(bool midDrag)
    {
        float seconds = Time.Game - STartTime;
        if (seconds > SlowestSwipe) return;

        SimulateNet(true);
        if (LaunchTable.Choose(dragEnd - dragStart, seconds, midDrag) is not { } launch) return;

        if (MatchScreen.isTimerStart) Effects.Play(Effect.Kick);
        Launchvelocity = launch;
        Launch();
    }

    /// <summary>The release that follows the return to the window is the background's, not the player's.</summary>
    protected override void OnBackground(bool background) => letGo |= background;

    void ForgetGesture()
    {
        dragStart = dragEnd = endpos = Vector2.Zero;
        STartTime = 0;
        Dragended = rlsbDrag = false;
    }
}
