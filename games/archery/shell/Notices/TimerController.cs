/*
 * Runs two one-second countdowns from a server's notices, each with its own flag and seconds, plus
 * a short tutorial delay. A new notice stops the old countdown before its number is read, so a
 * notice without a number only cancels. When the first countdown ends the game is paused; when the
 * second ends the "None" screen is opened.
 */
using System.Text.Json.Nodes;

namespace SportsGame.Archery;

/// <summary>Counts down to a maintenance (MMN) and to its end (MMR), as a server's notices ask.</summary>
internal sealed class TimerController : Component
{
    const int TutorialSeconds = 6;

    public static TimerController Inst = null!;

    public bool isRunningMMN, isRunningMMR;

    int secondsToStart, secondsToEnd, tutorialSeconds;

    public string MMNTimer => Clock(secondsToStart);

    public string MMRTimer => Clock(secondsToEnd);

    public void OnReceiveConfig(JsonNode? obj)
    {
        // Unlike OnReceiveMMN, a missing or non-positive number leaves a running countdown alone.
        if (obj.Field("MAINTAINANCE_DATA").Field("StartAfter").Number() is > 0 and var seconds) StartMMNTimer(seconds);
    }

    public void OnReceiveMMN(JsonNode? data)
    {
        StopMNAlertTimer();
        if (data.Field("StartAfter").Number() is not { } seconds) return;

        // Must come before the alert: Level shows its box only while isRunningMMN is true.
        if (seconds > 0) StartMMNTimer(seconds);
        if (GS.Inst.Opening == Opening.Shell) Level.Inst.ShowMaintanenceAlert(true);
        else PlayTimPop.Inst.ShowMaintanenceAlert(true);
    }

    public void OnReceiveMMR(JsonNode? obj)
    {
        // The maintenance has begun, so the countdown to it is dropped along with any older
        // countdown to its end.
        StopMNAlertTimer();
        StopMModeTimer();
        if (obj.Field("RemoveAfter").Number() is not { } seconds) return;

        StartMMRTimer(seconds);
        Stored.SetString("SSN", "");
        PlayTimPop.Inst.PauseYes_Online();
    }

    public void StartMMNTimer(int sec)
    {
        (isRunningMMN, secondsToStart) = (true, sec);
        Every(1, UpdateMMNTimer, first: 1);
    }

    public void StopMNAlertTimer()
    {
        (isRunningMMN, secondsToStart) = (false, 0);
        CancelTimer(nameof(UpdateMMNTimer));
    }

    public void StartMMRTimer(int sec)
    {
        (isRunningMMR, secondsToEnd) = (true, sec);
        Every(1, UpdateMMRTimer, first: 1);
    }

    public void StopMModeTimer()
    {
        (isRunningMMR, secondsToEnd) = (false, 0);
        CancelTimer(nameof(UpdateMMRTimer));
    }

    public void Invoke_UpdateTutorialTimer()
    {
        // Cancelled and zeroed first, so a repeated call counts from the start again.
        CancelTimer(nameof(UpdateTutorialTimer));
        tutorialSeconds = 0;
        Every(1, UpdateTutorialTimer, first: 1);
    }

    protected override void OnCreate() => Inst = this;

    /// <summary>A second of the countdown, without what follows its end.</summary>
    void UpdateBMMNTimer() => secondsToStart = Math.Max(0, secondsToStart - 1);

    void UpdateMMNTimer()
    {
        UpdateBMMNTimer();
        if (secondsToStart > 0) return;

        CancelTimer(nameof(UpdateMMNTimer));
        // Only the flag is set here; the seconds to the end arrive with OnReceiveMMR.
        isRunningMMR = true;
        PlayTimPop.Inst.PauseYes_Online();
    }

    void UpdateMMRTimer()
    {
        // Counts down before testing: 3 goes to 2, 1, 0 and ends on the third tick, and a start of
        // 0 ends on the first.
        if (--secondsToEnd > 0) return;

        StopMModeTimer();
        ArcheryEventManager.OpenScreen("None");
    }

    void UpdateTutorialTimer()
    {
        // The first six ticks return; the seventh sets the flag and stops the timer.
        if (++tutorialSeconds <= TutorialSeconds) return;

        Constant.tutorialStart = true;
        CancelTimer(nameof(UpdateTutorialTimer));
    }

    /// <summary>
    /// Minutes are not wrapped into hours: 75 gives "01:15" and 3600 gives "60:00".
    /// </summary>
    static string Clock(int seconds) => $"{seconds / 60:00}:{seconds % 60:00}";
}
