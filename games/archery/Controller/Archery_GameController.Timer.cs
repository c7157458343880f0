/*
 * Runs the clock that limits a turn. StartTimerFillImg shows it and keeps its routine in
 * turnTimer, which CanShoot checks in a match through IsTimerRunning. A shot ends it early through
 * StopTimer; if it runs out on the user, RadialProgress drops the aim and userTimerZero passes the
 * turn to the computer.
 */
namespace SportsGame.Archery;

// The clock of a turn.
internal sealed partial class Archery_GameController
{
    const float TurnSeconds = 20;
    const int WarningSecond = 5;

    public SceneObject TimerObj = null!, Time_out_popup = null!, Time_out_popup_BG = null!;
    public Ring Filledimg1 = null!;
    public Label WaitTime = null!;

    Routine? turnTimer;

    public bool IsTimerRunning => turnTimer is { IsRunning: true };

    public void OkTimeOut()
    {
        Time_out_popup_BG.Scaled(0);
        Time_out_popup.ScaleTo(0).Over(1, Ease.OutExpo);
    }

    void StartTurnTimer()
    {
        if (TimerFlag1) After(1, SetTimerObj);
        else SetTimerObj();
    }

    void SetTimerObj() => StartTimerFillImg(TurnSeconds);

    void StartTimerFillImg(float time)
    {
        TimerObj.Scaled(1);
        CollisionDemo.Inst.Cam.SetBool("isRot", false);
        turnTimer = StartRoutine(RadialProgress(time));
    }

    IEnumerator<Wait> RadialProgress(float time)
    {
        // No second equals -1, so the first pass always writes the label.
        int shown = -1;
        for (float left = time - Time.Delta; shown != 0; left -= Time.Delta)
        {
            // Rounds to the nearest second: the ring turns red just below 5.5 seconds left, and
            // the clock ends just below 0.5, not at 0.
            int seconds = (int)MathF.Round(MathF.Max(left, 0), MidpointRounding.AwayFromZero);
            if (seconds != shown) WaitTime.Text = (shown = seconds).ToString("00");
            (Filledimg1.FillAmount, Filledimg1.Color) = (left / time, seconds > WarningSecond ? Theme.Mint : Theme.Red);
            if (seconds == WarningSecond && !robotTurn)
            {
                Sound.PlaySFX(Sfx.TimeWarning);
                Pops.Red_Line_blink_start();
            }

            if (seconds > 0) yield return Wait.Frame;
        }

        // Leaving the Aim state sends the bow back to rest, and keeps the end of a drag still held
        // from shooting.
        Sound.StopSFX();
        (state, State.StopShoot) = (ControlState.Active, false);
        dirX = dirY = 0;
        // This stops the very routine that is running, so nothing after it may yield. The waits of
        // userTimerZero need a routine of their own.
        StopTimer();
        StartRoutine(userTimerZero());
    }

    /// <summary>Every release passes through here, which in a level is a moment to check it.</summary>
    void StopTimer()
    {
        turnTimer?.Stop();
        turnTimer = null;
        TimerObj.Scaled(0);
        CheckLevel();
    }

    IEnumerator<Wait> userTimerZero()
    {
        if (!InMatch || robotTurn) yield break;

        timeOutPopup();
        Pops.Red_Line_blink_stop();
        yield return Wait.Seconds(0.5f);
        // A release would have set this. Without it takeViduTurn returns at once and the computer
        // never shoots.
        robotTurn = true;
        PassToComputer();
    }

    void timeOutPopup()
    {
        Sound.PlayOver(Sounds.Denied);
        GS.All_Pop_Motion_Close(Pops.Realese);
        Time_out_popup_BG.Scaled(1);
        Time_out_popup.ScaleTo(1).Over(1, Ease.OutExpo);
    }
}
