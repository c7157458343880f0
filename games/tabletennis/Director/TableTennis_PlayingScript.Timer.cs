using static SportsGame.TableTennis.TableTennis_Constant;

namespace SportsGame.TableTennis;

// A clock for a turn. A match against the computer has no time limit, and does not start it.
internal sealed partial class TableTennis_PlayingScript
{
    /// <summary>With less than this share of the time left, the turn counts as over.</summary>
    const float LastShare = 0.1f;

    public SceneObject TimerObj = null!;
    public Ring Filledimg1 = null!, Filledimg2 = null!;
    public Label time_txt = null!, wait_txt = null!;

    Routine? timer;

    /// <summary>Counts so many seconds down: in white for the player, in yellow for the opponent.</summary>
    public void StartTimerFillImg(float time, bool user)
    {
        timer?.Stop();
        TimerObj.Active = time_start_stop = true;
        Filledimg2.Color = user ? Color.White : Theme.Yellow;
        showWait_Time(false);
        timer = StartRoutine(RadialProgress(time));
    }

    public void StopTimer()
    {
        timer?.Stop();
        showWait_Time(true);
    }

    void showWait_Time(bool show) => (wait_txt.Owner.Active, time_txt.Owner.Active) = (show, !show);

    IEnumerator<Wait> RadialProgress(float time)
    {
        for (float left = time, shown = -1; ; left = MathF.Max(0, left - Time.Delta))
        {
            Filledimg1.FillAmount = Filledimg2.FillAmount = left > 0 ? left / time : 0;
            if (Filledimg1.FillAmount < LastShare) time_start_stop = false;
            if (shown != MathF.Ceiling(left)) time_txt.Text = $"{shown = MathF.Ceiling(left):00}";
            if (left <= 0) yield break;
            yield return Wait.Frame;
        }
    }
}
