/*
 * Plays the campaign of the archery game through its own screens: levels and stars, the map, the
 * training, and what a level leaves behind for a match. Shell opens the game at its menu,
 * optionally after a callback has prepared the stored values. The app then shoots given scores,
 * clicks by name and waits for texts or states. Results are read from the live controllers and
 * from storage, and in several tests again after a restart or back on the dashboard. Game objects
 * are reached through static instances, so they are looked up again after a scene change.
 */
using static SportsGame.Archery.Tests.Shooting;

namespace SportsGame.Archery.Tests;

public sealed class CampaignTests
{
    /// <summary>
    /// Five arrows of 1 earn one star, while a total of 4 from five arrows earns none. Without a
    /// star there is no Next, and the same level stays current.
    /// </summary>
    [Theory]
    [InlineData(new[] { 10 }, 3), InlineData(new[] { 1, 1, 1, 1, 1 }, 1), InlineData(new[] { 1, 1, 0, 1, 1 }, 0)]
    public void Level_one_stores_its_stars_and_records_no_match(int[] arrows, int stars)
    {
        using var app = Shell();
        // The counter is static and may be at any value here, so it is compared with itself and
        // not with a fixed number.
        int drawn = BonceGameManager.BotProbability_Counter;
        app.OpenLevel(1).Shoot(arrows).UntilResult(5).Wait(2);
        Assert.Equal((stars > 0, false), (app.Offers("Next"), Controller.CanShoot));

        // A level plays no match: it draws nothing from the computer's schedule.
        Assert.Equal((drawn, false, false), (BonceGameManager.BotProbability_Counter, GS.Inst.GameMode, Level.Inst.openmultiplay));

        app.Click("Home").UntilDashboard().Restart().UntilScene("Archery", 60).Wait(1);
        // After the restart the record comes from storage, which shows that the stars were saved
        // and not just kept in memory.
        Assert.Equal(new LevelInfo(0, stars, 1, true), GS.Inst.AllLevelInfo[0]);
        Assert.Equal(stars > 0 ? 2 : 1, LevelScreen.Inst.CurrentLevelNo);
        Assert.Equal(((0, 0), 10000), (app.Recorded(), app.Stored.GetInt("Coin_value")));
    }

    [Fact]
    public void Next_and_Retry_lead_on_and_a_replay_can_lower_the_stars()
    {
        using var app = Shell();
        // The map as first stored has active as a string; once the game has saved it, active is a
        // boolean, as the later check shows. Reading has to accept both.
        Assert.StartsWith("""{"data":[{"ID":0,"star":0,"level":1,"active":"true"},""", app.Stored.GetString("LevelMap"));
        // A 10 earns three stars. Closing the next level's dialog leads back to the result, where
        // Retry is still on offer.
        app.OpenLevel(1).Shoot(10).UntilResult(5).Click("Next").Click("Close").Click("Retry").Frames(2);
        app.Shoot(1, 1, 1, 1, 1).UntilResult(5).Click("Next").Wait(1);
        // The weaker second round has replaced the three stars with one.
        Assert.StartsWith("""{"data":[{"ID":0,"star":1,"level":1,"active":true},""", app.Stored.GetString("LevelMap"));
        Assert.True(app.Shows("7 Score") && app.Shows("12 Score"));

        app.Click("PlayLevel").Wait(2);
        Assert.Equal(("2", "30"), (Controller.LevelTxt.Text, Controller.DistTxt.Text));
        app.Shoot(6).Wait(4);
        // The first arrow sends the target further away. The label reads 50 while the target comes
        // to rest at a z of 32, so the two are not the same measure.
        Assert.Equal("50", Controller.DistTxt.Text);
        Assert.Equal(32, Controller.targetRing.Transform.Position.Z, 0.2);

        app.Shoot(6).UntilResult(5).Click("Levels").Wait(1.5).Click("Level4").Wait(2);
        // Level 4 is still locked: its click opens no dialog and leaves level 3 current.
        Assert.Equal((3, false), (LevelScreen.Inst.CurrentLevelNo, app.Offers("PlayLevel")));
    }

    [Fact]
    public void The_skilled_player_earns_a_star_on_every_level_and_the_last_leads_home()
    {
        using var app = Shell().OpenLevel(1).Play(Style.Skilled);
        // The loop moves on only after a star. The count of retries is not set back between
        // levels, so the whole campaign may take seven failures and the eighth ends the test.
        for (int level = 1, retries = 0; level <= LevelTable.Count;)
        {
            app.Frames(3).UntilResult(120).Wait(0.5);
            Assert.Equal(level, Controller.Curr_level);
            if (Controller.ArrowStarCount == 0)
            {
                Assert.True(++retries < 8, $"Level {level} is too hard.");
                app.Click("Retry");
                continue;
            }

            app.Click("Next");
            // The comparison uses the level just finished: after the last one there is no next
            // dialog to play from, and the title of master follows.
            if (level++ < LevelTable.Count) app.Click("PlayLevel");
        }

        app.UntilText("MASTER ARCHER", 3).UntilDashboard();
        Assert.All(LevelMap.Read(), record => Assert.InRange(record.star, 1, 3));
        Assert.Equal((0, 0), app.Recorded());
    }

    // The nearest boards leave the bow the least room: its short way down must still answer a wind that lifts the arrow.
    [Theory]
    [InlineData(21, 5), InlineData(21, 6), InlineData(24, 2), InlineData(30, 5)]
    public void The_sight_reaches_the_gold_against_the_strongest_wind_of_a_level(int level, int direction)
    {
        // UnlockAll makes the late level playable at once. The wind is written over once the bow
        // is free, so the shot has to answer exactly this direction and strength.
        using var app = Shell(UnlockAll).OpenLevel(level).Until(() => Controller.CanShoot, 10);
        (Controller.wind, Controller.WindStrength) = (direction, 2.3f);
        app.Shoot(10);
        Assert.Equal(10, Controller.total);
    }

    [Fact]
    public void Paging_through_the_map_offers_every_level()
    {
        using var app = Shell().Click("Play").Wait(1.1);
        var offered = new HashSet<int>();
        for (int page = 0; page < 12; page++)
        {
            // Levels are collected before the end of the map is checked, so those on the last page
            // count too.
            offered.UnionWith(Enumerable.Range(1, LevelTable.Count).Where(level => app.Offers($"Level{level}")));
            if (Level.Inst.LevelScroll.Progress >= 1) break;
            app.Click("Right").Wait(0.6);
        }

        // The sorted set must equal the full range, so a missing level fails the test.
        Assert.Equal(Enumerable.Range(1, LevelTable.Count), offered.Order());
        Assert.Equal(0.135f, Level.Inst.LevelScroll.DecelerationRate, 1e-6f);
    }

    [Fact]
    public void Each_opening_of_the_map_adds_a_coming_soon_marker_and_no_current_level_leaves_it_where_it_is()
    {
        // The map is opened, closed and opened again within the same scene, hence two markers,
        // both at the same place.
        using var app = Shell(UnlockAll).Click("Play").Wait(1.1).Click("CloseLevels").Wait(1).Click("Play").Wait(1.1);
        var markers = LevelScreen.Inst.parent.Owner.Children.Where(child => child.Name == "ComingSoon").ToList();
        Assert.Equal(2, markers.Count);
        Assert.All(markers, marker => Assert.Equal(new Vector2(889.04f, 141.85f), marker.Element().AnchoredPosition));
        Assert.Equal(1557, Level.Inst.LevelScroll.Offset, 0.1);

        app.Click("Left").Wait(1);
        float paged = Level.Inst.LevelScroll.Offset;
        // There is no level 0, so setContentPosition has nothing to scroll to and must leave the
        // paged offset alone.
        LevelScreen.Inst.CurrentLevelNo = 0;
        LevelScreen.Inst.setContentPosition();
        Assert.Equal(paged, Level.Inst.LevelScroll.Offset);
        // Proves that paging had left the end at 1557 without reaching the start; otherwise the
        // equal offsets would say little.
        Assert.InRange(paged, 1, 1556);
    }

    [Fact]
    public void The_training_ends_after_three_arrows_and_is_offered_no_more()
    {
        // Without the TRAIN_SHOW key the menu offers the training. The miss in the middle counts
        // as one of the three arrows.
        using var app = Shell(() => Stored.Delete("TRAIN_SHOW")).Click("Train").Wait(2.2).Shoot(3, 0, 7);
        app.UntilText("training is complete", 3).Click("Home").UntilDashboard();
        Assert.Equal((0, 0), app.Recorded());
        Assert.False(app.Restart().UntilScene("Archery", 60).Wait(1).Offers("Train"));
    }

    [Theory]
    [InlineData(false), InlineData(true)]
    public void A_press_puts_the_training_hints_away_until_a_shot_has_been_released(bool released)
    {
        using var app = Shell(() =>
        {
            Stored.Delete("TRAIN_SHOW");
            if (released) Stored.SetString("RELEASE", "TRUE");
        }).Click("Train").Until(() => Controller.CanShoot, 10).Wait(1.5);
        Assert.True(app.Shows("TRAINING: shoot three arrows") && app.Shows("Hold anywhere to draw the bow"));

        // With no release stored, the press hides both hints and shows how to let go. With RELEASE
        // stored it is the other way round: both hints stay and the release hint does not come.
        app.Down(new(540, 500)).Wait(0.7);
        Assert.Equal((released, released, !released), (app.Shows("TRAINING: shoot three arrows"),
            app.Shows("Hold anywhere to draw the bow"), app.Shows("let go as the sight crosses the gold")));
        app.Up();
    }

    [Fact]
    public void Leaving_a_level_counts_nothing_and_leaves_nothing_to_the_next_match()
    {
        // The level is left in the middle, after one arrow and a trip to the background, which
        // must not count as a lost match.
        using var app = Shell(UnlockAll).OpenLevel(25).Shoot(9).Background();
        Assert.Equal((0, 0), app.Recorded());

        var state = GS.Inst;
        Assert.True(app.Foreground().Press(Key.Back).Shows("Leave and go back to the games?"));
        app.Click("Yes").UntilDashboard().Launch(Game.Archery).Wait(6);
        // The state object is the same one as in the level, so the level's values are gone only
        // because they were reset, not because a new object was made.
        Assert.Same(state, GS.Inst);
        // The new match has taken its stake: 10000 - 500 = 9500.
        Assert.Equal((0, true, 9500, (0, 0)), (state.Leveld, state.GameMode, app.Stored.GetInt("Coin_value"), app.Recorded()));
        Assert.True(Controller.CanShoot && !app.Offers("Play"));
    }

    [Fact]
    public void A_levels_header_shows_the_players_avatar_even_where_a_photo_was_picked()
    {
        using var app = Shell();
        var photo = Picture.FromPixels("", 1, 1, [9, 9, 9, 255]);
        ManageProfileGloble.Inst.DummyProfile.Picture = photo;
        Stored.SetString("filepath", "me.png");
        // Makes sure that the photo is in force for matches, so that the avatar in the level's
        // header is a real difference.
        Assert.Same(photo, Match.UserPicture);

        app.OpenLevel(1).Wait(1);
        Assert.Same(Match.Avatar(app.Stored.GetString("UserImagenm")), Find<IMGLoader>().icon.Picture);
    }

    [Fact]
    public void The_target_can_be_sent_to_a_point_and_the_plain_defeat_offers_a_retry()
    {
        using var app = Shell().OpenLevel(1).Wait(2);
        // The test plays the caller here: it runs conf, hands TConfig over as the start and only
        // then starts the routine that moves the target.
        LevelConfig.Inst.conf();
        Controller.start = LevelConfig.Inst.TConfig;
        Controller.StartRoutine(Controller.Wiat_Bord());
        app.Wait(4);
        Assert.Equal(50, Controller.targetRing.Transform.Position.Z, 0.2);

        // The old scene is kept for comparison, since a retry shows as a change of the current
        // scene.
        var scene = Scenes.Current;
        Controller.StartRoutine(Controller.Lost_Level_Screen());
        app.UntilText("Level failed", 1.2f).Click("LostRetry").Until(() => Scenes.Current != scene, 1);
    }

    [Theory]
    [InlineData("", 1), InlineData("{\"data\":7}", 1), InlineData("[1,", 1)]
    [InlineData("""
        {"data":[{"ID":0,"star":9,"level":1,"active":true},null,{"ID":"9","star":0,"level":10,"active":"true"},{"ID":40}]}
        """, 10)]
    public void A_damaged_map_keeps_its_sound_records(string stored, int current)
    {
        // An empty text, a wrong type and broken JSON all give a fresh map at level 1. In the last
        // case the nine stars are out of range and read as 0, null and ID 40 are passed over, and
        // the record with the ID "9" opens level 10 although its ID is a string.
        using var app = Shell(() => Stored.SetString("LevelMap", stored)).Click("Play").Wait(1);
        Assert.Equal((30, 0, current),
            (LevelScreen.Inst.LevelInfo.Count, GS.Inst.AllLevelInfo[0].star, LevelScreen.Inst.CurrentLevelNo));
        // The map opens scrolled to the current level: at the start for level 1, further along for
        // level 10.
        Assert.Equal(current == 10 ? 579.78f : 0, Level.Inst.LevelScroll.Offset, 0.1);
        Assert.True(app.Offers($"Level{current}"));
    }
}
