/*
 * Gets through the tutorial kicks first, then repeats one cycle: wait until a kick is possible,
 * hesitate, and flick from the ball's fixed place on the screen towards the side OpenSide gives.
 * Positions are shares of the screen and become pixels only when a swipe is made.
 */
using SportsGame.FreeKick;
using SportsGame.Hub;
using SportsGame.Services;

namespace SportsGame.Playtest;

/// <summary>Flicks at the top corner that the wall leaves open.</summary>
internal sealed class FreeKickPlayer : GamePlayer
{
    /// <summary>A flick this far to the side and this far up finds the corner. Both are shares of the screen.</summary>
    const float CornerAim = 0.092f, FlickRise = 0.155f;

    const float AimScatter = 0.014f, FlickSeconds = 0.1f, TimingScatter = 0.02f, FollowThrough = 1.6f;

    static readonly Vector2 Ball = new(0.5f, 0.2f);

    public override Game? Game => Hub.Game.FreeKick;

    public override (int User, int Opponent) Score => (Stored.GetInt(Keys.Points), Stored.GetInt(Keys.OpponentScore));

    static bool CanKick => UIMANAGER.inst is { IsPlaying: true, UiCanvas.Active: true } && !BallMovement.inst.movenow;

    protected override IEnumerable<Gesture> Skilled()
    {
        // Passive ends at once when no tutorial is running, so this costs nothing then.
        yield return Do(Passive());
        while (true)
        {
            yield return Until(() => CanKick);
            yield return React();
            yield return Pause(Luck.Range(0.2f, 0.6f));
            yield return Flick(OpenSide() * CornerAim + Luck.Scatter(AimScatter), FlickSeconds + Luck.Scatter(TimingScatter));
        }
    }

    /// <summary>The clock does not start until the tutorial is done.</summary>
    protected override IEnumerable<Gesture> Passive()
    {
        while (BallMovement.isTutorials)
        {
            yield return Until(() => CanKick);
            yield return Pause(0.8f);
            yield return Flick(0, FlickSeconds);
            // Either sign will do: time slowed down after the flick, or the next kick already
            // possible.
            yield return Until(() => Time.Scale < 1 || CanKick);
            yield return Pause(1);
            yield return Swipe(Ball * Screen.Size, (Ball + new Vector2(0.14f, 0)) * Screen.Size, 0.4f);
            yield return Pause(1);
        }
    }

    static Gesture Flick(float sideways, float seconds)
    {
        // Length and duration grow by the same factor, so the flick keeps its speed and merely
        // runs on: 0.155 up in 0.1 s becomes 0.248 in 0.16 s.
        var end = Ball + new Vector2(sideways, FlickRise) * FollowThrough;
        return Swipe(Ball * Screen.Size, end * Screen.Size, seconds * FollowThrough);
    }

    /// <summary>
    /// Goes by the last defender shown: one at X = 1.5 gives -1, the other side. With none shown
    /// the side is a coin toss.
    /// </summary>
    int OpenSide() => DefenderManager.inst.defenders.LastOrDefault(man => man.IsShown) is { } man
        ? -MathF.Sign(man.Transform.Position.X)
        : Luck.Chance(0.5f) ? 1 : -1;
}
