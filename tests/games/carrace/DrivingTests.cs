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
        app.Until(() => Track.Line.WinnerListName.Count == 2, seconds: 10);
    }

    [Theory]
    [InlineData(90)]
    [InlineData(180)]
    public void A_rival_that_is_spun_into_the_wall_still_finishes(float turn)
    {
        using var app = Track.Started(new() { Election = true });
        Track.Put(Assert.Single(Track.Race.Cars.Skip(1)), Circuit.FinishLine - 60, offset: 3.5f, turn);

        app.UntilResult(20);
    }

    [Fact]
    public void Nobody_moves_before_the_lights_turn_green()
    {
        using var app = TestApp.Playing(Game.CarRace).Frames(2);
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

        app.Hold(Key.Up).Until(() => bumped || (before = Track.Player.Speed) < 0, seconds: 5);

        // Sliding along the wall would keep cos 25° of the speed.
        Assert.InRange(Track.Player.Velocity.X, 0, before * 0.85f);
        app.Wait(1);
        Assert.InRange(Track.Player.Offset, 0, Circuit.Wall);
    }
}
