/*
 * Draws a car's motion from the state that Car exposes. Each late frame moves the shadow, turns
 * the front wheels and checks both rear tyres for marks and smoke or dust, while sparks come from
 * the Bumped event.
 */
namespace SportsGame.CarRace;

/// <summary>What shows that a car is being driven: turning wheels, its shadow, skid marks, smoke, dust and sparks.</summary>
internal sealed class CarEffects(Car car) : Component
{
    const float WheelLock = 26;
    const float MarkLength = 0.25f;
    const float LeastDustSpeed = 1.5f;

    static readonly Vector3 ShadowOffset = new(0.1f, -0.14f, 0);
    static readonly Vector3[] RearTyres = [new(-0.6f, 0.44f, 0), new(-0.6f, -0.44f, 0)];
    static readonly Color Rubber = Theme.Ink.WithAlpha(0.34f), Rut = Color.Hex(0x4A5A1E, 0.4f);

    /// <summary>
    /// Where each rear tyre's next mark begins, in the order of RearTyres.
    /// </summary>
    readonly Vector2[] lastMarks = new Vector2[RearTyres.Length];

    public required Transform Shadow { get; init; }

    public required Transform[] FrontWheels { get; init; }

    public required SkidMarks Marks { get; init; }

    public required Particles Smoke { get; init; }

    public required Particles Dust { get; init; }

    public required Particles Sparks { get; init; }

    protected override void OnCreate() => car.Bumped += (point, _) => Sparks.Emit(point.WithZ(0));

    protected override void OnLateFrame()
    {
        Shadow.Position = Transform.Position + ShadowOffset;
        foreach (var wheel in FrontWheels) wheel.LocalEulerAngles = new(0, 0, car.Wheel * WheelLock);

        // Uses the absolute speed, so reversing over grass raises dust too.
        bool dusty = car.IsOnGrass && MathF.Abs(car.Speed) > LeastDustSpeed;
        for (int i = 0; i < RearTyres.Length; i++)
        {
            var tyre = Transform.ToWorld(RearTyres[i]);
            if (dusty || car.IsSkidding)
            {
                // Skipping the update below lets the distance build up over several frames until
                // it reaches one mark's length.
                if (Vector2.Distance(lastMarks[i], tyre.XY) < MarkLength) continue;
                Marks.Lay(lastMarks[i], tyre.XY, car.IsOnGrass ? Rut : Rubber);
                (car.IsOnGrass ? Dust : Smoke).Emit(tyre);
            }

            // Also runs while no mark is laid, so that a new skid starts at the tyre and not with
            // a line from the last one.
            lastMarks[i] = tyre.XY;
        }
    }

    protected override void OnStart()
    {
        // Without this the first mark could stretch from the world's origin.
        for (int i = 0; i < RearTyres.Length; i++) lastMarks[i] = Transform.ToWorld(RearTyres[i]).XY;
    }
}
