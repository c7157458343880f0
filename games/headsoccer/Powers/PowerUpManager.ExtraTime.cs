namespace SportsGame.HeadSoccer;

// Extra time. It can be taken during a timed power, but none of those can start during it.
internal sealed partial class PowerUpManager
{
    const int ExtraSeconds = 30;
    const float ExtraTimeStep = 0.3f;

    /// <summary>Extra time is offered only while the clock is below this.</summary>
    public int lasttime = 90;

    public bool isExtraTimeRunning;

    /// <summary>The seconds that the button's shade has left.</summary>
    public float ExtraTime;

    bool CanAddTime => !isExtraTimeRunning && Manager.GameTimerCount < lasttime && !Manager.gametimerup;

    public void AddExtraTimeForGame()
    {
        if (!CanAddTime) return;

        Click();
        Effects.inst.Announce($"+{ExtraSeconds} SECONDS!");
        StartRoutine(AddExtraTime());
    }

    public IEnumerator<Wait> AddExtraTime()
    {
        (ExtraTime, isExtraTimeRunning) = (ExtraSeconds, true);
        StartRoutine(ExtraTimerCounter());
        yield return Wait.Seconds(WindUp);
        Manager.GameTimerCount += ExtraSeconds;
        yield return Wait.Seconds(ExtraSeconds);
        isExtraTimeRunning = false;
    }

    public IEnumerator<Wait> ExtraTimerCounter()
    {
        while (ShowProgress(powerButtonsList[ExtraTimeButton].Overlay, ExtraTime / ExtraSeconds))
        {
            yield return Wait.Seconds(ExtraTimeStep);
            ExtraTime -= ExtraTimeStep;
        }
    }
}
