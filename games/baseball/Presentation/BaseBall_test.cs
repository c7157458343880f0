/*
 * Receives the timed events of clips such as those that Calls builds, and turns them into changes
 * on the ball controller, the play manager and the fireworks. OnStart publishes the instance in
 * Inst, while Manager and Core look up the current play manager at each use, so that manager must
 * exist before these methods run.
 */
namespace SportsGame.Baseball;

/// <summary>What the events of the banners' clips call.</summary>
internal sealed class BaseBall_test : Component
{
    public static BaseBall_test Inst = null!;

    public required Fireworks Firework;

    static BaseBall_GamePlayManager Manager => BaseBall_GamePlayManager.inst;

    static BaseBall_Ball_Controller Core => Manager.Core;

    protected override void OnStart() => Inst = this;

    public void LevelText() => Core.LevelText.Text = $"Lv. {Core.level}";

    public void closelevelanim()
    {
        Core.animscore.SetBool("levelup", false);
        Core.LevelText.Text = "";
    }

    public void DisableLevelBg() => Manager.LevelImg.Active = false;

    public void CloseWinText() => Core.WinText.Active = false;

    public void DisplayWinText()
    {
        if (Core.ToWinText.Text != "0" && !Core.WinAnim && !Core.GameOver && !Core.IsCallShown)
            Log.Debug("<color=green>Displaying ToWin Text</color>");
    }

    public void PlayFireWork() => Firework.Play();

    public void StopFireWork() => Firework.Stop();

    public void FalseGoldenAnim() => Core.GoldenApprove.Require<Animator>().SetBool("GoldenApprove", false);

    public void CloseGoldenAnim()
    {
        Core.GoldenApprove.Active = false;
        Manager.LevelImg.Active = true;
    }

    /// <summary>Holds the game until the player has chosen the golden hit's reward.</summary>
    public void PuaseGoldenHom()
    {
        // If get7click is already true, nothing is stopped; otherwise the clock and the clip both
        // stand at 0 until other code sets them going.
        if (!Core.get7click) Time.Scale = Core.GoldenHomeRunAnim.Speed = 0;
    }

    public void DisplayBtn() => BaseBall_GameManager.inst.Get7.Active = BaseBall_GameManager.inst.Get20.Active = true;

    public IEnumerator<Wait> next()
    {
        // Counts real seconds, so the wait ends even while Time.Scale is 0.
        yield return Wait.RealSeconds(3);
        Match.GoHome();
    }
}
