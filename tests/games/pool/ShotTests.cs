/*
 * Plays pool shots through simulated pointer input and checks what the table then does: speeds,
 * aim guides, rings, cushions and rolling. A test opens a game with TwoPeople, places balls with
 * Lay, points the cue, and strikes with Swipe or Strike before reading fields of the shared Table.
 * Order matters: after balls are moved or the aim is set by hand, frames are run so that the guide
 * lines and foreseen hits are worked out before they are read. Power bar tests also hold the
 * pointer down across a pause, so Down and Up are sent apart.
 */
using static SportsGame.Pool.Tests.Rig;

namespace SportsGame.Pool.Tests;

public sealed class ShotTests
{
    /// <summary>
    /// Aiming from the cue ball at (6, 0) must give about 60 and at (-6.6, 4) about 40.5, so the
    /// ceiling on speed depends on the aim and not on the slider alone.
    /// </summary>
    [Theory]
    [InlineData(6, 0, 60)]
    [InlineData(-6.6f, 4, 40.5f)]
    public void Full_power_depends_on_what_the_aim_meets_and_the_slider_does_not_turn_it(float x, float z, float speed)
    {
        using var app = TwoPeople();
        var aim = (new Vector3(x, 0, z) - CueBall).Normalized;
        Table.Aim(aim);
        // The drag ends at twice PowerPoint(1) and 500 pixels to the side, so an aim that followed
        // the sideways movement would fail the angle check below.
        app.Swipe(PowerPoint(0.02f), PowerPoint(2) + new Vector2(500, 0), 0.2);

        // One or two steps of drag have passed.
        Assert.InRange(Table.body.Speed, speed * 0.985f, speed);
        Assert.True(Vector3.Angle(aim, Table.body.Velocity) < 0.01f);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void A_power_bar_held_into_the_pause_or_out_of_the_window_strikes_nothing(bool pause)
    {
        using var app = TwoPeople();
        app.Down(PowerPoint(0.02f)).Move(PowerPoint(0.8f), 0.2);
        // The pointer is let go while the pop-up is open, or after the window has come back.
        // Neither release may count as the end of a stroke.
        if (pause) app.Press(Key.Back).Up().Frames(2);
        else app.Background().Wait(1).Foreground().Frames(2).Up().Frames(2);
        Assert.Equal((false, false), (Table.isFirstStroke, Table.isStickRotate));

        if (pause) app.Click("No");
        app.Wait(1);
        Assert.Equal((0f, true, true), (Table.body.Speed, Table.isBallMoveable, Table.stickTrans.Owner.Active));

        // A second, ordinary swipe shows that the bar was only reset; a bar left dead would also
        // pass the checks above.
        app.Swipe(PowerPoint(0.02f), PowerPoint(0.5f), 0.2);
        Assert.True(Table.body.Speed > 5);
    }

    [Fact]
    public void Under_the_pause_pop_up_the_pointer_moves_neither_the_ball_in_hand_nor_the_cue()
    {
        using var app = TwoPeople();
        var start = CueBall;
        app.Down(OnScreen(start)).Move(OnScreen(start + new Vector3(0, 0, 1)), 0.3);
        var carried = CueBall;
        // Makes sure the ball really was carried off. Without this the comparisons under the pause
        // would hold for a drag that never began.
        Assert.True(Table.isDragBall && Vector3.Distance(carried, start) > 0.5f);

        var aim = Table.stickTrans.Forward;
        // The pointer is still down here, so the drag from before the pause is what must stop
        // moving the ball.
        app.Press(Key.Back).Move(OnScreen(start + new Vector3(0.4f, 0, -2)), 0.5);
        Assert.Equal((carried.XZ, aim), (CueBall.XZ, Table.stickTrans.Forward));
        app.Up().Click("No").Wait(1);
        Assert.Equal((carried.XZ, aim), (CueBall.XZ, Table.stickTrans.Forward));

        // A power bar held into the pause lets go at once, and the cue follows the pointer no further.
        app.Down(PowerPoint(0.02f)).Move(PowerPoint(0.4f), 0.2).Press(Key.Back).Move(PowerPoint(0.6f), 0.2);
        // The cue is sampled after the bar has let go, then compared once the held pointer has
        // moved on to full power.
        var stick = Table.stickTrans.Position;
        app.Move(PowerPoint(1), 0.3);
        Assert.Equal((0f, stick), (Table.mySlider.Value, Table.stickTrans.Position));
        app.Up().Click("No").Wait(1);
        Assert.Equal((0f, carried.XZ, false), (Table.body.Speed, CueBall.XZ, Table.isFirstStroke));
    }

    [Fact]
    public void A_drag_bends_the_aim_towards_itself()
    {
        using var app = TwoPeople();
        app.Swipe(new(1200, 300), new(1200, 400), 0);
        Assert.Equal(9.46f, Table.stickTrans.Forward.XZ.Heading, 0.02f);
    }

    [Fact]
    public void Breaks_scatter_the_rack_come_to_rest_and_lose_no_ball()
    {
        using var app = TwoPeople();
        // The aim point moves in z from 0.04 * -6 = -0.24 to 0.04 * 5 = 0.20, so the rack is met
        // on both sides and, at i = 6, dead centre.
        for (int i = 0; i < 12; i++)
        {
            Table.OnclickNewGame();
            app.Frames(3).Strike(new(4.6f, 0.04f * (i - 6)), 1.55f).Settle();
            Assert.Equal(15, Table.Balllist.Count + Table.CollectedBall.Count);
            // The breaks are aimed at x 4.6, so a ball resting at negative x has been thrown back
            // past the middle.
            Assert.Contains(Table.Balllist, ball => ball.Transform.Position.X < 0);
            // A ball that jumped the cushion would still be in Balllist and satisfy the count, so
            // its place is checked as well.
            var bed = TableBuilder.Shape.Outline.Inset(1);
            Assert.All(Table.Balllist, ball => Assert.True(bed.Contains(ball.Transform.Position.XZ)));
        }
    }

    [Theory]
    [InlineData(-0.36f, 0.3f)]
    [InlineData(0.55f, 1.5f)]
    public void Both_balls_leave_along_the_drawn_lines(float offset, float power)
    {
        using var app = TwoPeople().Lay(new(-2, 0), (3, 2, offset));
        Table.Aim(Vector3.UnitX);
        app.Frames(1);
        var objectLine = Table.LRTargetPoint.Bend - Table.LRTargetPoint.Start;
        var cueLine = Table.LRDummyBall.End - Table.LRDummyBall.Bend;
        // Two balls of radius 0.3 touch with centres 0.6 apart, so the sine of the cut is the
        // offset over 0.6. For 0.36 that is 36.9 degrees, giving an object line of 1.8 - 0.61 =
        // 1.19 and a cue line of 0.82: a thinner cut shortens the first and lengthens the second.
        float cut = MathF.Asin(MathF.Abs(offset) / 0.6f) * Maths.ToDegrees;
        Assert.Equal(1.8f - 1.5f * cut / 90, objectLine.Length(), 0.01f);
        Assert.Equal(2 * cut / 90, cueLine.Length(), 0.01f);

        // Stops at the first frame in which the 3 moves, before a cushion or another ball can turn
        // either path.
        app.Strike(new(2, 0), power).Until(() => BallOf(3).body.Speed > 0, 2);
        Assert.True(Vector3.Angle(objectLine, BallOf(3).body.Velocity) < 0.1f);
        Assert.True(Vector3.Angle(cueLine, Table.body.Velocity) < 0.1f);
    }

    [Fact]
    public void Only_the_very_ball_foreseen_after_a_cushion_takes_the_foreseen_direction()
    {
        // The cue ball runs at 45 degrees to (4, 4.45) and comes off along x + z = 8.45. The 12
        // has x + z = 8.1, so it lies about 0.25 off that path and would be sent away at roughly
        // 24 degrees to it.
        using var app = TwoPeople().Lay(new(0, 0.45f), (12, 7.2f, 0.9f));
        app.Strike(new(4, 4.45f), 0.6f);
        Assert.Equal("12", Table.AfterBorderColliderName);

        // The 1 gets in the way, and is hit full.
        BallOf(1).Transform.Position = new(5.5f, 0, 2.95f);
        app.Until(() => BallOf(1).body.Speed > 0, 2);
        // Keeps the two outcomes apart: the foreseen direction is over 15 degrees from the path,
        // so the 1 cannot pass the next check by taking it.
        Assert.True(Vector3.Angle(Table.AfterBorderNormalPoint, new(1, 0, -1)) > 15);
        Assert.True(Vector3.Angle(BallOf(1).body.Velocity, new(1, 0, -1)) < 3);
    }

    [Fact]
    public void A_ball_reached_off_a_cushion_is_sent_along_the_whole_normal_and_the_struck_ball_along_the_flat()
    {
        using var app = TwoPeople().Lay(new(0, 0.45f), (12, 7.2f, 0.9f), (3, 3, -3));
        // Raised by 0.12 so that the line between the two centres slopes, which gives the foreseen
        // normal a Y to keep.
        BallOf(12).Transform.Position = new(7.2f, 0.12f, 0.9f);
        Table.Aim(new(1, 0, 1));
        app.Frames(2);
        Assert.Equal("12", Table.AfterBorderColliderName);
        Assert.True(Table.AfterBorderNormalPoint.Y > 0.05f, $"{Table.AfterBorderNormalPoint}");

        // From (0, 0.45) along (1, -1) the cue ball reaches z -2.55 at x 3, so the raised 3 is met
        // directly. Its direction must have no Y, and no ball may be named after a cushion.
        BallOf(3).Transform.Position = new(3, 0.12f, -2.55f);
        Table.Aim(new(1, 0, -1));
        app.Frames(2);
        Assert.Equal(("", 0f), (Table.AfterBorderColliderName, Table.UpOthreBallDir.Y));
    }

    [Fact]
    public void The_rings_follow_the_open_table_and_then_the_group_and_the_stripes_mark_their_ghost_ball_at_a_solid()
    {
        using var app = TwoPeople().Nudge().Lay(new(0, 0), (8, 2, 0.1f));
        Table.Aim(Vector3.UnitX);
        app.Frames(1);
        Assert.Equal((true, false), (Table.RedRing.Owner.Active, Table.WhiteRing.Owner.Active));

        // Potting the 1 settles the groups, so the 9 is now the wrong kind for this player; after
        // PassTurn the 3 is wrong for the other, and the picture changes to material[1].
        app.Nudge().Pot(1).Lay(new(0, 0), (9, 2, 0.1f));
        Table.Aim(Vector3.UnitX);
        app.Frames(1);
        Assert.Equal((true, Table.material[0]), (Table.RedRing.Owner.Active, Table.Target.Picture));

        Table.PassTurn(WhiteBall.PlayerTwo);
        app.Lay(new(0, 0), (3, 2, 0.1f));
        Table.Aim(Vector3.UnitX);
        app.Frames(1);
        Assert.Equal((true, Table.material[1]), (Table.RedRing.Owner.Active, Table.Target.Picture));
    }

    [Fact]
    public void A_ball_struck_just_short_of_a_cushion_comes_off_it()
    {
        using var app = TwoPeople().Lay(new(6, 1.8f), (3, 8.89f, 2));
        app.Strike(new(9, 1.8f), 0.8f).Wait(0.4);
        Assert.True(BallOf(3).body.Speed > 3);
    }

    [Fact]
    public void A_cue_ball_in_contact_eases_a_slow_ball_away()
    {
        // Runs the same position in a fresh app with only the contact flag changed. The centres
        // start 0.62 apart, just 0.02 short of touching.
        float Parting(bool inContact)
        {
            using var app = TwoPeople().Lay(new(0, 2), (3, 0.62f, 2));
            Table.body.Velocity = new(1, 0, 0);
            Table.Owner.Add(new Leaning { InContact = inContact });
            app.Wait(0.3);
            return BallOf(3).body.Speed;
        }

        Assert.True(Parting(true) > Parting(false) + 0.01f);
    }

    [Fact]
    public void A_moving_ball_is_seen_to_roll_forwards()
    {
        using var app = TwoPeople().Lay(new(0, 2)).Strike(new(5, 2), 0.1f).Frames(1);
        var globe = Table.look.Globe.Transform;
        // Turning world up back by the globe's rotation gives the point of the globe that is on
        // top now, so it can be followed as the ball rolls.
        var (top, from) = (Quaternion.Conjugate(globe.Rotation) * Vector3.UnitY, Table.Transform.DrawPosition);
        app.Frames(5);
        // Distance over the radius 0.3 is the angle rolled. After 0.3 that is 1 radian, and the
        // old top should point to (0.84, 0.54, 0).
        float radians = (Table.Transform.DrawPosition - from).X / 0.3f;
        Assert.True(Vector3.Angle(globe.Rotation * top, new(MathF.Sin(radians), MathF.Cos(radians), 0)) < 3);
    }

    /// <summary>Keeps the cue ball pressing on whatever lies ahead.</summary>
    sealed class Leaning : Component
    {
        public bool InContact;

        /// <summary>
        /// Velocity is set again on each step, so the cue ball keeps pushing at 1.9 whatever the
        /// contact took from it.
        /// </summary>
        protected override void OnStep() => (Table.IsInContact, Table.body.Velocity) = (InContact, new(1.9f, 0, 0));
    }
}
