namespace SportsGame.Bowling;

/// <summary>The computer bowler. It slides its ball along the line and lets go, whatever the win schedule says.</summary>
internal sealed class PinrushAIPlayer : Component
{
    const float ShortestThought = 1, LongestThought = 4, QuickestAim = 1, SlowestAim = 3;

    /// <summary>How far from the middle a first throw may start.</summary>
    const float FirstThrowSpread = 1.5f;

    /// <summary>Of the draws 1 to 9 for a second throw, this one aims at nothing. Lower ones search from the back.</summary>
    const int Daydream = 5;

    public static PinrushAIPlayer Inst = null!;

    /// <summary>The pins' spots, in the manager's order. The rack is turned round, so their x is the lane's negated.</summary>
    public required Transform[] PinsTransformRef { get; init; }

    public PinrushPlayerController AIPlayerControlerRef => field ??= Manager.COMPlayer;

    static PinrushGameManager Manager => PinrushGameManager.Instance;

    public void AIBrain()
    {
        if (Manager.IsAgainstComputer && Manager.CurrentTurn == PinrushGameManager.OpponentTurn)
            StartRoutine(AIBrainRoutine(Rng.Range(ShortestThought, LongestThought)));
    }

    /// <summary>Waits, aims and throws. With nothing to aim at, it leaves the throw to the turn timer.</summary>
    public IEnumerator<Wait> AIBrainRoutine(float Delay)
    {
        yield return Wait.Seconds(Delay);

        if ((Manager.CurrentThrowIntValue < 1 ? FirstAim() : SecondAim(Rng.Range(1, 10))) is { } x)
            AIPlayerControlerRef.Owner.MoveLocalTo(x: x).Over(Rng.Range(QuickestAim, SlowestAim)).Then(FireBall);
    }

    /// <summary>Launches the ball from where it is.</summary>
    public void FireBall() => AIPlayerControlerRef.LaunchTheBall();

    /// <summary>Where on the line a second throw starts, for a draw from 1 to 9.</summary>
    public float? SecondAim(int draw)
    {
        if (draw == Daydream) return null;

        // The search from the back stops short of the head pin.
        var pins = Enumerable.Range(0, PinsTransformRef.Length);
        foreach (int pin in draw < Daydream ? pins.Skip(1).Reverse() : pins)
        {
            if (Manager.PinsGroundCheckRef[pin].IsStanding) return -PinsTransformRef[pin].LocalPosition.X;
        }

        return null;
    }

    protected override void OnStart()
    {
        Inst = this;
        Match.DrawSchedule();
    }

    static float FirstAim() => Rng.Range(1, 4) == 1 ? 0 : Rng.Range(-FirstThrowSpread, FirstThrowSpread);
}
