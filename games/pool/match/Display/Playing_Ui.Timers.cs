namespace SportsGame.Pool;

// The rings around the two portraits, which drain over a turn.
internal sealed partial class Playing_Ui
{
    const float HurrySeconds = 6;

    public required Ring Filledimg1, Filledimg2;

    Routine? countdown;

    public void StartTimerFillImg1(float seconds) => StartCountdown(Filledimg1, seconds);

    public void StartTimerFillImg2(float seconds) => StartCountdown(Filledimg2, seconds);

    public void StopTimer1() => StopCountdown(Filledimg1);

    public void StopTimer2() => StopCountdown(Filledimg2);

    public void showWait_Time1() => StopTimer1();

    public void showWait_Time2() => StopTimer2();

    // One countdown at most: one left over from a stroke during "Time Up!!" would cut the next turn short.
    void StartCountdown(Ring ring, float seconds)
    {
        StopCountdown(ring);
        countdown = StartRoutine(CountDown(ring, seconds));
    }

    void StopCountdown(Ring ring)
    {
        countdown?.Stop();
        ring.FillAmount = 0;
    }

    IEnumerator<Wait> CountDown(Ring ring, float seconds)
    {
        for (float left = seconds; left > 0; left -= Time.Delta)
        {
            (ring.FillAmount, ring.Color) = (left / seconds, left > HurrySeconds ? Theme.Mint : Theme.Yellow);
            yield return Wait.Frame;
        }

        ring.FillAmount = 0;
        var table = WhiteBall.Inst;
        if (!table.IsAtRest) yield break;

        table.isTimeOut = true;
        if (ring == Filledimg1) table.Player1timeOut = true;
        else table.player2timeOut = true;
    }
}
