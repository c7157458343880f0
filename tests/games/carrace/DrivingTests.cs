/*
 * Drives cars on the race track and checks who wins, how steering and walls act on a car, and that
 * rivals recover from trouble. Tests start a race past the lights, place cars with Track.Put, then
 * hold keys or let a driver routine steer. Results are read from the finish line's flags, and
 * motion from the car's speed, offset and heading. Fixed seeds choose the runs for the tests that
 * depend on the rivals.
 */
namespace SportsGame.CarRace.Tests;

public sealed class DrivingTests
{
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_clean_drive_wins_by_keys_or_by_mouse(bool byMouse)
    {
        using var app = Track.Started().Drive(byMouse, _ => 0);

        Assert.True(app.Shows("YOU WON"));
        Assert.InRange(Track.Race.Clock, 30, 45);
    }

    [Fact]
    public void A_drive_that_keeps_leaving_the_road_loses()
    {
        // In every 70 units of distance the last 20 are driven at offset 3.8. At 130 the remainder
        // is 60, so the car is out; at 120 it is 50, so it is not.
        using var app = Track.Started().Drive(byMouse: true, distance => distance % 70 > 50 ? 3.8f : 0);

        Assert.True(app.Shows("YOU LOSE"));
    }

    [Fact]
    public void A_car_left_on_the_grid_loses()
    {
        using var app = Track.Started().UntilResult(45);

        Assert.Equal((false, true, false), (Track.Line.userwin, Track.Line.oppowin, Track.Line.PlayernotFinish));
        Assert.True(app.Shows("YOU LOSE"));
    }

    [Theory]
    [InlineData(1, 0, 90)]
    [InlineData(2, 1.3f, 90)]
    [InlineData(3, -1.3f, 0)]
    public void The_rivals_get_past_a_parked_car_and_win(int seed, float offset, float turn)
    {
        using var app = Track.Started(new() { Seed = seed });
        Track.Put(Track.Player, 100, offset, turn);

        app.UntilResult(45);

        Assert.True(Track.Line.oppowin);
        // Both rivals have to finish, not just the winner, so neither may stay stuck behind the
        // parked car.
        app.Until(() => Track.Line.WinnerListName.Count == 2, seconds: 10);
    }

    [Theory]
    [InlineData(90)]
    [InlineData(180)]
    public void A_rival_that_is_spun_into_the_wall_still_finishes(float turn)
    {
        using var app = Track.Started(new() { Election = true });
        // Election mode has a single rival, and Assert.Single fails if there are more.
        Track.Put(Assert.Single(Track.Race.Cars.Skip(1)), Circuit.FinishLine - 60, offset: 3.5f, turn);

        app.UntilResult(20);
    }

    [Fact]
    public void Nobody_moves_before_the_lights_turn_green()
    {
        using var app = TestApp.Playing(Game.CarRace).Frames(2);
        // ToArray takes a copy now. Without it the query would run again at the check and compare
        // the cars with themselves.
        var grid = Track.Race.Cars.Select(car => (car.Position, car.Heading)).ToArray();

        app.Hold(Key.Up).Hold(Key.Left).Wait(3);

        Assert.Equal(grid, Track.Race.Cars.Select(car => (car.Position, car.Heading)));
    }

    [Fact]
    public void A_bump_costs_speed_and_the_wall_holds()
    {
        using var app = Track.Started();
        Track.Put(Track.Player, 5, turn: 25);
        var (before, bumped) = (0f, false);
        Track.Player.Bumped += (_, _) => bumped = true;

        // The condition also records the speed on each poll. Speed is not below 0 here, so the
        // wait goes on; once bumped is true the assignment is skipped, and before keeps the last
        // speed ahead of the impact.
        app.Hold(Key.Up).Until(() => bumped || (before = Track.Player.Speed) < 0, seconds: 5);

        // Sliding along the wall would keep cos 25° of the speed.
        Assert.InRange(Track.Player.Velocity.X, 0, before * 0.85f);
        app.Wait(1);
        Assert.InRange(Track.Player.Offset, 0, Circuit.Wall);
    }

    [Theory]
    [InlineData(0.1f, 1, 6)]
    [InlineData(0.4f, 15, 35)]
    [InlineData(0.8f, 50, 120)]
    public void A_tap_on_a_key_corrects_and_a_hold_turns(float seconds, float least, float most)
    {
        using var app = Track.Started();
        Track.Put(Track.Player, 2, offset: -3.5f);
        // The car starts with a speed of 10 along its heading, so the steering is measured on a
        // moving car.
        Track.Player.Owner.Require<Body2D>().Velocity = Vector2.FromAngle(Track.Player.Heading) * 10;
        float before = Track.Player.Heading;

        // Left is released before the last half second, so the angle includes what the car still
        // turns after the key is up.
        app.Hold(Key.Up).Hold(Key.Left).Wait(seconds).Hold(Key.Left, false).Wait(0.5f);

        Assert.InRange(Maths.DeltaAngle(before, Track.Player.Heading), least, most);
    }

    /// <summary>
    /// kept is the least share of the speed that must survive. At 30 degrees a car doing 20 must
    /// leave with 14 to 18.
    /// </summary>
    [Theory]
    [InlineData(30, 0.7f)]
    [InlineData(60, 0.5f)]
    public void A_tyre_wall_slows_a_car_and_turns_it_along_the_road(float turn, float kept)
    {
        using var app = Track.Started();
        Track.Put(Track.Player, 5, turn: turn);
        var (before, bumped) = (0f, false);
        Track.Player.Bumped += (_, _) => bumped = true;

        app.Hold(Key.Up).Until(() => bumped || (before = Track.Player.Speed) < 0, seconds: 5).Frames(1);

        Assert.InRange(Track.Player.Velocity.Length(), before * kept, before * 0.9f);
        app.Wait(0.3f);
        // Whatever the angle of impact, the car must point within 12 degrees of the road 0.3
        // seconds later.
        Assert.InRange(Maths.DeltaAngle(Circuit.Heading(Track.Player.Distance), Track.Player.Heading), -12, 12);
        Assert.True(Track.Player.Speed > before * kept, $"{Track.Player.Speed} of {before}");
    }

    [Theory]
    [InlineData(1)]
    [InlineData(2)]
    public void A_newcomer_on_the_arrow_keys_finishes_close_behind_the_field(int seed)
    {
        using var app = Track.Started(new() { Seed = seed }).DriveLikeANewcomer();

        Assert.True(Track.Line.oppowin);
        // A positive gap means the player is still short of the line, by up to 45 units. A
        // negative one means it has passed it.
        Assert.InRange(Circuit.FinishLine - Track.Player.Distance, -20, 45);
    }
}
