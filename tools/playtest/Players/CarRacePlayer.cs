using SportsGame.CarRace;

namespace SportsGame.Playtest;

/// <summary>Drives the race by the keys or by the mouse, as its fancy takes it.</summary>
internal sealed class CarRacePlayer : GamePlayer
{
    const float LookAhead = 5.5f, PassingRoom = 1.5f;

    /// <summary>By the keys the wheel comes in over a moment, so it looks further up the road and a little ahead in time.</summary>
    const float KeyLookAhead = 10, KeyForesight = 0.1f, KeyTolerance = 5, KeyRelease = 1;

    public override Hub.Game? Game => Hub.Game.CarRace;

    public override (int User, int Opponent) Score => (winnerDetector.Inst.userwin ? 1 : 0, winnerDetector.Inst.oppowin ? 1 : 0);

    protected override IEnumerable<Gesture> Skilled()
    {
        var race = SceneObject.FindWith<Race>()!;
        var car = race.Player;
        var sight = new Delayed<(Vector2 Position, Vector2 Velocity, float Heading, float Turning, float Distance, float Lane)>();
        float lastHeading = car.Heading;
        int turn = 0;
        bool byKeys = Luck.Chance(0.5f);
        float wander = 0;

        yield return Until(() => race.HasStarted);
        yield return React();
        while (true)
        {
            // What it sees is old, so it reckons on from there with the car's speed and the way it was turning.
            float turning = Maths.DeltaAngle(lastHeading, car.Heading) / Time.RealDelta;
            lastHeading = car.Heading;
            var seen = sight.See((car.Position, car.Velocity, car.Heading, turning, car.Distance, FreeLane(race)));
            wander += Luck.Scatter(0.07f) - wander * 0.02f;
            var target = Circuit.Point(seen.Distance + seen.Velocity.Length() * ReactionTime + (byKeys ? KeyLookAhead : LookAhead), seen.Lane + wander);
            if (byKeys)
            {
                float heading = seen.Heading + seen.Turning * (ReactionTime + KeyForesight);
                float error = Maths.DeltaAngle(heading, (target - seen.Position - seen.Velocity * ReactionTime).Heading);
                // It holds a key until the car points the right way, not only while it points the wrong way.
                turn = turn != 0 && error * turn > KeyRelease ? turn : MathF.Abs(error) > KeyTolerance ? MathF.Sign(error) : 0;
                Hold(Key.Up);
                Hold(Key.Left, turn > 0);
                Hold(Key.Right, turn < 0);
                yield return NextFrame;
            }
            else
            {
                Down(Camera.Main!.WorldToScreen(target.WithZ(0)).XY);
                yield return NextFrame;
            }
        }
    }

    // The middle of the road, or the roomier side of a car just ahead.
    static float FreeLane(Race race)
    {
        var ahead = race.Cars.Skip(1)
            .Where(rival => rival.Distance - race.Player.Distance is > -2 and < 6)
            .MinBy(rival => rival.Distance);
        if (ahead is null) return 0;
        bool alongside = ahead.Distance - race.Player.Distance < 2.5f;
        int side = (alongside ? race.Player.Offset > ahead.Offset : ahead.Offset < 0) ? 1 : -1;
        return Maths.Clamp(ahead.Offset + side * PassingRoom, -2, 2);
    }
}
