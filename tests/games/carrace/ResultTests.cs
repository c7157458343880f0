/*
 * Checks how a car race is decided, stored and left. Cross sends a car over the line, with 0 for
 * the player and 1 for the first rival, and UntilResult waits for the result screen that follows a
 * moment later. Tests then read the finish order and flags on the line, or leave by a button and
 * read the counters and posts. Wins and losses are written on the way out, so those tests go on to
 * the dashboard first.
 */
namespace SportsGame.CarRace.Tests;

public sealed class ResultTests
{
    [Fact]
    public void A_rival_first_and_the_player_half_a_second_later_is_a_loss()
    {
        using var app = Track.Started().Cross(1).Wait(0.5).Cross(0);
        // The result waits more than half a second after the first car, which lets the player's
        // later finish join the order.
        Assert.False(app.IsResultShown);

        app.UntilResult(0.6f);

        Assert.Equal(["red", "yellow"], Track.Line.WinnerListName);
        // PlayernotFinish is expected to be true although the player did cross, so do not read
        // this flag by its name.
        Assert.Equal((false, true, true), (Track.Line.userwin, Track.Line.oppowin, Track.Line.PlayernotFinish));
        Assert.Equal(["Home", "New game"], ((string[])["Home", "New game", "Share", "Continue"]).Where(app.Offers));
    }

    /// <summary>
    /// Without election mode the rival behind the player joins the list, giving 2. In election mode
    /// the list stays at 1.
    /// </summary>
    [Theory]
    [InlineData(false, 2)]
    [InlineData(true, 1)]
    public void A_rival_behind_the_player_is_counted_except_in_election_mode(bool election, int counted)
    {
        using var app = Track.Started(new() { Election = election }).Cross(0).Cross(1).UntilResult(2);

        Assert.True(Track.Line.userwin);
        Assert.Equal(counted, Track.Line.WinnerListName.Count);
    }

    [Fact]
    public void The_next_car_decides_once_the_line_has_emptied_its_finish_order()
    {
        using var app = Track.Started().Cross(1);
        Assert.True(Track.Line.oppowin);

        // Switching the line off and on empties its finish order. The rival is moved back 30 units
        // meanwhile, so that it is not on the line when this returns.
        Track.Line.Owner.Active = false;
        Track.Put(Track.Race.Cars[1], Circuit.FinishLine - 30, 1.8f);
        app.Frames(1);
        Track.Line.Owner.Active = true;
        app.Frames(1).Cross(0).UntilResult(2);

        Assert.Equal((true, false), (Track.Line.userwin, Track.Line.oppowin));
        Assert.Equal(["yellow"], Track.Line.WinnerListName);
    }

    [Fact]
    public void A_first_car_without_a_picture_still_decides_the_race()
    {
        using var app = Track.Started();
        // The winner must be settled even when the car's sprite has no picture to read.
        Track.Race.Cars[1].Owner.Require<Sprite>().Picture = null;

        app.Cross(1).Cross(0).UntilResult(2);

        Assert.True(Track.Line.oppowin);
    }

    [Fact]
    public void New_game_records_a_win_and_races_again_with_one_set_of_lasting_objects()
    {
        using var app = Track.Started().Cross(0).UntilResult(2).Wait(1);

        app.Click("New game").UntilDashboard().UntilScene("Car", 30).Frames(3);

        Assert.Equal((1, 1, 0), (app.Stored.GetInt("CaATTGW"), app.Stored.GetInt("CaTTGW"), app.Stored.GetInt("CaATTGL")));
        Assert.Single(app.Journal.Events, "CarRace_Game_User_Won");
        Assert.DoesNotContain(app.Journal.Posts, post => post.Path == "/addpoint");
        Assert.False(Track.Line.stageRun);
        // Single shows that the second visit made no duplicate, and Same that inst points at the
        // one that remains.
        Assert.Same(CarRaceWebAPI.inst, Assert.Single(SceneObject.FindAllWith<CarRaceWebAPI>()));
        Assert.Same(CarRaceGameManagerNew.inst, Assert.Single(SceneObject.FindAllWith<CarRaceGameManagerNew>()));
        Assert.Same(LeaderData.Inst, Assert.Single(SceneObject.FindAllWith<LeaderData>()));
    }

    [Fact]
    public void Home_records_an_election_loss_once_and_gives_the_other_candidate_the_point()
    {
        using var app = Track.Started(new() { Election = true }).Cross(1).UntilResult(2).Wait(1);
        // With the user set as Vidu_1, a loss must give the point to Vidu_2.
        BonceGameManager.Inst.userid = "Vidu_1";

        UI_Manager.Inst.Home();
        // The second button comes straight after Home. It must neither count the loss again nor
        // start a race, and the 10 seconds below give one time to appear.
        UI_Manager.Inst.RestartGame();
        app.UntilDashboard().Wait(10);

        Assert.Equal(TestApp.Dashboard, app.Scene);
        Assert.Equal((1, 1), (app.Stored.GetInt("CaATTGL"), app.Stored.GetInt("CaTTGL")));
        Assert.Contains("uid=Vidu_2", Assert.Single(app.Journal.Posts, post => post.Path == "/addpoint").Body);
    }

    /// <summary>
    /// The two rules differ for null and "Yes": both race with three cars like NO, yet post the
    /// point like YES.
    /// </summary>
    [Theory]
    [InlineData("NO", 3, false)]
    [InlineData("YES", 2, true)]
    [InlineData(null, 3, true)]
    [InlineData("Yes", 3, true)]
    public void Only_YES_makes_an_election_race_but_every_mode_but_NO_posts_the_point(string? mode, int cars, bool posts)
    {
        using var app = Track.Started(new() { Election = mode == "YES" });
        if (app.Stored.GetString(Game.CarRace.Facts.ElectionKey!) != mode)
        {
            // The first race is kept so that the wait can tell the new one from it.
            var first = Track.Race;
            app.EnterAgain(mode).Until(() => Track.Race != first && Track.Race.HasStarted, 10);
        }

        Assert.Equal(cars, Track.Race.Cars.Count);
        app.Cross(1).UntilResult(2).Wait(1);
        UI_Manager.Inst.Home();
        app.UntilDashboard();
        Assert.Equal(posts ? ["Vidu_2"] : [], app.PointsPosted);
        Assert.Equal(1, app.Stored.GetInt("CaATTGL"));
    }

    [Fact]
    public void The_exit_pop_up_stops_the_race_and_its_yes_records_nothing()
    {
        using var app = Track.Started().Wait(1).Press(Key.Back);
        var rival = Track.Race.Cars[1];
        float stoppedAt = rival.Distance;

        app.Wait(1);
        // The distance must be exactly equal, since a paused rival may not creep at all.
        Assert.Equal(stoppedAt, rival.Distance);
        app.Click("No").Wait(1);
        Assert.True(rival.Distance > stoppedAt);
        app.Click("Pause").Wait(0.5).Click("Yes").UntilDashboard();

        // Leaving through the pop-up counts neither a loss nor a win, and the time scale must be
        // back at 1 for the next game.
        Assert.Equal((0, 0, 1f), (app.Stored.GetInt("CaATTGL"), app.Stored.GetInt("CaATTGW"), Time.Scale));
    }

    [Fact]
    public void The_sun_turns_only_on_the_result_screen_where_back_does_nothing()
    {
        using var app = Track.Started().Cross(0);
        var sun = UI_Manager.Inst.SunRotation;
        Assert.Equal(Quaternion.Identity, sun.LocalRotation);

        app.UntilResult(2).Press(Key.Back);
        float before = sun.LocalEulerAngles.Z;
        app.Frames(10);

        // Ten frames give -20 degrees, or -2 a frame. DeltaAngle keeps this right when the angle
        // wraps past 0.
        Assert.Equal(-20, Maths.DeltaAngle(before, sun.LocalEulerAngles.Z), 0.01f);
        // A scale of 1 shows that Back opened no pause on the result screen.
        Assert.Equal(1, Time.Scale);
    }
}
