namespace SportsGame.Baseball;

/// <summary>Turns a click anywhere into a swing.</summary>
internal sealed class BaseBall_Batsman : Component
{
    /// <summary>The swing window is open: the bat can meet the ball.</summary>
    public static bool ishitted;

    public required Animator anim;

    /// <summary>The batter has begun a swing.</summary>
    public event Action? Swung;

    protected override void OnFrame()
    {
        if (!Input.PointerPressed || BaseBall_GamePlayManager.pr || Ui.IsPointerOver) return;

        ishitted = true;
        BaseBall_Ball_Controller.Inst.HandDown.Active = BaseBall_Ball_Controller.throwball = false;
        anim.Speed = 1;
        anim.SetBool("shot", true);
        StartRoutine(waittostop());
        Swung?.Invoke();
    }

    /// <summary>Closes the swing window, and holds the finish for a moment.</summary>
    public IEnumerator<Wait> waittostop()
    {
        yield return Wait.RealSeconds(Tuning.SwingWindow);
        ishitted = false;
        yield return Wait.RealSeconds(0.3f);
        anim.Speed = 0;
        anim.SetBool("shot", false);
        yield return Wait.RealSeconds(0.6f);
        anim.Speed = 1;
    }
}
