namespace SportsGame.FingerSoccer;

/// <summary>Rolls the ball's skin by the way it has gone. The body itself only slides.</summary>
internal sealed class BallRoll : Component
{
    Vector3 last;

    protected override void OnStart() => last = Transform.DrawPosition;

    protected override void OnLateFrame()
    {
        var way = Transform.DrawPosition - last;
        if (way.Approximately(Vector3.Zero)) return;

        last += way;
        var roll = Quaternion.AngleAxis(way.Length() / Pitch.BallRadius * Maths.ToDegrees, Vector3.Cross(Vector3.UnitY, way));
        Transform.LocalRotation = Quaternion.Normalize(roll * Transform.LocalRotation);
    }
}
