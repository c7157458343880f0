/*
 * Sets up ten pins on a walled lane and checks that they stand, fall to a bowled ball, can be set
 * up again and replay identically. Rack builds the lane and returns the pins' bodies; Bowl then
 * sends a ball along z towards them. The trigger at a pin's head writes to Reports under the pin's
 * own name, so an empty list means that no head touched anything.
 */
namespace SportsGame.Engine.Tests;

/// <summary>Bowling in miniature: ten pins with their real outline, each with a trigger at its head.</summary>
public sealed class Pins3DTests : Physics3DFixture
{
    static readonly Vector2[] Outline = [new(0.13f, 0), new(0.26f, 0.35f), new(0.3f, 0.6f), new(0.16f, 1.7f), new(0.07f, 1.9f)];

    List<Body3D> Rack()
    {
        Add("Lane").At(0, -0.5f, 25).Box3D(12, 1, 70, new(0, 0.2f));
        Add("Back").At(0, 5, 50).Box3D(12, 10, 0.1f);
        Add("Left").At(-4, 5, 25).Box3D(0.1f, 10, 70);
        Add("Right").At(4, 5, 25).Box3D(0.1f, 10, 70);
        // The half turn makes the negative row offsets run away from the ball, from z = 40 for the
        // first pin to 43.9 for the last row.
        var rack = Add().At(0, 0, 40).Turned(0, 180, 0);
        List<Body3D> pins = [];
        for (int row = 0; row < 4; row++)
        {
            for (int place = 0; place <= row; place++)
            {
                // The holder marks the pin's spot, so a local position of zero means standing in
                // place; the tests both check and restore it.
                var pin = rack.Child("Holder").At((place - row / 2f) * 1.5f, 0, -row * 1.3f).Child($"Pin{pins.Count}");
                pins.Add(pin.Hull3D(HullCollider3D.Lathe(Outline), new(0.6f, 0.3f))
                    .Add(new Body3D { Mass = 1.5f, AngularDrag = 0.5f }));
                Watch(pin.Child(pin.Name).At(0, 1.75f, 0).Sphere3D(0.25f, trigger: true));
            }
        }
        return pins;
    }

    /// <summary>A fallen pin may also end with its head on another.</summary>
    static bool LiesFlat(Body3D pin) => pin.Owner.Children[0].Transform.Position.Y < 0.24f;

    static void Bowl(float x, float speed) =>
        Add("Ball").At(x, 0.54f, 0).Sphere3D(0.54f).Add(new Body3D { Mass = 7, Velocity = Vector3.UnitZ * speed });

    [Theory]
    [InlineData(Physics3D.DefaultSleepSpeed, 300)]
    [InlineData(0, 30)]
    public void Ten_pins_stand_still_asleep_or_not(float sleepSpeed, int seconds)
    {
        Physics3D.SleepSpeed = sleepSpeed;
        var pins = Rack();
        Bench.Seconds(seconds);
        Assert.All(pins, pin => Near(Vector3.Zero, pin.Transform.LocalPosition, 0.003f));
        Assert.All(pins, pin => Near(Vector3.UnitY, pin.Transform.Up, 0.003f));
        Assert.Empty(Reports);
    }

    [Theory]
    [InlineData(0.3f, 25, 7, 10)]
    [InlineData(-0.4f, 60, 7, 10)]
    [InlineData(2.8f, 20, 1, 3)]
    public void Pins_fall_to_a_ball_settle_and_can_be_set_up_again(float x, float speed, int least, int most)
    {
        var pins = Rack();
        Bench.Seconds(1);
        Bowl(x, speed);
        Bench.Seconds(12);
        var fallen = pins.FindAll(pin => pin.Transform.Up.Y < 0.5f);
        Assert.InRange(fallen.Count, least, most);
        // With its centre below 0.24 the head's trigger, of radius 0.25, overlaps the lane, whose
        // top is at 0, so the report has to exist.
        Assert.All(fallen.Where(LiesFlat), pin => Assert.Contains($"{pin.Owner.Name} enters Lane", Reports));
        Assert.All(pins, pin => Assert.InRange(pin.Transform.Position.Y, -0.01f, 1));
        Assert.All(pins, pin => Assert.InRange(pin.Speed, 0, 0.5f));

        SceneObject.Find("Ball")!.Active = false;
        foreach (var pin in pins)
        {
            (pin.Transform.LocalPosition, pin.Transform.LocalRotation) = (Vector3.Zero, Quaternion.Identity);
            pin.Stop();
        }
        // Pins set upright may still report leaving the lane, so the check below rules out just
        // new entries.
        Reports.Clear();
        Bench.Seconds(2);
        Assert.DoesNotContain(Reports, report => report.Contains("enters"));
        Assert.All(pins, pin => Near(Vector3.UnitY, pin.Transform.Up, 0.003f));
    }

    [Fact]
    public void A_throw_replays_bit_for_bit()
    {
        List<Matrix4x4> Play()
        {
            // Both runs need a fresh bench, because their matrices are compared without tolerance.
            Restart();
            var pins = Rack();
            Bowl(0.3f, 25);
            Bench.Seconds(5);
            return pins.ConvertAll(pin => pin.Transform.Matrix);
        }

        Assert.Equal(Play(), Play());
    }
}
