/*
 * Plays whole archery matches against the computer and checks sets, turns, money, records and
 * screens. MatchAgainst fixes what the rival scores with each arrow, so with 5 a set of two arrows
 * is a race against 10 and results can be worked out beforehand. Shoot aims for the given points,
 * and the Until calls step the app until a state is reached or the time is up. A match takes its
 * stake of 500 at the start, pays 1000 to the winner, and enters the tally of wins and losses only
 * when it is left. Many checks therefore come in pairs, before and after leaving.
 */
using System.Reflection;
using static SportsGame.Archery.Tests.Shooting;

namespace SportsGame.Archery.Tests;

public sealed class MatchTests
{
    [Fact]
    public void A_win_pays_at_once_and_is_recorded_once_on_leaving()
    {
        using var app = MatchAgainst(5).Wait(2);
        Assert.Equal(9500, app.Stored.GetInt("Coin_value"));
        Assert.Matches($"^[A-Z][a-z]+ {Match.Opponent.Name}$", BetScript.Inst.Name2.Text);
        // Counted during the match, to compare with the count after leaving.
        int handlersInMatch = ResumeHandlers();

        app.Shoot(10, 9);
        // The first set has no wind and shows no sign of it; the second must have both.
        Assert.Equal((19, 0, false), (Controller.total, Controller.wind, app.Shows("WIND")));
        app.Shoot(8);
        // The first set went 19 to 10, so the third arrow opens set 2 and the total starts again
        // at 8.
        Assert.Equal(("2", 8, true), (Controller.Set.Text, Controller.total, app.Shows("WIND")));
        Assert.NotEqual(Vector2.Zero, Controller.WindShift);

        // No turn opens after the deciding set.
        app.Shoot(8).Until(() => Controller.IsDecided, 30);
        Assert.False(app.Within(30, () => Controller.IsTimerRunning || Controller.CanShoot));
        Assert.True(app.Shows("YOU WON"));
        // The prize is in at once, 9500 + 1000 = 10500, but the match is not yet in the tally.
        Assert.Equal((10500, 1, (0, 0)), (app.Stored.GetInt("Coin_value"), app.Stored.GetInt("win_count"), app.Recorded()));

        var home = WinScreenPrice.Inst.Layout.Home.Element.ScreenCentre;
        // The second click hits the same spot while the scene is on its way out; the win must
        // still be recorded once.
        app.Click(home).Click(home).UntilDashboard();
        Assert.Equal(((1, 0), 1), (app.Recorded(), app.Stored.GetInt("ATTGW")));
        Assert.Equal(Time.DefaultStep, Time.Step);

        // The resume step has gone with the scene.
        Assert.Equal(handlersInMatch - 1, ResumeHandlers());
    }

    /// <summary>
    /// The rival makes 10 in each set. The first row draws 10 to 10 and loses 8 to 10. A drawn set
    /// gives a cup to both sides, so the board reads 1-2 at sets of 0 to 1. In the last row the
    /// third set is drawn and a shoot-off follows; that drawn set adds no cup, hence 2-1.
    /// </summary>
    [Theory]
    [InlineData(new[] { 5, 5, 4, 4 }, 0, 1, "1-2")]
    [InlineData(new[] { 6, 6, 5, 5, 4, 4 }, 1, 1, "2-2")]
    [InlineData(new[] { 5, 5, 5, 5, 6, 6 }, 1, 0, "3-2")]
    [InlineData(new[] { 6, 6, 0, 9, 5, 5, 5, 7 }, 2, 1, "2-1")]
    public void Sets_decide_the_match_and_equal_counts_lose(int[] arrows, int userSets, int opponentSets, string cups)
    {
        using var app = MatchAgainst(5).Shoot(arrows).UntilResult(30).Wait(1);
        Assert.Equal((userSets, opponentSets), (Controller.U_Win_Counter, Controller.Opp_Win_Counter));
        Assert.Equal(cups, $"{Controller.WinnerScreen.UCupWin.Text}-{Controller.WinnerScreen.OCupWin.Text}");
        Assert.Equal(arrows.Sum(), Controller.SetScores.Sum(set => set.User));

        app.Click("Home").UntilDashboard();
        // Only more sets than the rival is a win; one set each goes down as a loss.
        Assert.Equal(userSets > opponentSets ? (1, 0) : (0, 1), app.Recorded());
    }

    [Fact]
    public void A_drawn_third_set_goes_to_the_shoot_off_at_once()
    {
        // The sets go 12 to 10, 8 to 10 and 10 to 10, so nobody is ahead after three.
        using var app = MatchAgainst(5).Shoot(6, 6, 4, 4, 5, 5).Until(() => Controller.SetScores.Count == 3, 30);
        Assert.Equal((10, 10), Controller.SetScores[2]);
        app.Wait(0.6);
        // A scale of 0 means that no pop-up announces a new set. The shoot-off keeps the number 3
        // and gives two arrows.
        Assert.Equal((0f, "3", "2"), (PlayTimPop.Inst.Set.Transform.LocalScale.X, Controller.Set.Text, Controller.ArrowValue.Text));
    }

    [Fact]
    public void The_computer_draws_only_while_it_aims_and_leaves_the_bow_at_rest()
    {
        using var app = MatchAgainst(5).Shoot(10);
        var draw = Controller.BowAnimation;
        Assert.False(draw.Enabled);
        app.Until(() => draw.Enabled, 5);
        Assert.True(draw.GetBool("SimpleTurn"));

        // A press holds the aim in focus, where nothing else puts the bow back.
        app.Down(new(540, 500)).Frames(2);
        // Pushes the bow out of place by hand, so that finding it at BowP after the shot proves
        // that it was put back.
        Controller.BowMove.Position = new(-0.1f, -0.2f, -0.009f);
        app.Until(() => Arrow.Inst.isShoot, 5);
        Assert.Equal((false, false), (draw.Enabled, draw.GetBool("SimpleTurn")));
        Assert.Equal(Archery_GameController.BowP, Controller.Bow_Set.LocalPosition);
        app.Up();
    }

    [Fact]
    public void The_tally_goes_by_the_hubs_name_and_pays_no_prize_into_a_balance_that_has_gone()
    {
        using var app = MatchAgainst(5, new() { Prepare = () => Stored.SetString("c_name", "Robin") }).Wait(3);
        Assert.Equal("Robin", PlayHeaderLoder.Inst.Name3.Text);

        app.Shoot(9, 9, 9);
        // The balance goes away after the stake was taken and before the deciding arrow, so the
        // payout meets a missing key. It must not create one.
        app.Stored.Delete("Coin_value");
        app.Shoot(9).UntilResult(30);
        // The header used c_name, while the tally and the winner's board go by UserName; the test
        // needs the two to differ.
        Assert.NotEqual("Robin", app.Stored.GetString("UserName"));
        Assert.Equal(app.Stored.GetString("UserName"), Controller.WinnerScreen.Uname.Text);
        Assert.True(Controller.UserHasWon);
        Assert.False(app.Wait(1).Stored.Has("Coin_value"));
    }

    [Fact]
    public void The_rivals_turn_is_told_once_by_its_banner_or_by_the_mark_at_a_touch_never_by_both()
    {
        using var app = MatchAgainst(5).Wait(3);
        var range = new Vector2(540, 500);
        // The banner and the mark say the same thing, so seeing them together is the failure.
        bool Both() => app.Shows("Opponent Turn") && app.Shows("Rival's turn");

        app.Shoot(9).Until(() => Controller.turn == Archery_GameController.ComputerTurn, 10);
        // The touch comes when the banner's text is set but the banner is not yet seen, so the
        // mark answers first and then has to give way.
        app.Until(() => Controller.Turnner.Text == "Opponent Turn", 10).Click(range).Frames(2);
        Assert.True(app.Shows("Rival's turn"));
        app.Until(() => app.Shows("Opponent Turn"), 2);
        for (int frame = 0; frame < 60; frame++, app.Frames(1))
        {
            // A second touch while the banner is up must not bring the mark back beside it.
            if (frame == 20) app.Click(range);
            Assert.False(Both(), $"both at frame {frame}");
        }
    }

    [Fact]
    public void The_final_board_counts_only_the_sets_it_shows_and_is_read_in_full_before_the_result_opens_on_its_outcome()
    {
        using var app = MatchAgainst(5).Wait(3);
        var board = Controller.WinnerScreen;
        var result = Find<WinScreenPrice>();
        // Running cup counts after one, two and three rows: a win, a draw that counts for both,
        // and a win.
        int[] userCups = [1, 2, 3], opponentCups = [0, 1, 1];

        // Won, drawn and won: three cups to one.
        app.Shoot(9, 9, 5, 5, 9, 9).Until(() => board.Owner.Transform.LocalScale.X > 0, 30);
        float laidOut = 0;
        while (result.Owner.Transform.LocalScale.X == 0)
        {
            int rowsIn = board.Set.Count(row => row.Transform.LocalScale.X > 0.99f);
            // A row counts as shown from a scale of 0.99. The cups may lag behind the visible rows
            // but not run ahead of them and give the outcome away.
            Assert.InRange(int.Parse(board.UCupWin.Text), 0, rowsIn == 0 ? 0 : userCups[rowsIn - 1]);
            Assert.InRange(int.Parse(board.OCupWin.Text), 0, rowsIn == 0 ? 0 : opponentCups[rowsIn - 1]);
            // Adds up real time only while three rows and the final count stand together, and
            // starts again from 0 when they do not. What remains at the end is the last unbroken
            // stretch before the result opened.
            laidOut = rowsIn == 3 && board.UCupWin.Text == "3" ? laidOut + Time.RealDelta : 0;
            app.Frames(1);
            // Ends the test if the result never opens, as the loop has no other limit.
            Assert.True(Time.Real < 300, "no result");
        }

        Assert.True(laidOut > 1, $"The whole board showed for {laidOut} s");
        Assert.Equal(("YOU WON", "3", "1"), (result.Layout.Title.Text, board.UCupWin.Text, board.OCupWin.Text));
        // The result screen counts sets won, 2 to 0, while the board counts cups, where the draw
        // gave one to each side.
        Assert.Equal(("2", "0"), (result.Layout.User.Score.Text, result.Layout.Opponent.Score.Text));
    }

    /// <summary>
    /// The schedule decides how well the computer shoots: number 1 keeps it at 9 or 10 points,
    /// number 0 between 1 and 5. Both are enough against a player who scores nothing.
    /// </summary>
    [Theory]
    [InlineData(1, 9, 10), InlineData(0, 1, 5)]
    public void Never_shooting_loses_to_a_computer_that_follows_the_schedule(int schedule, int least, int most)
    {
        using var app = TestApp.Playing(Game.Archery, new() { Schedule = schedule });
        for (int arrow = 1; arrow <= 4; arrow++)
        {
            app.UntilText("TIME OUT", 40).Until(() => GS.Inst.userinfo.arrow == arrow, 20);
            // The controller holds the distance from the centre; Rings turns it into points.
            Assert.InRange(Rings.Points(Controller.Dist), least, most);
        }

        app.UntilResult(10);
        Assert.Equal((0, 2), (Controller.U_Win_Counter, Controller.Opp_Win_Counter));
        app.Until(() => Archery_SoundManager.Inst.SFXAudio.Sound == Sounds.Lose, 1);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_draw_held_out_of_the_window_shoots_nothing_on_return_and_the_next_draw_does(bool campaign)
    {
        using var app = campaign ? Shell().OpenLevel(1) : MatchAgainst(5);
        // The draw must really have begun, or coming back would have nothing to call off.
        app.Until(() => Controller.CanShoot, 60).Wait(1.1).Down(new(540, 500)).Move(new(540, 600), 0.3);
        Assert.Equal(Archery_GameController.ControlState.Aim, Controller.state);

        app.Background().Wait(1).Foreground().Frames(2).Up().Frames(3);
        Assert.Equal((true, Archery_GameController.ControlState.Active), (Bow.Inst.EventSystem.Active, Controller.state));
        // There may be no arrow object yet in one of the modes; the pattern is false for null as
        // well.
        Assert.False(Arrow.Inst is { isShoot: true });
        // A normal shot afterwards shows that control came back whole.
        app.Shoot(9);
    }

    [Fact]
    public void A_shot_is_taken_only_while_the_users_timer_runs()
    {
        // The player's second arrow is up but the timer is not yet running, so the swipe must not
        // shoot.
        using var app = MatchAgainst(5).Shoot(10).Until(() => GS.Inst.userinfo.arrow == 2, 20);
        app.Swipe(new(540, 500), new(540, 700), 0.3);
        Assert.False(Arrow.Inst.isShoot);

        app.UntilText("TIME OUT", 30).Swipe(new(540, 500), new(540, 700), 0.2);
        Assert.False(Arrow.Inst.isShoot);

        // From the second set on, the main camera is back a second before the timer starts.
        app.Until(() => Controller.SetScores.Count == 1, 20).Shoot(10).Until(() => Controller.total1 == 5, 20);
        app.Until(() => Bow.Inst.EventSystem.Active, 5).Swipe(new(540, 500), new(540, 700), 0.3);
        Assert.False(Arrow.Inst.isShoot);
        // The arrow that timed out counted as 0: 10 + 0 against 5 + 5.
        Assert.Equal((10, 10), Controller.SetScores[0]);
    }

    [Fact]
    public void A_resting_pointer_lets_the_bow_glide_to_the_corner_of_its_box_for_a_miss()
    {
        using var app = MatchAgainst(5).Until(() => Controller.CanShoot, 10);
        // The pointer makes one short move and then rests for three seconds, yet the bow goes on
        // until the edges of its box stop it. The exact position can be compared because it is
        // held at the limits.
        app.Down(new(540, 500)).Move(new(520, 520)).Wait(3);
        Assert.Equal(new Vector3(-0.55f, -0.15f, -0.009f), Controller.BowMove.Position);

        app.Up().UntilText("MISS", 3);
        Assert.Equal(0, Controller.total);
    }

    [Fact]
    public void The_pause_can_be_answered_during_a_flight()
    {
        // With 300 coins the stake of 500 leads to a balance of -200, which the final check
        // expects.
        using var app = MatchAgainst(5, new() { Prepare = () => Stored.SetInt("Coin_value", 300) }).Release(10).Wait(0.3);
        app.Press(Key.Back).Wait(3);
        // Three seconds after the pause the arrow is still in flight, so the pop-up has frozen it.
        // After No it lands with its 10 points.
        Assert.True(Arrow.Inst.isShoot && app.Shows("Give up and leave the match?"));

        app.Click("No").Until(() => Controller.total == 10, 3).Press(Key.Back).Click("Yes").UntilDashboard();
        // Giving up is recorded as a loss.
        Assert.Equal(((0, 1), -200), (app.Recorded(), app.Stored.GetInt("Coin_value")));
    }

    [Fact]
    public void New_game_takes_another_stake_and_Levels_takes_none()
    {
        using var app = MatchAgainst(5, new() { Election = true }).Wait(3);
        Assert.True(app.Shows("Zarvo") && app.Shows("Quelm"));

        app.Shoot(9, 9, 9, 9).UntilResult(30).Click("New game").UntilDashboard().UntilScene("Archery", 20).Wait(2);
        // 10000 - 500 + 1000 for the win, then 500 for the next match, makes 10000 again.
        Assert.Equal((10000, true), (app.Stored.GetInt("Coin_value"), Match.IsElection));

        app.Shoot(1, 1, 1, 1).UntilResult(30).Click("Levels").Wait(6);
        // The lost match was recorded on going to the levels and no new stake was taken. Going
        // home from there must not record it a second time.
        Assert.Equal((Opening.Shell, 10000, (1, 1)), (GS.Inst.Opening, app.Stored.GetInt("Coin_value"), app.Recorded()));
        Assert.Equal("Zarvo", Match.User.Name);
        app.Click("Later").Click("Home").UntilDashboard();
        Assert.Equal((1, 1), app.Recorded());
    }

    [Fact]
    public void Continue_records_the_match_and_starts_a_new_one()
    {
        using var app = MatchAgainst(5).Shoot(1, 1, 1, 1).UntilResult(30).Click("Continue").Wait(6);
        app.Until(() => Controller.CanShoot, 10);
        // Two stakes and no prize: 10000 - 500 - 500 = 9000.
        Assert.Equal((9000, (0, 1)), (app.Stored.GetInt("Coin_value"), app.Recorded()));
    }

    [Fact]
    public void The_turn_hint_comes_with_the_players_ring_and_the_release_hint_is_taught_by_any_drag_of_ones_turn()
    {
        var pointer = new Vector2(540, 500);
        using var app = MatchAgainst(5).Until(() => Controller.URingBip.Active, 5).Frames(1);
        // The hint is there before the bow may be used, so it comes with the ring and not with the
        // timer.
        Assert.Equal((true, false), (Controller.UserTurnAnim.Active, Controller.CanShoot));

        // The first turn runs out untouched; a press while the computer aims still shows how to let go.
        app.Until(() => Controller.BowAnimation.Enabled, 40).Wait(1.2).Down(pointer).Wait(0.7);
        Assert.Equal(Archery_GameController.ComputerTurn, Controller.turn);
        Assert.True(app.Shows("let go as the sight crosses the gold"));
        app.Up().Until(() => Controller.URingBip.Active, 20).Frames(1);
        // A press during the rival's turn has shown the hint but does not count as having learned
        // it, so RELEASE is not stored yet.
        Assert.Equal((true, false), (Controller.UserTurnAnim.Active, app.Stored.Has("RELEASE")));

        // A drag that the clock ends sends no arrow, but it has shown the release.
        app.Until(() => Controller.CanShoot, 10).Down(pointer).Move(pointer + new Vector2(0, 30), 0.2);
        app.Until(() => !Controller.IsTimerRunning, 25).Up().Frames(2);
        Assert.Equal(("TRUE", false, 0), (app.Stored.GetString("RELEASE"), Arrow.Inst.isShoot, Controller.total));
    }

    [Fact]
    public void The_bow_sways_with_the_pointer_and_keeps_its_sway_when_let_go()
    {
        using var app = MatchAgainst(5).Until(() => Controller.CanShoot, 10);
        var sway = Find<BowRotation>().Transform;
        app.Down(new(540, 500)).Move(new(840, 800), 0.5);
        var swayed = sway.LocalRotation;
        // Guards the last check: if the drag had not turned the bow, an unchanged rotation would
        // prove nothing.
        Assert.NotEqual(Quaternion.Identity, swayed);
        app.Up().Wait(1);
        Assert.Equal(swayed, sway.LocalRotation);
    }

    [Fact]
    public void Under_the_pause_pop_up_the_bow_does_not_sway_with_the_pointer()
    {
        using var app = MatchAgainst(5).Until(() => Controller.CanShoot, 10);
        var sway = Find<BowRotation>().Transform;
        // The pointer goes down before the pause, so the pop-up opens in the middle of a held
        // press.
        app.Down(new(540, 500)).Press(Key.Back);
        var still = sway.LocalRotation;
        app.Move(new(840, 800), 0.5).Up();
        Assert.Equal(still, sway.LocalRotation);
        app.Click("No").Wait(0.5);
        // Closing the pop-up must not make up for the movement that it held back.
        Assert.Equal(still, sway.LocalRotation);
    }

    [Theory]
    [InlineData(new[] { 9, 9, 9, 9 }, true), InlineData(new[] { 1, 1, 1, 1 }, false)]
    public void The_winner_is_paid_a_second_after_the_pot_is_emptied(int[] arrows, bool won)
    {
        using var app = MatchAgainst(5).Shoot(arrows).UntilResult(30);
        var screen = WinScreenPrice.Inst;
        var (winner, loser) = won ? (screen.Ucoin, screen.Ocoin) : (screen.Ocoin, screen.Ucoin);
        // The pot runs down to 0 first; until then the winner's count must not have started.
        app.Until(() => screen.Prize.Text == "0", 5);
        Assert.Equal("0", winner.Text);

        int frames = 0;
        for (; winner.Text != "1,000" && frames < 120; frames++) app.Frames(1);
        // At sixty frames a second this is one second, give or take a frame. The loop gives up
        // after 120, which then fails here.
        Assert.InRange(frames, 59, 61);
        Assert.Equal("0", loser.Text);
    }

    [Theory]
    [InlineData(false), InlineData(true)]
    public void The_bet_screen_names_the_player_by_the_hubs_name_and_with_a_profile_name_the_opponent_by_the_searchs(bool profile)
    {
        using var app = MatchAgainst(5, new()
        {
            Prepare = () =>
            {
                Stored.SetString("UserName", "Ann");
                if (profile) Stored.SetString("c_name", "Robin");
            },
        }).Frames(2);
        var bet = BetScript.Inst;
        string opponent = app.Stored.GetString("OppoImagenm");
        Assert.Equal("Ann", bet.Name.Text);
        // With c_name stored the label holds the bare name of the opponent; without it a
        // capitalised word comes before. The match's own record has the long form either way, and
        // UserName stays the player's name in both cases.
        Assert.Matches(profile ? $"^{opponent}$" : $"^[A-Z][a-z]+ {opponent}$", bet.Name2.Text);
        Assert.Matches($"^[A-Z][a-z]+ {opponent}$", GS.Inst.openentinfo.Name);
    }

    [Fact]
    public void The_bet_screen_shows_its_stakes_at_once_the_players_picture_two_seconds_later_and_cuts_the_coins_off_together()
    {
        // The waits add up from the start: 0.5 here, coins in the air at 1.45, gone at 1.55, no
        // player's picture at 1.9, picture there at 2.1.
        using var app = MatchAgainst(5).Wait(0.5);
        var bet = BetScript.Inst;
        int number = BonceGameManager.Inst.ArcheryOppoNo;
        Assert.Equal(("500", "500", null), (bet.BTxtCoin.Text, bet.BTxtCoin2.Text, bet.BProfilePic.Picture));
        Assert.Same(Catalogue.Find<Picture>($"UserImages/{number}"), bet.BProfilePic2.Picture);

        // Ten coins leave together; as the first handful lands every coin leaves the air.
        app.Until(() => bet.COINS.Count > 0, 1).Wait(0.45);
        Assert.Equal(10, FlyingCoins());
        app.Wait(0.1);
        Assert.Equal((0, 0, "0", "0"), (bet.COINS.Count, FlyingCoins(), bet.BTxtCoin.Text, bet.BTxtCoin2.Text));

        // The coins left a second after the start.
        app.Wait(0.35);
        Assert.Null(bet.BProfilePic.Picture);
        app.Wait(0.2);
        Assert.Same(Match.UserPicture, bet.BProfilePic.Picture);

        // Where no picture goes by the drawn number, the face that the search found stands in.
        BonceGameManager.Inst.ArcheryOppoNo = 99;
        bet.Set_Oponent_Data();
        Assert.Same(Match.Opponent.Picture, bet.BProfilePic2.Picture);

        static int FlyingCoins() => SceneObject.FindAllWith<Image>().Count(image => image.Owner.Name == "FlyingCoin");
    }

    [Fact]
    public void In_election_mode_the_bet_screen_shows_the_candidates_at_once_and_leaves_the_stakes_as_they_are()
    {
        using var app = MatchAgainst(5, new() { Election = true }).Wait(0.5);
        var bet = BetScript.Inst;
        // The labels show no stake in this mode, but the money is taken all the same, as the 9500
        // at the end shows.
        Assert.Equal(("0", "0"), (bet.BTxtCoin.Text, bet.BTxtCoin2.Text));
        Assert.Equal(("Zarvo", "Quelm", "Quelm"), (bet.BProfilePic.Picture?.Name, bet.BProfilePic2.Picture?.Name, bet.Name2.Text));
        app.Wait(1);
        Assert.Equal(9500, app.Stored.GetInt("Coin_value"));
    }

    [Fact]
    public void Volumes_release_the_camera_and_swallow_an_arrow()
    {
        // The arrow is in flight, so both volumes have a live arrow and a camera target to act on.
        using var app = MatchAgainst(5).Release(10).Frames(3);
        Enter<CollidCamRot>();
        Assert.Null(Bow.Inst.arrowCamTarget.Parent);
        Enter<DestroyeArrow>();
        Assert.False(Arrow.Inst.IsAlive);

        void Enter<T>() where T : Component, new()
        {
            Scenes.Build(scene =>
            {
                // The volume stands far above the range with a moving body already inside it, so
                // the trigger fires without the arrow being near. The components act on the
                // current arrow, not on the body that entered.
                scene.Add("Volume").At(0, 500).Box3D(2, 2, 2, trigger: true).Add<T>();
                scene.Add("Body").At(0, 500).Sphere3D(0.1f).Dynamic3D();
            });
            app.Frames(3);
        }
    }

    /// <summary>
    /// Counts the handlers on the hub's resume button. A field-like event keeps them in a private
    /// field of the same name, which is read by reflection; with no handler the field is null and
    /// the count is 0. If Clicked stopped being such an event, GetField would find nothing and the
    /// call would throw.
    /// </summary>
    static int ResumeHandlers() =>
        (typeof(Button).GetField(nameof(Button.Clicked), BindingFlags.Instance | BindingFlags.NonPublic)!
        .GetValue(ManageProfileGloble.Inst.ResumeBtn) as Action)?.GetInvocationList().Length ?? 0;
}
