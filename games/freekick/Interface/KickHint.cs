namespace SportsGame.FreeKick;

/// <summary>Fades the advice on how to kick out of the way while the ball is in the air.</summary>
internal sealed class KickHint : Widget
{
    const float FadeSeconds = 0.25f;

    protected override void OnFrame() =>
        Element.Opacity = Maths.MoveTowards(Element.Opacity, BallMovement.inst.movenow ? 0 : 1, Time.Delta / FadeSeconds);
}
