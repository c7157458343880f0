/*
 * Checks the tennis calculations by calling them with chosen numbers, mostly without a running
 * match: service box, shot scatter, tapped runs, picture mask, directions and ball prediction.
 */
using static SportsGame.Tennis.TennisBasicStuff;

namespace SportsGame.Tennis.Tests;

public sealed class CalculationTests
{
    /// <summary>
    /// The two sides mirror each other in x: a ball may land up to about 0.104 on the wrong side of
    /// the centre line, and 0.105 is a fault. In depth 3.7 is still good and 3.75 is not.
    /// </summary>
    [Theory]
    [InlineData(true, 0.104f, 3.7f, false)]
    [InlineData(true, 0.105f, 3.7f, true)]
    [InlineData(true, -1, 3.75f, true)]
    [InlineData(false, -0.105f, -2, true)]
    [InlineData(false, 2, -3.7f, false)]
    public void The_service_box_has_a_margin(bool side, float x, float z, bool fault)
    {
        // The side is static state, so it is set before the check that depends on it.
        TennisConstant.Serviceside = side;
        Assert.Equal(fault, TennisBall.MissesServiceBox(new(x, 0, z)));
    }

    /// <summary>
    /// A target of -4.4 is still brought back to between -2 and -1.6, while -4.5 stays out.
    /// </summary>
    [Theory]
    [InlineData(-2.9f, -2, -1.9f)]
    [InlineData(-4.4f, -2, -1.6f)]
    [InlineData(-4.5f, -5.5f, -4.5f)]
    public void A_shot_is_pulled_in_near_the_line_and_lost_beyond_it(float target, float least, float most)
    {
        // The scatter varies from call to call, so one result would prove little.
        for (int i = 0; i < 50; i++)
        {
            var scattered = TennisBallHitSelection.UpdatedVelocity(new(-2, 0, 13), target, TennisTouchDirection.LEFT);
            Assert.InRange(scattered.X, least, most);
        }
    }

    [Fact]
    public void A_tapped_run_keeps_off_the_net_and_inside_the_sidelines() =>
        Assert.Equal(new Vector3(3.42f, 1, -3), ReTargetTapPoint(new(0, 1, -7), new(9, 0, -1), isServing: false));

    [Fact]
    public void The_round_mask_clears_the_corners_and_keeps_the_rest()
    {
        // Sixteen pixels of four bytes make the 64, and the fourth byte of a pixel is its alpha.
        var masked = GetTextureWithCircleMask(Picture.FromPixels("Square", 4, 4, [.. Enumerable.Repeat<byte>(9, 64)]));
        Assert.Equal([0, 3, 12, 15], Enumerable.Range(0, 16).Where(pixel => masked.Pixels[4 * pixel + 3] == 0));
    }

    [Fact]
    public void Sides_and_swings_point_the_right_way()
    {
        Assert.Equal(1, TennisPlayerMovement.AngleDir(Vector3.UnitZ, new(1, 0, 1), Vector3.UnitY));
        Assert.Equal(-1, TennisPlayerMovement.AngleDir(Vector3.UnitZ, GiveReverse(new(1, 0, 1)), Vector3.UnitY));
        // A quarter turn is the peak of the swing between 2 and 6.
        Assert.Equal(6, TennisCameraMovement.PingPongCustom(MathF.PI / 2, 2, 6), 0.001f);
    }

    [Fact]
    public void The_prediction_ends_for_a_ball_that_never_arrives()
    {
        using var app = new TestApp();
        // Without any speed along z the ball never reaches 7, and the answer is zero instead of an
        // endless search.
        Assert.Equal(Vector3.Zero, get_updated_ballTarget(Vector3.Zero, new(1, 0, 0), 7, check: true));
        // This ball does approach, but so slowly that the prediction has to give up before -7.
        Assert.True(get_updated_ballTarget(Vector3.Zero, new(0, 0, -1e-20f), -7, check: false).Z > -7);
        // The ball covers 14 in z at a speed of 14, so it arrives after one second and has moved 1
        // in x.
        Assert.InRange(get_updated_ballTarget(new(0, 0, -7), new(1, 0, 14), 7, check: true).X, 0.99f, 1.01f);
    }
}
