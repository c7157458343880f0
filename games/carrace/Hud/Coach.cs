/*
 * Lays out the control hints in its constructor, then decides after each frame what stays visible.
 * The hints and the pointer only ever fade out here, so neither comes back when the car stops or
 * drives back over the line.
 */
namespace SportsGame.CarRace;

/// <summary>Explains the controls until the player is under way, and speaks up when the car faces backwards.</summary>
internal sealed class Coach : Component
{
    /// <summary>
    /// At this fade speed, full opacity is gone in a third of a second. A car standing square
    /// across the road is 90 degrees off, which is still below WrongWay.
    /// </summary>
    const float UnderWay = 16, WrongWay = 115, FadeSpeed = 3;

    readonly Race race;
    readonly Element controls;
    readonly Label warning;
    readonly Sprite pointer;

    public Coach(Race race, Widget hud, Sprite pointer)
    {
        (this.race, this.pointer) = (race, pointer);
        warning = hud.Hint("Warning", "");
        controls = hud.Plate("Controls", Theme.DeepNight, 36).Sized(820, 140).At(Anchor.Bottom, 0, 110).Element;
        AddControl(-345, "Accelerate", Key.Up);
        AddControl(-55, "Steer", Key.Left, Key.Right);
        AddControl(210, "Brake", Key.Down);
        controls.Label("Mouse", "or hold the mouse where the car should go", Fonts.Caption(30)).Sized(780, 44).At(0, -36);
    }

    protected override void OnLateFrame()
    {
        var car = race.Player;
        if (car.Distance > Circuit.StartLine + UnderWay || race.IsDecided)
            controls.Opacity = Maths.MoveTowards(controls.Opacity, 0, FadeSpeed * Time.Delta);

        if (car.Velocity.Length() > 1) pointer.Alpha = Maths.MoveTowards(pointer.Alpha, 0, FadeSpeed * Time.Delta);

        bool backwards = MathF.Abs(Maths.DeltaAngle(car.Heading, Circuit.Heading(car.Distance))) > WrongWay;
        // The warning waits until the hints have gone. The exact test for 0 works because
        // MoveTowards stops on its target.
        warning.Text = backwards && !race.IsDecided && controls.Opacity == 0 ? "Wrong way! Turn round" : "";
    }

    /// <summary>
    /// Caps stand 62 apart and the label follows the last one. "Steer" starts at -55, so its caps
    /// sit at -55 and 7 and its label at 49.
    /// </summary>
    void AddControl(float x, string action, params Key[] keys)
    {
        foreach (var key in keys)
        {
            controls.KeyCap(key).At(Anchor.Centre, x, 26).Scaled(1.2f);
            x += 62;
        }

        controls.Label(action, action, Fonts.Bold(34).Left()).Sized(190, 48).At(x - 20, 26);
    }
}
