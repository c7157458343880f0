using SportsGame.Baseball;
using SportsGame.Hub;

namespace SportsGame.Playtest;

/// <summary>Bats by the rhythm of the timing ring.</summary>
internal sealed class BaseballPlayer : GamePlayer
{
    /// <summary>From the release of a pitch until the ring meets its mark.</summary>
    const float Beat = (1 - Tuning.RingCue) / Tuning.RingShrink / 60;

    const float TimingScatter = 0.07f;

    public override Game? Game => Hub.Game.Baseball;

    public override (int User, int Opponent) Score =>
        (BaseBall_GamePlayManager.inst.UserTotalScore, BaseBall_ProfileManager.Inst.OpponentRuns);

    protected override IEnumerable<Gesture> Skilled()
    {
        while (true)
        {
            yield return Until(() => BaseBall_Ball_Controller.throwball);
            yield return Pause(MathF.Max(ReactionTime, Beat + Luck.Scatter(TimingScatter)));
            if (!IsOver) yield return Tap(Screen.Size * new Vector2(0.7f, 0.3f));
            yield return Until(() => !BaseBall_Ball_Controller.throwball);
        }
    }
}
