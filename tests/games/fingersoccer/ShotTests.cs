/*
 * Covers the shot itself in finger soccer: how a pull becomes speed, which input is refused, and
 * where pieces and ball may end up. Tests drive the pointer with Pull, which leaves the button
 * down, so the shot comes with the Up that follows. A shot passes the turn a few frames later, and
 * several tests depend on that gap. Refused input is checked by an unchanged turn and pieces still
 * at InitialPosition.
 */
using SportsGame.FingerSoccer;
using static SportsGame.Tests.FingerSoccer.Flicking;

namespace SportsGame.Tests.FingerSoccer;

public class ShotTests
{
    /// <summary>
    /// Speed is 13 for each unit pulled, up to three units. The pull (-3, 4) is 5 long but counts
    /// as 3, giving 39 in all, split as 23.4 and -31.2 against the pull.
    /// </summary>
    [Theory]
    [InlineData(-2, 0, 26, 0, false)]
    [InlineData(0, -2, 0, 26, true)]
    [InlineData(-3, 4, 23.4, -31.2, false)]
    public void A_piece_flies_against_its_pull_and_the_turn_passes(float x, float z, float speedX, float speedZ, bool touch)
    {
        using var app = Kickoff();
        Manager.MyControl = touch ? ControlsType.Mobile : ControlsType.Pc;
        var body = Piece.CurrentRigidBodyRef;
        // Without drag the speed read two frames after release is still the launch speed.
        body.Drag = 0;
        app.Pull(Piece, x, z);
        Assert.True(Piece.IsAimed);

        app.Up().Frames(2);
        Assert.Equal(speedX, body.Velocity.X, 0.05f);
        Assert.Equal(speedZ, body.Velocity.Z, 0.05f);
        // Thirteen frames after release the turn is still the user's; by sixteen it has passed.
        app.Frames(11);
        Assert.Equal(1, Manager.CurrentTurn);
        app.Frames(3);
        Assert.Equal(2, Manager.CurrentTurn);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_pull_held_out_of_the_window_flicks_nothing_on_return_and_the_next_pull_does(bool touch)
    {
        using var app = Kickoff();
        Manager.MyControl = touch ? ControlsType.Mobile : ControlsType.Pc;
        // Going to the background must drop the pull, so the release after the return finds
        // nothing aimed.
        app.Pull(Piece, -2).Background().Wait(1).Foreground().Frames(2).Up().Wait(1);
        Assert.Equal((1, Piece.InitialPosition, false), (Manager.CurrentTurn, Piece.Transform.Position, Piece.IsAimed));

        app.Pull(Piece, -2).Up().Frames(2);
        Assert.True(Piece.CurrentRigidBodyRef.Speed > 1);
    }

    [Fact]
    public void A_short_pull_a_rival_piece_and_a_press_beside_a_piece_shoot_nothing()
    {
        using var app = Kickoff();
        // Three refusals run in a row: a pull of 0.09 units, a swipe starting two units beside the
        // piece, and a pull on a rival. The closing second is long enough for a turn to pass had
        // any of them fired.
        app.Pull(Piece, -0.09f).Up();
        app.Swipe(OnScreen(Piece, 0, 2), OnScreen(Piece, -2, 2), 0.1);
        app.Pull(Manager.Player2Strikers[1], 2).Up().Wait(1);
        Assert.Equal(1, Manager.CurrentTurn);
        Assert.All(Pieces, piece => Assert.Equal(piece.InitialPosition, piece.Transform.Position));
    }

    [Fact]
    public void A_tap_does_not_repeat_the_last_shot()
    {
        // A real shot and a full round come first, so that the piece has an old aim which a press
        // and release without movement could wrongly reuse.
        using var app = Kickoff().Pull(Piece, -0.5f).Up().UntilRest().Until(() => Manager.CurrentTurn == 1, 16).UntilRest();
        Piece.HandleMouseDownEvent();
        Piece.HandleMouseUpEvent();
        app.Wait(0.5);
        Assert.Equal((1, 0f), (Manager.CurrentTurn, Piece.CurrentRigidBodyRef.Speed));
    }

    [Fact]
    public void A_second_shot_before_the_turn_passes_is_ignored()
    {
        using var app = Kickoff();
        var second = Manager.Player1Strikers[2];
        // The second pull fits into the frames before the turn passes, when side 1 is still to
        // move but has already fired.
        app.Pull(Piece, -1).Up().Pull(second, -1).Up();
        Assert.Equal(1, Manager.CurrentTurn);
        app.Wait(1);
        Assert.Equal((2, second.InitialPosition), (Manager.CurrentTurn, second.Transform.Position));
    }

    [Fact]
    public void A_pause_calls_the_pull_off_and_takes_no_new_one()
    {
        // Back interrupts the first pull, the second is tried while the question is open, and No
        // resumes play with neither having counted.
        using var app = Kickoff().Pull(Piece, -2).Press(Key.Back).Up().Pull(Piece, -2).Up().Click("No").Wait(1);
        Assert.Equal((1, Piece.InitialPosition, false), (Manager.CurrentTurn, Piece.Transform.Position, Piece.IsAimed));
    }

    [Fact]
    public void Full_power_drives_nothing_off_the_pitch()
    {
        using var app = Kickoff();
        // The check runs on ticks during the shots, not just at rest, so a body that leaves the
        // pitch for a moment is caught too.
        app.Ticked += () => Assert.All(Manager.AllTheRigidBodysInGround, body =>
        {
            // Between the posts a body may go as deep as 19.3 into the goal; elsewhere the end
            // rail holds it below 16.7. Height must stay exactly 0.5.
            var place = Vector3.Abs(body.Transform.Position);
            Assert.True(place.X < (place.Z < Goals.HalfWidth ? 19.3f : 16.7f) && place.Z < 9.1f && place.Y == 0.5f, $"{place}");
        });

        // The ball is jammed against every stretch of the rail in turn.
        for (int angle = 20; angle < 360; angle += 20)
        {
            var outward = new Vector3(Maths.Cos(angle), 0, Maths.Sin(angle));
            // Projects the angle onto the rail, slightly inside it. At 40 degrees, (13.02, 10.93)
            // is clamped to z 8.9 and scaled to about (12.5, 8.8).
            var spot = (outward * 17).With(z: Maths.Clamp(outward.Z * 17, -8.9f, 8.9f)) * new Vector3(0.96f, 1, 0.99f);
            // This direction points into a goal mouth instead of at a rail; the opposite one, 0,
            // is outside the loop's range.
            if (angle == 180) continue;

            // Drawing the pieces in towards the centre clears the rail for the next shot.
            foreach (var piece in Pieces)
                piece.Transform.Position = piece.InitialPosition * new Vector3(0.6f, 1, 0.6f);
            Place(Ball, spot.X, spot.Z);
            Place(Piece, spot.X - 2 * outward.X, spot.Z - 2 * outward.Z);
            (Manager.CurrentTurn, Manager.Player1Score, Manager.Player2Score) = (1, 0, 0);
            // A pull of four units is over the limit of three, hence full power. The scores were
            // set back to zero so that stray goals cannot decide the match midway.
            app.Pull(Piece, -4 * outward.X, -4 * outward.Z).Up().UntilRest().Wait(0.7);
        }
    }

    [Fact]
    public void A_piece_that_stops_in_a_goal_is_put_before_it()
    {
        using var app = Kickoff();
        Place(Piece, -16, 2.1f);
        app.Pull(Piece, 0.4f).Up().UntilRest();
        Assert.True(Piece.Transform.Position.X < -17);
        // The move out of the goal comes after the piece has come to rest, so it needs this
        // further wait.
        app.Wait(0.6);
        Assert.InRange(Piece.Transform.Position.X, -15, -8);
        Assert.True(Piece.MyCollider.Enabled);
    }

    [Fact]
    public void The_search_for_a_free_spot_gives_up_in_a_taken_corner()
    {
        using var app = Kickoff();
        Place(Piece, 14.5f, 7.5f);
        // The spot returned is as near to the piece at (14.5, 7.5) as the start was, about 0.71
        // either way: the search ends without clearing it.
        Assert.Equal(new(15, 0.5f, 8), FreeSpot.ClearOf(Manager.Player1Strikers, new(14, 0.5f, 7)));
    }
}
