namespace SportsGame.Bowling;

// The time allowed for a throw. A launch stops it, so it only runs out on a throw that is never made.
internal sealed partial class PinrushGameManager
{
    /// <summary>With this share of its time left, the computer throws from wherever its ball is.</summary>
    const float ComputerHurriesAt = 0.2f;

    /// <summary>The share of the way to its new colour that the bar goes in a second.</summary>
    const float BarFade = 2;

    /// <summary>Above half of the time, down to a quarter, and the rest.</summary>
    static readonly Color[] FillBarColorStates = [Theme.Mint, Theme.Gold, Theme.Red];

    public bool StartTimer { get; set; }
    public float targetTime { get; init; } = 15;

    /// <summary>The seconds left.</summary>
    public float CurrentTime { get; private set; }

    public Ring UserFillImage => Header.User.Timer;
    public Ring OppoFillImage => Header.Opponent.Timer;
    public Ring FillImageRef => CurrentTurn == UserTurn ? UserFillImage : OppoFillImage;

    public void resetTimer()
    {
        (StartTimer, CurrentTime) = (false, targetTime);
        if (CurrentTurn == UserTurn) SwipeAnim.Active = true;
    }

    public void timerEnded()
    {
        EndThrow();
        (StartTimer, CurrentTime) = (false, targetTime);
    }

    void RunTimer()
    {
        if (!StartTimer) return;

        CurrentTime -= Time.Delta;
        float fill = CurrentTime / targetTime;
        var wanted = FillBarColorStates[fill <= 0.25f ? 2 : fill <= 0.5f ? 1 : 0];
        FillImageRef.FillAmount = fill;
        FillImageRef.Color = Color.Lerp(FillImageRef.Color, wanted, BarFade * Time.Delta);
        (Header.Clock.FillAmount, Header.Clock.Color) = (fill, FillImageRef.Color);

        if (fill <= ComputerHurriesAt && CurrentTurn == OpponentTurn && IsAgainstComputer) AIScriptRef.FireBall();
        if (CurrentTime <= 0) timerEnded();
    }
}
