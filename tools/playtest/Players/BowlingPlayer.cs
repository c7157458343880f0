using SportsGame.Bowling;
using SportsGame.Hub;

namespace SportsGame.Playtest;

/// <summary>Bowls at the pocket, and then at the middle of what is left.</summary>
internal sealed class BowlingPlayer : GamePlayer
{
    /// <summary>Just beside the head pin, in units of the lane.</summary>
    const float Pocket = 0.35f;

    const float AimScatter = 0.22f, SwipePixels = 260;

    public override Game? Game => Hub.Game.Bowling;

    public override (int User, int Opponent) Score => (Manager.Player1FinalScore, Manager.Player2FinalScore);

    static PinrushGameManager Manager => PinrushGameManager.Instance;

    /// <summary>The pixel at which the ball lies when it is dragged to that place on the line.</summary>
    static Vector2 OnLine(float x) => Camera.Main!.WorldToScreen(Manager.CurrentBall.Transform.Position.With(x: x)).XY;

    protected override IEnumerable<Gesture> Skilled()
    {
        while (true)
        {
            yield return Until(() => Manager is { CurrentTurn: PinrushGameManager.UserTurn, StartTimer: true });
            yield return Pause(Luck.Range(1.2f, 2));
            var grip = OnLine(0) - new Vector2(0, 40);
            var aim = grip with { X = OnLine(Target() + Luck.Scatter(AimScatter)).X };
            Down(grip);
            yield return Glide(grip, aim, 0.5f);
            yield return Glide(aim, aim + new Vector2(0, SwipePixels), 0.15f);
            Up();
        }
    }

    static float Target()
    {
        if (Manager.CurrentThrowIntValue == 0) return Pocket;

        var standing = Manager.PinsGroundCheckRef.Where(pin => pin.IsStanding).Select(pin => pin.Transform.Position.X).ToList();
        var cluster = standing.Where(x => MathF.Abs(x - standing[0]) < 1.8f).ToList();
        return (cluster.Min() + cluster.Max()) / 2;
    }
}
