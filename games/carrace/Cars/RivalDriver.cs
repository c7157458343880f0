namespace SportsGame.CarRace;

/// <summary>A computer driver. It takes the inside of the bends, goes round other cars, and has good and bad spells.</summary>
internal sealed class RivalDriver(Car car, IReadOnlyList<Car> field, float pace) : Component
{
    /// <summary>The share of full throttle that the first and the second rival average, from a poor day to a good one.</summary>
    public static readonly (float Least, float Most)[] Paces = [(0.82f, 0.88f), (0.78f, 0.84f)];

    const float SpellSwing = 0.045f, SpellSeconds = 9;

    /// <summary>It gives up to this much more throttle as the player, who is first in the field, pulls away.</summary>
    const float ChasePush = 0.1f, ChaseFrom = 1, ChaseAllOut = 7;

    const float LookAhead = 2.2f, LookAheadSeconds = 0.22f;
    const float WidestLane = 1.3f, OutermostLane = 2.1f, LaneChangeSlope = 0.18f;

    /// <summary>A bend that turns this many degrees within <see cref="BendSight"/> is taken right on the inside.</summary>
    const float SharpBend = 55, BendSight = 10;

    const float TrafficAhead = 5.5f, TrafficBehind = 2, PassingRoom = 1.5f;
    const float StuckSpeed = 0.8f, StuckSeconds = 1.2f, BackingSeconds = 0.8f;

    readonly float spellPhase = Rng.Range(0f, 360f);
    float lane, stuckFor, backingLeft;

    protected override void OnStep()
    {
        float drift = LaneChangeSlope * MathF.Abs(car.Speed) * Time.Step;
        lane = car.Handbrake ? car.Offset : Maths.MoveTowards(lane, ChooseLane(), drift);
        car.SteerFor(Circuit.Point(car.Distance + LookAhead + MathF.Abs(car.Speed) * LookAheadSeconds, lane));
        float spell = SpellSwing * Maths.Sin(spellPhase + 360 * Scenes.Current.Age / SpellSeconds);
        float chase = ChasePush * Maths.InverseLerp(ChaseFrom, ChaseAllOut, field[0].Distance - car.Distance);
        car.Pedal = MathF.Min(1, pace + spell + chase);
        BackOutIfStuck();
    }

    float ChooseLane()
    {
        float bend = Circuit.Heading(car.Distance + BendSight) - Circuit.Heading(car.Distance);
        float wanted = Maths.Clamp(bend / SharpBend, -1, 1) * WidestLane;
        for (int i = 0; i < field.Count; i++)
        {
            var other = field[i];
            float lead = other.Distance - car.Distance;
            if (other == car || lead is > TrafficAhead or < -TrafficBehind) continue;

            // It stays on its own side of the other car, unless it is still behind and the road has no room there.
            int side = car.Offset > other.Offset ? 1 : -1;
            if (lead > TrafficBehind && other.Offset * side + PassingRoom > OutermostLane) side = -side;
            if ((wanted - other.Offset) * side < PassingRoom) wanted = other.Offset + side * PassingRoom;
        }

        return Maths.Clamp(wanted, -OutermostLane, OutermostLane);
    }

    void BackOutIfStuck()
    {
        stuckFor = car.Handbrake || MathF.Abs(car.Speed) > StuckSpeed ? 0 : stuckFor + Time.Step;
        if (stuckFor > StuckSeconds) (stuckFor, backingLeft) = (0, BackingSeconds);
        if (backingLeft <= 0) return;

        backingLeft -= Time.Step;
        (car.Pedal, car.Steering) = (-1, -car.Steering);
    }
}
