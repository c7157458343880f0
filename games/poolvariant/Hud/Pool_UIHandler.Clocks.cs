/*
 * Drains the clock of the seat to play and ends the turn when it is empty. OnFrame runs RunClock
 * while stopTimer is off, and the ring's FillAmount is itself the time left, as a share from 1
 * down to 0. resetTimers fills both rings, picks the seat and lets the clock run again. On the
 * computer's turn the shrinking share also loosens its choice of ball and at last makes it shoot.
 */
namespace SportsGame.PoolVariant;

// The two turn clocks.
internal sealed partial class Pool_UIHandler
{
    // Shares of the clock that are left.
    const float Warning = 0.25f, ComputerHurries = 0.3f, ComputerTakesAnyBall = 0.15f, ComputerShoots = 0.1f;

    const string OutOfTime = "You " + Pool_StaticData.runOutOfTime;

    /// <summary>The user's, then the opponent's.</summary>
    public required Ring[] _PlayersTimeHandle;

    /// <summary>The seat whose clock runs.</summary>
    public int _ImageCounter = Pool_GameManager.User;

    bool _istimestarted;

    public Ring RunningClock => _PlayersTimeHandle[_ImageCounter - 1];

    public void resetTimers(int currentTimer, bool showMessageBool)
    {
        stopSound();
        foreach (var clock in _PlayersTimeHandle) (clock.FillAmount, clock.Color) = (1, Theme.Mint);
        (_istimestarted, _ImageCounter) = (false, currentTimer);
        if (showMessageBool) showMessage(_PlayerName[currentTimer - 1].Text + " turn");
        gameManager.stopTimer = false;
    }

    public void stopSound() => Speaker.Stop(Sfx.Clock);

    void RunClock()
    {
        bool users = _ImageCounter == Pool_GameManager.User;
        float period = gameManager.playerTime + (users ? gameManager.cueTime : gameManager.opponentCueTime);
        // With a playerTime of 20 and a cueTime of 10, a frame of 0.3 s takes 0.01 off the ring.
        RunningClock.FillAmount -= Time.Delta / period;
        float left = RunningClock.FillAmount;
        if (left < Warning && !_istimestarted)
        {
            Speaker.IsPlaying(Sfx.Clock);
            (_istimestarted, RunningClock.Color) = (true, Theme.Red);
        }

        if (!users) HurryComputer(left);
        if (left > 0) return;

        Cue.GiveBallInHand(marked: !users);
        // OnFrame skips RunClock while stopTimer is on, so the empty clock is not handled again
        // before resetTimers.
        gameManager.stopTimer = gameManager.wasFault = true;
        if (users) TimeOutUser();
        else TimeOutComputer();
    }

    static void HurryComputer(float left)
    {
        if (left < ComputerShoots) Cue.ShootBall();
        // The search can set this flag too, but with 0.3 or more left it is cleared here each
        // frame. Between 0.3 and 0.15 it needs two full turns of the cue, below 0.15 nothing more.
        if (left >= ComputerHurries) Cue.ForceOpponentShot = false;
        else Cue.ForceOpponentShot |= left < ComputerTakesAnyBall || Cue._rotationvalue > Pool_CueController.TwoTurns;
    }

    void TimeOutUser()
    {
        // Ends a pull in progress: the later release finds isCueTouch off and shoots nothing.
        Handler._ShowPowerHandler.LetGo();
        Cue.setTurnOffline(true);
        Cue.MouseUp();
        Cue._CueSpinHandle.hideController();
        showMessage(OutOfTime);
    }

    void TimeOutComputer()
    {
        showMessage(OutOfTime);
        Cue.setTurnOffline(true);
    }
}
