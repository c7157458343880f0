using static SportsGame.Pool.Tests.Rig;

namespace SportsGame.Pool.Tests;

public sealed class AimTests
{
    /// <summary>What a pixel of drag, sideways to the aim, turns it by in a frame.</summary>
    static readonly float DegreesPerPixel = MathF.Atan(Tuning.AimRate / 60) * Maths.ToDegrees;

    [Theory]
    [InlineData(1, 1, 1)]
    [InlineData(2, 1, 1)]
    [InlineData(1, 8, 1)]
    [InlineData(3, 4, 3)]
    [InlineData(20, 1, 20)]
    public void Every_pixel_of_a_drag_turns_the_aim_from_the_first_one_on(int pixels, int drags, int frames)
    {
        // A long cut, on which a pixel of aim moves the cut by some 3 degrees.
        using var app = TwoPeople().Lay(new(-7, 0), (5, 7.6f, 0.45f));
        var aim = Table.dummyCueBall.Forward;
        var at = new Vector2(1200, 300);
        for (int drag = 0; drag < drags; drag++)
            app.Down(at).Move(at + new Vector2(0, pixels), frames / 60.0).Up();

        float turned = Vector3.Angle(aim, Table.dummyCueBall.Forward);
        Assert.Equal(pixels * drags * DegreesPerPixel, turned, pixels * drags * DegreesPerPixel * 0.01f);
    }
}
