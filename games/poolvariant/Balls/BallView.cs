/*
 * Puts the look where its ball is drawn, or sinks it into the pocket between the drop and the
 * return track.
 */
namespace SportsGame.PoolVariant;

/// <summary>Carries a ball's look. It is not the ball's child, so that the lamp's reflection does not spin with it.</summary>
internal sealed class BallView(Pool_PositionHandle ball) : Component
{
    const float SinkSeconds = 0.5f;

    public PoolBallLook Look = null!;

    protected override void OnLateFrame()
    {
        var place = ball.Transform.DrawPosition;
        if (ball is { _FoundPot: { } pocket, IsOnTrack: false })
        {
            Look.Sunk = Maths.MoveTowards(Look.Sunk, 1, Time.Delta / SinkSeconds);
            // Covers a fifth of the remaining way per frame: a gap of 1 becomes 0.8, then 0.64.
            place = Vector3.Blend(Transform.Position, pocket.Highlight.Transform.Position.With(z: Tuning.BallDepth), 0.2f);
        }
        else
        {
            Look.Sunk = 0;
            var side = Quaternion.AngleAxis(ball.rigid.Spin.Z * Maths.ToDegrees * Time.Delta, Vector3.UnitZ);
            Look.Globe.Transform.LocalRotation = side * Look.Globe.Transform.LocalRotation;
        }

        Transform.Position = place;
        // Only the cue ball loses its streaks, and only while it moves.
        Look.Streaks = ball.b_Id != 0 || !Pool_CueController.Instance._iswhiteballmoving;
        // On the return track the ball stays hidden until its X reaches the mouth.
        Look.Owner.Active = ball.IsVisible && !(ball.IsOnTrack && place.X < TrackBuilder.Mouth);
    }
}
