/*
 * Shows the player's speed as a share of Handling.TopSpeed, which drives both the ring and the
 * number, and turns the ring red on grass.
 */
namespace SportsGame.CarRace;

/// <summary>The dial in the corner.</summary>
internal sealed class Speedometer : Component
{
    const int Step = 5, TopReading = 240;

    /// <summary>
    /// Holds 49 texts, "0" to "240", made once so that no frame has to format a number.
    /// </summary>
    static readonly string[] Readings = [.. Enumerable.Range(0, TopReading / Step + 1).Select(i => $"{i * Step}")];

    readonly Car car;
    readonly Ring ring;
    readonly Label reading;

    public Speedometer(Car car, Widget hud)
    {
        this.car = car;
        var dial = hud.Plate("Speedometer", Theme.Ink, Plate.Round).Sized(180).At(Anchor.BottomRight, -130, 124);
        ring = dial.Add(new Ring { Thickness = 13, TrackColor = Theme.Track });
        reading = dial.Label("Speed", "0", Fonts.Score(60)).Sized(130, 70).At(0, 12);
        dial.Label("Unit", "km/h", Fonts.Caption(24)).Sized(100, 32).At(0, -36);
    }

    protected override void OnLateFrame()
    {
        float share = Maths.Clamp01(car.Velocity.Length() / Handling.TopSpeed);
        // The clamped share keeps the index within 0 to 48. Half of top speed gives index 24,
        // which reads "120".
        reading.Text = Readings[(int)MathF.Round(share * (Readings.Length - 1))];
        (ring.FillAmount, ring.Color) = (share, car.IsOnGrass ? Theme.Red : Theme.Mint);
    }
}
