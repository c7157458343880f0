/*
 * Plays the show of a stroke or a pot from values the caller hands in. WhiteBall calls Stroke just
 * after pushing the cue ball; a second cue is then posed on the ball and slid forward as it fades.
 * Pot throws sparkles and a widening ring at the pocket.
 */
namespace SportsGame.Pool;

/// <summary>What marks a stroke and a pot. None of it touches play.</summary>
internal sealed class TableEffects : Component
{
    const float FollowThrough = 0.45f, EffectHeight = 2;

    public static TableEffects Inst = null!;

    /// <summary>A double of the cue, which follows through after the real one has been put away.</summary>
    public required CueRack Follower;

    public required Particles Chalk, Sparkles;
    public required Sprite Ripple;

    public void Stroke(Transform stick, float force)
    {
        if (force <= 0) return;

        var (pivot, ball) = (Follower.Owner.Parent!, WhiteBall.Inst.Transform.Position);
        (pivot.Transform.Position, pivot.Transform.Rotation, pivot.Active) = (ball, stick.Rotation, true);
        Follower.Show(Playing_Ui.Inst.Sticks.Shown);
        // The slide grows with the force: 40 gives 0.3 + 40 / 80 = 0.8 units.
        pivot.MoveTo(ball + stick.Forward * (0.3f + force / 80)).Over(FollowThrough, Ease.OutExpo)
            .Then(() => pivot.Active = false);
        pivot.TweenValue(1, 0, Follower.Fade).Over(FollowThrough, Ease.InQuad);
        Chalk.Emit((ball - stick.Forward * Tuning.BallRadius).With(y: EffectHeight));
        // The player's stroke has already sounded in WhiteBall.Release, judged by slider value;
        // here only a force is known, so the threshold is scaled by ForceAtBall.
        if (WhiteBall.Inst.isRobotTurn)
            Pool_SoundManager.Inst.PlayCueSound(force < Tuning.SoftPower * Tuning.ForceAtBall ? 1 : 0);
    }

    public void Pot(Pocket pocket, Color color)
    {
        var place = pocket.StartPoint.With(y: EffectHeight);
        Sparkles.Tint = color;
        Sparkles.Emit(place);
        (Ripple.Transform.Position, Ripple.Tint) = (place, color);
        Ripple.Owner.TweenValue(0, 1, Spread).Over(0.6f, Ease.OutCubic).Named(nameof(Spread));
    }

    protected override void OnCreate() => Inst = this;

    void Spread(float share) => (Ripple.Transform.LocalScale, Ripple.Alpha) = (new Vector3(1 + 1.6f * share), 1 - share);
}
