/*
 * Checks how strokes, serves, jumps and smashes behave, from the key press or a direct Serve call
 * to the landing and the point. Fly sets up a live rally with a chosen last hitter, which matters
 * because a side may not strike twice in a row. The computer is kept quiet where one stroke is
 * studied, while the last two tests let skilled keyboard play run full rallies and listen to the
 * Struck event.
 */
namespace SportsGame.Badminton.Tests;

public sealed class StrokeTests
{
    [Theory]
    [InlineData(Key.J, 4.2f, 6.7f)]
    [InlineData(Key.Control, 4.2f, 6.7f)]
    [InlineData(Key.K, 1.5f, 4)]
    [InlineData(Key.Alt, 1.5f, 4)]
    public void A_late_serve_clears_the_net_nose_first_and_lands_in_near_the_computer(Key key, float nearest, float farthest)
    {
        using var app = QuietMatch().Wait(20).Press(key).Wait(0.9);
        Assert.True(Vector3.Angle(Shuttle.Transform.Forward, Shuttle.RB.Velocity) < 5);
        // The target is read in flight, before the landing ends the rally; the shuttle may come
        // down up to 1.5 beyond it but not short of it.
        float target = Computer.Target_X;

        app.UntilLanding();
        Assert.Equal((1, 0), Points);
        Assert.InRange(Shuttle.Transform.Position.X, nearest, farthest);
        Assert.InRange(Shuttle.Transform.Position.X - target, 0, 1.5f);
    }

    [Fact]
    public void Strokes_from_anywhere_on_either_half_land_in()
    {
        using var app = QuietMatch();
        (Competitor, Competitor, int)[] sides = [(Player, Computer, 1), (Computer, Player, -1)];
        foreach (var (hitter, other, way) in sides)
        {
            // Each side plays both shots from three distances. For the player at 4 the shuttle
            // starts at x = -3.7, last hit by the computer, and for the computer everything is
            // mirrored.
            foreach (var (distance, shot) in new[] { 2.1f, 4, 6.5f }.SelectMany(d => new[] { (d, Shot.Long), (d, Shot.Short) }))
            {
                Keeper.Reset_Points();
                Fly(other, -way * (distance - 0.3f), 1.6f);
                Shuttle.Serve(shot, distance, hitter.Owner, way);
                app.UntilLanding();
                Assert.Equal(way > 0 ? (1, 0) : (0, 1), Points);
                // The point is settled about a second after the landing, so the next stroke waits
                // until that is over.
                app.Wait(1.1);
            }
        }
    }

    [Fact]
    public void No_side_touches_twice_and_a_swing_at_nothing_starts_the_cooldown()
    {
        // J serves and K follows two frames later; a count of 2 would mean that the player had
        // touched the shuttle twice.
        using var app = QuietMatch().Press(Key.J).Frames(2).Press(Key.K);
        Assert.Equal(1, Shuttle.Current_Hit_Count);

        // J finds nothing in reach but still starts the cooldown. K three frames later is
        // therefore ignored, and K after another 0.25 seconds strikes.
        app.Wait(0.5).Press(Key.J);
        Fly(Computer, Player.Transform.Position.X + 0.3f, 2.6f);
        app.Frames(3).Press(Key.K);
        Assert.Same(Computer.Owner, Shuttle.Hit_By);
        app.Wait(0.25).Press(Key.K);
        Assert.Same(Player.Owner, Shuttle.Hit_By);
    }

    [Theory]
    [InlineData(-2, true)]
    [InlineData(-6.4f, false)]
    public void A_jump_smashes_only_where_the_net_leaves_a_target(float x, bool scores)
    {
        using var app = QuietMatch();
        Player.Transform.Position = new(x, 0, 0);
        Fly(Computer, x + 0.3f, 2.8f);
        app.Press(Key.Up).Until(() => Shuttle.Hit_By == Player.Owner, 1);
        // The computer's target equals the x of a smash point only if a smash was aimed. From -2
        // one is found and the player scores; from -6.4 none is, and the point goes to the
        // computer.
        Assert.Equal(scores, Shuttle.Target_Jump_Shot_Points.Any(target => target.Position.X == Computer.Target_X));

        app.Wait(0.6).UntilLanding();
        Assert.Equal(scores ? (1, 0) : (0, 1), Points);
    }

    [Fact]
    public void The_player_stays_behind_the_service_line_and_still_in_the_air_and_in_a_pause()
    {
        // While serving, the jump is refused and a full second of walking right ends exactly at
        // the clamp.
        using var app = QuietMatch().Press(Key.Up).Press(Key.Right, 1);
        Assert.Equal(0, Player.Current_Jump_Count);
        Assert.Equal(Player.Serve_Clamp, Player.Transform.Position.X);

        // Back pauses the match, so the walk and both serve keys must do nothing until No resumes
        // it.
        app.Press(Key.Back).Press(Key.Left, 0.3).Press(Key.Control).Press(Key.J).Click("No");
        Assert.True(Player.Is_Serving);
        app.Press(Key.J).Press(Key.Space).Press(Key.Left, 0.4);
        // The height proves that the player was still in the air when Left was held, so an
        // unchanged x means no steering in a jump.
        Assert.True(Player.Transform.Position.Y > 0.8f);
        Assert.Equal(Player.Serve_Clamp, Player.Transform.Position.X);
    }

    [Theory]
    [InlineData(0, 2)]
    [InlineData(3, -50)]
    public void A_flight_that_cannot_be_predicted_leaves_the_computers_target(float speed, float height)
    {
        using var app = QuietMatch();
        Fly(Player, -1, height, new(speed, 0, 0));
        // Set after Fly and before Draw, so that any prediction written by Draw would replace the
        // 5.
        Computer.Target_X = 5;
        Trajectory.Instance.Draw(Shot.Long);
        app.Wait(0.2);
        Assert.Equal(5, Computer.Target_X);
    }

    [Theory]
    [InlineData(false, 12)]
    [InlineData(true, 6)]
    public void The_computers_stroke_is_dotted_until_the_point_ends(bool isShort, int dots)
    {
        using var app = QuietMatch();
        Fly(Player, 3, 2);
        Computer.Serve(isShort ? Shot.Short : Shot.Long);
        Assert.Equal(dots, DotsShown);
        app.UntilLanding();
        Assert.Equal(0, DotsShown);
    }

    [Fact]
    public void The_strings_meet_the_shuttle_at_every_stroke_of_both_sides()
    {
        using var app = NewMatch().Play(Style.Skilled);
        var figures = SceneObject.FindAllWith<Figure>().ToArray();
        Vector3? contact = null;
        Shuttle.Struck += _ => contact = Shuttle.Transform.Position;
        // Clearing the contact after each turn makes the next one wait for a new stroke instead of
        // measuring the old one again.
        for (int stroke = 0; stroke < 60; stroke++, contact = null)
        {
            app.Until(() => contact is not null, 15);
            var arm = figures.Single(figure => figure.Character.Owner == Shuttle.Hit_By).Arm;
            Assert.InRange(Vector3.Distance(arm.Strings, contact!.Value), 0, 0.2f);
        }
    }

    [Fact]
    public void Play_by_keyboard_brings_rallies_of_ten_touches_and_smashes_from_both_sides()
    {
        using var app = NewMatch().Play(Style.Skilled);
        var smashers = new HashSet<SceneObject?>();
        int longest = 0;
        // A set limit of 99 keeps set breaks from interrupting the rallies.
        Keeper.Max_Point_In_Single_Round = 99;
        Shuttle.Struck += shot =>
        {
            longest = Math.Max(longest, Shuttle.Current_Hit_Count);
            // The set holds owners, so a count of 2 means that both sides have smashed, however
            // often each did.
            if (shot == Shot.Smash) smashers.Add(Shuttle.Hit_By);
        };
        Assert.True(app.Within(600, () => longest >= 10 && smashers.Count == 2));
    }
}
