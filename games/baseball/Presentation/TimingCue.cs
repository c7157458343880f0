namespace SportsGame.Baseball;

/// <summary>Keeps the timing ring over the plate, shows it from the wind-up on, and lights it when it is time to click.</summary>
internal sealed class TimingCue : Widget
{
    /// <summary>How far the ring's scale may be from its cue for a click to be in time.</summary>
    const float Leeway = 0.075f;

    const float FadeSeconds = 0.2f;

    public required BaseBall_Ball_Controller Core;
    public required Camera Camera;
    public required Ring Closing, Mark;
    public required Plate Glow;

    /// <summary>Whether the ring tells the player to click now.</summary>
    public bool IsLit => MathF.Abs(Core.mainring.Transform.LocalScale.X - Tuning.RingCue) <= Leeway;

    protected override void OnLateFrame()
    {
        bool wanted = Core.Owner.Active && !Core.HITBall && (Core.anim.GetBool("throw") || !BaseBall_GamePlayManager.pr);
        Element.Opacity = Maths.MoveTowards(Element.Opacity, wanted ? 1 : 0, Time.RealDelta / FadeSeconds);
        if (!wanted) return;

        this.At(Anchor.Centre).Element.AnchoredPosition = Camera.WorldToScreen(Field.Contact).XY - Screen.Size / 2;
        Closing.Color = IsLit ? Theme.Mint : Theme.Yellow;
        Mark.Color = IsLit ? Theme.Mint : Color.White;
        Glow.Color = IsLit ? Theme.Mint.WithAlpha(0.45f) : Color.White.WithAlpha(0.12f);
    }
}
