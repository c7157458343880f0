namespace SportsGame.Basketball;

// What the four powers share: their buttons, their progress, and that only one runs at a time.
internal sealed partial class Player
{
    /// <summary>The powers' places in <see cref="powerButtonsList"/>.</summary>
    public const int StoneButton = 0, FireButton = 1, SnatchButton = 2, JumpShotButton = 3;

    const float ProgressInterval = 0.125f, ProgressStep = 0.025f, PanelSeconds = 0.2f, JumpShotPreviewRange = 11;

    /// <summary>Some power runs.</summary>
    public bool ispowerused;

    /// <summary>Never set: the snatch has no flag of its own.</summary>
    public bool ispower3used;

    public List<PowerButton> powerButtonsList { get; } = [];

    bool MayStartPower => !ispowerused && !BasketBallGamePlayManager.Inst.gametimerup;

    /// <summary>Opens the power panel.</summary>
    public void OnClickPowerBtn() => ScalePowerButtons(1);

    /// <summary>Folds the power panel away.</summary>
    public void ClosePowerPanel() => ScalePowerButtons(0);

    /// <summary>Whether the power of that button would start now.</summary>
    public bool IsReady(int button) => MayStartPower && button switch
    {
        StoneButton => !IsBusy(StoneButton) && !IsBusy(JumpShotButton),
        FireButton => HoldsBall && !IsBusy(FireButton),
        SnatchButton => CanReachOpponentsBall,
        _ => HoldsBall,
    };

    /// <summary>Runs a button's overlay down, and then lets the next power start.</summary>
    public IEnumerator<Wait> PowerProgressOff(int powerButtonCounter)
    {
        var overlay = powerButtonsList[powerButtonCounter].Overlay;
        do
        {
            yield return Wait.Seconds(ProgressInterval);
            overlay.FillAmount = Maths.Clamp01(overlay.FillAmount - ProgressStep);
            overlay.Owner.Active = overlay.FillAmount > 0;
        }
        while (overlay.Owner.Active);

        overlay.FillAmount = 1;
        ispowerused = false;
    }

    public void ClearPowers() => isfirepowerused = isjumppowerused = ispower3used = power4 = ispowerused = false;

    bool IsBusy(int button) => powerButtonsList[button].Overlay.Owner.Active;

    void StartPower(int button, string name)
    {
        ispowerused = true;
        StartRoutine(PowerProgressOff(button));
        Effects.Inst.Announce(name);
    }

    // A shot begun while a basket is celebrated must not go on with a ball that has been handed over.
    void BreakOffShots()
    {
        if (isFlying)
        {
            Owner.StopTweens(Flight);
            EndFirePower();
        }

        if (!isjumppowerused) return;

        StopRoutine(nameof(JumpAndGoal));
        isjumppowerused = power4 = ispowerused = false;
        CanCatch = true;
        PlayerController.Inst.MoveDirection = 0;
    }

    void ScalePowerButtons(float scale)
    {
        if (!BasketBallGamePlayManager.Inst.isGameStart) return;

        foreach (var button in powerButtonsList) button.Owner.Parent!.ScaleTo(scale).Over(PanelSeconds);
    }

    // Shortcuts for trying the powers out.
    void ReadTestKeys()
    {
        if (Input.Pressed(Key.Z) && HoldsBall) TakeOff();
        if (Input.Pressed(Key.Y)) FadeStoneIn();
        if (Input.Pressed(Key.X) && IsReady(SnatchButton)) Lunge(SnatchButton);
        if (Input.Pressed(Key.B) && MeasureToBasket() < JumpShotPreviewRange && HoldsBall) _anim.Play(States.JumpShot);
    }

    float MeasureToBasket()
    {
        float distance = Vector3.Distance(Transform.Position, myBasket.Position);
        Log.Debug($"Distance {distance}");
        return distance;
    }
}
