namespace SportsGame.HeadSoccer;

/// <summary>The user's six powers: when each may start, and how its button shows the time it has left.</summary>
internal sealed partial class PowerUpManager : Component
{
    /// <summary>The two entries of the bar whose powers know their own place.</summary>
    public const int ExtraTimeButton = 2, FreezeButton = 3;

    const float DrainInterval = 0.125f, DrainStep = 0.025f;

    public static PowerUpManager inst = null!;

    public readonly List<PowerButton> powerButtonsList = [];

    /// <summary>One of the five timed powers runs.</summary>
    public bool isPowerRunning;

    public bool isFireballPowerRunning, isLargeGoalPowerRunning, isFreezeAIPowerRunning, isInvisibleBallPowerRunning;

    /// <summary>The wall of ice has been asked for; and the user is out of its way, so that its time runs.</summary>
    public bool isFreezePowerRunning, power3;

    static BonceGamePlayManager Manager => BonceGamePlayManager.inst;

    bool IsSlotFree => Manager.isGameStart && !Manager.gametimerup && !isExtraTimeRunning && !isPowerRunning;

    public void OnFireballPower(int btnCount)
    {
        if (Accept(isFireballPowerRunning, "FIREBALL!")) StartRoutine(FireballPower(btnCount));
    }

    public void OnLargeGoalPower(int btnCount)
    {
        if (Accept(isLargeGoalPowerRunning, "BIG GOAL!")) StartRoutine(LargeGoalPower(btnCount));
    }

    public void OnFreezeAIPower(int btnCount)
    {
        if (Accept(isFreezeAIPowerRunning, "FREEZE!")) StartRoutine(FreezeAIPower(btnCount));
    }

    public void OnInvisibleBallPower(int btnCount)
    {
        if (Accept(isInvisibleBallPowerRunning, "NO BALL!")) StartRoutine(InvisibleBallPower(btnCount));
    }

    /// <summary>Asks for the wall of ice, which comes once the user has been walked out of its way.</summary>
    public void OnFreezePower(int btnCount)
    {
        if (Accept(isFreezePowerRunning, "ICE WALL!")) (power3, isFreezePowerRunning) = (false, true);
    }

    /// <summary>Shows or hides the bar.</summary>
    public void OnOffPowerButtons()
    {
        Click();
        float scale = powerButtonsList[0].Transform.LocalScale.X == 0 ? 1 : 0;
        foreach (var button in powerButtonsList) button.Owner.ScaleTo(scale).Over(0.1f, Ease.InOutElastic);
    }

    /// <summary>Frees every power for a match that is continued. Those under way still run to their end.</summary>
    public void ClearFlags()
    {
        isFireballPowerRunning = isLargeGoalPowerRunning = isFreezeAIPowerRunning = isInvisibleBallPowerRunning = false;
        isFreezePowerRunning = power3 = isExtraTimeRunning = isPowerRunning = false;
    }

    /// <summary>Drains the shade over a button.</summary>
    public IEnumerator<Wait> PowerProgressOff(int btnCount)
    {
        var overlay = powerButtonsList[btnCount].Overlay;
        do yield return Wait.Seconds(DrainInterval);
        while (ShowProgress(overlay, overlay.FillAmount - DrainStep));
    }

    protected override void OnCreate() => inst = this;

    protected override void OnFrame()
    {
        if (isFreezePowerRunning && !power3) WalkUserOut();
        if (isBigGoalStart) ResizeGoal(GoalSize.Large);
        if (isSmallGoalStart) ResizeGoal(GoalSize.Normal);

        // A power that would be refused looks faint.
        for (int i = 0; i < powerButtonsList.Count; i++)
        {
            bool ready = i == ExtraTimeButton ? CanAddTime : IsSlotFree;
            powerButtonsList[i].Icon.Element.Opacity = ready || powerButtonsList[i].Overlay.Owner.Active ? 1 : 0.4f;
        }
    }

    static void Click() => BonceSoundManager.inst.PlayClick(BonceSoundManager.Click);

    // An empty shade is hidden and filled for the next time. Says whether any is left.
    static bool ShowProgress(Image overlay, float left)
    {
        overlay.FillAmount = left > 0 ? left : 1;
        return overlay.Owner.Active = left > 0;
    }

    bool Accept(bool alreadyRunning, string name)
    {
        if (alreadyRunning || !IsSlotFree) return false;

        Click();
        Effects.inst.Announce(name);
        return true;
    }
}
