namespace SportsGame.Pool;

/// <summary>The cue that the bot shows while it searches. It drifts from ball to ball and gives nothing away.</summary>
internal sealed class ViduStick : Component
{
    const float SwingRadians = 10;

    public static ViduStick Inst = null!;

    public required Transform DummyCueball_Robot, StickTrans_Robot, TargetPoint_Robot;
    public required AimLine LRDummyBall_Robot, LRTargetPoint_Robot;
    public required SceneObject WhiteRing, RedRing;

    static WhiteBall Table => WhiteBall.Inst;

    public void Aim(Vector3 direction) => DummyCueball_Robot.Forward = StickTrans_Robot.Forward = direction;

    /// <summary>One frame's turn towards a point on the table.</summary>
    public void SwingTowards(Vector3 point)
    {
        var towards = Quaternion.LookRotation((point - Table.Transform.Position).With(y: 0));
        DummyCueball_Robot.Rotation = StickTrans_Robot.Rotation =
            Quaternion.RotateTowards(StickTrans_Robot.Rotation, towards, SwingRadians * Maths.ToDegrees * Time.Delta);
    }

    public void DrawLine_Robot()
    {
        if (!Casts.Sweep(DummyCueball_Robot, out var hit)) return;

        var cut = new Cut(DummyCueball_Robot.Forward, hit);
        TargetPoint_Robot.Position = cut.Ghost;
        if (RingOf(hit) is { } white) (WhiteRing.Active, RedRing.Active) = (white, !white);
        bool full = hit.IsBall && (!Table.isBallDecide || Table.MayHit(hit.Number));
        cut.Draw(DummyCueball_Robot.Position, LRDummyBall_Robot, LRTargetPoint_Robot, full, Tuning.BotObjectLine);
    }

    /// <summary>White until a ball has gone down after the break; then by the group at the table. Null leaves it.</summary>
    public static bool? RingOf(in Hit3D hit)
    {
        if (Table.ballDecide_list.Count == 0 || !hit.IsBall) return true;

        int number = hit.Number;
        if (Table.current_Turn == Table.solid) return number == Ball.Eight ? Table.can8BallStrike_solid : number < Ball.Eight;
        if (Table.current_Turn == Table.stripes) return number == Ball.Eight ? Table.can8BallStrike_stripes : number > Ball.Eight;
        return null;
    }

    protected override void OnCreate() => Inst = this;

    protected override void OnFrame()
    {
        bool shown = Pool_Robot.Inst.IsSearching && Table.IsAiming && !Table.isHitCue;
        StickTrans_Robot.Owner.Active = DummyCueball_Robot.Owner.Active = TargetPoint_Robot.Owner.Active = shown;
        if (!shown) return;

        DummyCueball_Robot.Position = StickTrans_Robot.Position = Table.Transform.Position;
        DrawLine_Robot();
    }
}
