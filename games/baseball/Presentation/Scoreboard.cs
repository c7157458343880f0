namespace SportsGame.Baseball;

/// <summary>Keeps up what follows from the match's state: the clock's ring, the target's tick and the hint.</summary>
internal sealed class Scoreboard : Component
{
    const int HurrySeconds = 5;

    public required BaseBall_Ball_Controller Core;
    public required MatchHeader Header;
    public required SceneObject TargetMet, Hint;

    int shownSeconds = Tuning.MatchSeconds;

    protected override void OnFrame()
    {
        Hint.Active = Core.trya && BaseBall_GamePlayManager.inst.RoundImg.Active;
        TargetMet.Active = Core.WinAnim;
        Core.ToWinText.Owner.Active = !Core.WinAnim;
        Header.ShowTimeLeft((float)Core.TimeLeft / Core.TimeAllowed);
        if (Core.TimeLeft == shownSeconds) return;

        shownSeconds = Core.TimeLeft;
        if (shownSeconds <= HurrySeconds) BaseBall_SoundManager.Play(Sounds.Countdown, 0.6f);
    }
}
