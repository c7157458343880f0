namespace SportsGame.PoolVariant;

/// <summary>The power slider: it is pulled down, which draws the cue back, and let go.</summary>
internal sealed class Pool_PowerHandle : TableComponent, IPressHandler
{
    public const string SlideIn = "MakeVisible", SlideOut = "ShotPowerAnimation";

    /// <summary>From the top to the full pull, in table units.</summary>
    public const float Travel = 560 / Tuning.PixelsPerUnit;

    const float DeactivateDelay = 0.5f, DrawShare = 0.5f;

    public static Pool_PowerHandle Instance = null!;

    /// <summary>The grip, and the area that takes the press.</summary>
    public required Element cue, cbox;

    public required CueStick cueMain;
    public required Image shotColorIndicator;
    public required Animator anim;
    public bool mouseDown, isCueTouch;

    bool deactivateDone;
    float initYPos;
    Vector2 initialPos;

    /// <summary>How far the grip is pulled, in table units.</summary>
    public float Pull { get; private set; }

    static bool IsUsable => gameManager.IsUsersTurn && !Hud.IsPanelShown;

    static float TouchY => Input.Pointer.Y / Tuning.PixelsPerUnit;

    public bool isCueTouched() => isCueTouch;

    public void deactivate() => mouseDown = false;

    public void resetCue()
    {
        if (mouseDown) SetPull(0);
    }

    /// <summary>Takes the slider out of the user's hand, without a shot.</summary>
    public void LetGo()
    {
        resetCue();
        mouseDown = isCueTouch = false;
    }

    public void OnPointerDown(PointerEvent pointer)
    {
        if (!IsUsable) return;

        CancelTimer(nameof(deactivate));
        (isCueTouch, mouseDown, deactivateDone, initYPos) = (true, true, false, TouchY);
        gameManager.ballHand.Active = false;
    }

    public void OnPointerUp(PointerEvent pointer)
    {
        // A hold that was taken out of the hand, by leaving the window, ends with no shot.
        if (!IsUsable || !isCueTouch) return;

        (isCueTouch, deactivateDone) = (false, true);
        After(DeactivateDelay, deactivate);
        if (!gameManager.stopTimer && Cue._isservicestart)
        {
            Cue._stepcounter = (int)(Pull / Travel * Tuning.MostSteps);
            if (Cue._stepcounter > 0)
            {
                anim.Play(SlideOut);
                (Cue._isshouldnot, cueMain.IsShown) = (true, false);
            }
        }

        SetPull(0);
    }

    protected override void OnCreate() => Instance = this;

    /// <summary>Leaving the window lets go of the slider silently: the release that follows on return strikes nothing.</summary>
    protected override void OnBackground(bool background)
    {
        if (background && isCueTouch) LetGo();
    }

    protected override void OnStart()
    {
        initialPos = cue.AnchoredPosition;
        SetPull(0);
        anim.Play(SlideIn);
    }

    protected override void OnFrame()
    {
        cbox.IgnoresPointer = !gameManager.IsUsersTurn || Cue._isturninprocess;
        if (mouseDown && !deactivateDone && Cue._isservicestart) SetPull(Maths.Clamp(initYPos - TouchY, 0, Travel));
    }

    void SetPull(float pull)
    {
        Pull = pull;
        cue.AnchoredPosition = initialPos - new Vector2(0, pull * Tuning.PixelsPerUnit);
        cueMain.DrawBack(pull * DrawShare);
        float grey = Maths.Clamp01((80 + pull * 45) / 255);
        shotColorIndicator.Color = new(grey, grey, grey, shotColorIndicator.Color.A);
    }
}
