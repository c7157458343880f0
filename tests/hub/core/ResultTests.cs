/*
 * Follows a match from its end through the result panel to what comes next: home, a new game, or a
 * continue after a video. StandIn.End sets the score and brings up WinnerLoser, whose buttons or
 * the ShareImage calls then lead on. The tests compare counts, stored values, posts to the server
 * and what the panel shows. Stored and State outlive a scene change, so they are read after the
 * dashboard or the reloaded match has appeared.
 */
using SportsGame.Hub;
using SportsGame.Kit;
using SportsGame.Playtest;
using SportsGame.Services;
using static SportsGame.Tests.HubRig;

namespace SportsGame.Tests;

public sealed class ResultTests
{
    [Theory]
    [InlineData(Game.HeadSoccer, 3, 1, "HATTGW=1 HTTGW=1", "Bonce_Game_User_Won", 2)]
    [InlineData(Game.HeadSoccer, 0, 0, "HATTGL=1 HTTGL=1", "Bonce_Game_User_Lost", 0)]
    [InlineData(Game.Basketball, 4, 6, "BATTGL=1 BTTGL=1", "BasketBall_Game_User_Lost", 0)]
    [InlineData(Game.Bowling, 9, 6, "BoATTGW=1 BoTTGW=1", "Bowling_Game_User_Won", 2)]
    public void Home_records_the_match_once(Game game, int user, int opponent, string counts, string sent, int streak)
    {
        using var app = Home().Enter(game);
        BonceGameManager.WinCounter = 1;

        StandIn.End(user, opponent);
        // A win raises WONGAMES as soon as the match ends, while the counts wait until the player
        // leaves the result.
        Assert.Equal(("", user > opponent ? 1 : 0), (app.Counts(), Stored.GetInt("WONGAMES")));
        WinnerLoser.inst.HomeBtn();
        // This second button must be ignored: the counts stay at 1 and isFromNewGame stays false.
        WinnerLoser.inst.NewGameBtn();
        app.UntilScene("DashBoard", 1);

        Assert.Equal((counts, streak), (app.Counts(), BonceGameManager.WinCounter));
        Assert.Equal([sent], app.Journal.Events);
        Assert.DoesNotContain(app.Journal.Posts, post => post.Path == "/addpoint");
        Assert.False(State.isFromNewGame || State.Running[game]);
    }

    [Theory]
    [InlineData(Game.HeadSoccer, 1, "game_id=bonce&uid=Vidu_1")]
    [InlineData(Game.HeadSoccer, 0, "game_id=bonce&uid=Vidu_2")]
    [InlineData(Game.Tennis, 0, "game_id=bonce&uid=Vidu_2&mode=basketball")]
    public void An_election_match_gives_the_winner_a_point(Game game, int userGoals, string form)
    {
        using var app = Home().Enter(game, election: true);
        StandIn.End(userGoals, 0);

        Assert.Equal(("ZARVO", "QUELM"), (WinnerLoser.inst.UserNameTxt.Text, WinnerLoser.inst.OpponentTxt.Text));
        app.Click("New game").UntilScene("DashBoard", 1);

        Assert.Equal(form, Assert.Single(app.Journal.Posts, post => post.Path == "/addpoint").Body);
        // The point may go to the rival, but the player's stored side must not move with it.
        Assert.Equal("Vidu_1", Stored.GetString("userid"));
        // An election match asks for another election match, not for a plain one.
        Assert.Equal((true, false), (State.ElectionAgain[game], State.PlayAgain[game]));
    }

    [Fact]
    public void The_result_shows_a_name_or_picture_that_changed_during_the_match()
    {
        using var app = Home().Enter(Game.Basketball);
        var panel = WinnerLoser.inst;
        // Any name but the one already shown, or the check could pass without the panel being
        // refreshed.
        string rival = Avatars.Names.First(name => name != panel.OpponentTxt.Text);
        var photo = Picture.FromPixels("Photo", 2, 2, new byte[16]);
        Stored.SetString("UserName", "Mira");
        Stored.SetString("OppoImagenm", rival);
        Stored.SetString("filepath", "me.png");
        ManageProfileGloble.Inst.DummyProfile.Picture = photo;

        // The changes above come after the panel was built, so the end of the match has to read
        // names and pictures afresh.
        StandIn.End(2, 1);
        Assert.Equal(("Mira", rival), (panel.UserNameTxt.Text, panel.OpponentTxt.Text));
        Assert.Same(photo, panel.userProfile.Picture);
        Assert.Same(Match.Avatar(rival), panel.opponentProfile.Picture);
    }

    [Fact]
    public void An_election_result_shows_the_side_played_for_and_ignores_an_unknown_one()
    {
        using var app = Home().Enter(Game.HeadSoccer, election: true);
        var panel = WinnerLoser.inst;
        State.userid = BonceGameManager.QuelmId;
        StandIn.End(0, 1);
        Assert.Equal(("QUELM", "ZARVO"), (panel.UserNameTxt.Text, panel.OpponentTxt.Text));
        Assert.Same(State.Quelm, panel.userProfile.Picture);

        StandIn.Continue();
        // No candidate has this id, so the names of the result before have to stay.
        State.userid = "Vidu_3";
        StandIn.End(1, 1);
        Assert.Equal(("QUELM", "ZARVO"), (panel.UserNameTxt.Text, panel.OpponentTxt.Text));
    }

    [Fact]
    public void After_a_lost_election_match_new_game_comes_back_through_the_real_dashboard_on_the_same_side()
    {
        // The real dashboard is needed here, because it is what starts the next match after New
        // game.
        using var app = TestApp.Playing(Game.Tennis, new() { Election = true, Prepare = RegisterStandIns });
        StandIn.End(0, 1);

        app.Click("New game").UntilScene("DashBoard", 1).UntilScene("Tennis", 10);

        Assert.Equal(("Zarvo", "Quelm"), (Match.User.Name, Match.Opponent.Name));
        // One loss but two matches started: the first one and the one the dashboard opened.
        Assert.Equal("TATTGL=1 TATTGP=2 TTTGL=1 TTTGP=2", app.Counts());
        Assert.True(app.Offers("Pause"));
    }

    [Theory]
    [InlineData(99, 1000)]
    [InlineData(100, 100)]
    public void New_game_asks_for_this_game_alone_and_tops_up_the_coins(int before, int after)
    {
        using var app = Home().Enter(Game.Basketball);
        // Requests for other games are set beforehand, since New game has to clear them as well as
        // set its own.
        State.Soccer = State.PinrushUSE = true;
        Stored.SetInt("COINS", before);
        StandIn.End(1, 0);

        app.Click("New game").UntilScene("DashBoard", 1);

        Assert.Equal((after, 1), (Stored.GetInt("COINS"), Stored.GetInt("TOTALGAMES")));
        Assert.True(State.isFromNewGame && State.BasketBall);
        Assert.False(State.Soccer || State.PinrushUSE);
    }

    [Fact]
    public void A_video_continues_the_match_and_a_later_draw_shows_no_old_markers()
    {
        using var app = Home().Enter(Game.HeadSoccer);
        var panel = WinnerLoser.inst;
        StandIn.End(1, 2);
        Assert.True(panel.USERLOST.Active && panel.OPPOWON.Active && panel.OpponentCrown.Active);

        // The wait begins only once the advert is showing, and is meant to outlast it.
        app.Click("Continue").Until(() => AppServices.Adverts.IsShowing, 1).Wait(7);

        // The match goes on once with the clock running, and the 1 to 2 is not counted as a loss.
        Assert.Equal((1, 1, ""), (StandIn.Continued, Time.Scale, app.Counts()));
        Assert.False(app.Offers("Home"));
        StandIn.End(2, 2);
        Assert.True(panel.TIE.Active);
        // The same panel is used again, so each marker of the loss has to be switched off before
        // the draw is shown.
        Assert.False(panel.USERLOST.Active || panel.OPPOWON.Active || panel.OpponentCrown.Active);
    }

    [Fact]
    public void A_lost_match_celebrates_the_winner_on_its_own_side_behind_its_name_and_score()
    {
        using var app = Home().Enter(Game.HeadSoccer);
        StandIn.End(1, 3);
        // The celebration needs some time to put its pieces under the anchor.
        app.Wait(2.5);

        // Over the winner's picture, on the card beneath both sides, so that no paper lies over a name or a score.
        var panel = WinnerLoser.inst;
        var (anchor, side, userSide) = (panel.P2.Owner, panel.OpponentTxt.Owner.Parent!, panel.UserNameTxt.Owner.Parent!);
        Assert.Equal(side.Parent, anchor.Parent);
        Assert.Equal(side.Transform.LocalPosition.X, anchor.Transform.LocalPosition.X);
        Assert.True(anchor.SiblingIndex < side.SiblingIndex && anchor.SiblingIndex < userSide.SiblingIndex);
        Assert.NotEmpty(anchor.Children);
        Assert.Empty(panel.P1.Owner.Children);
    }

    [Theory]
    [InlineData(Game.Tennis, true, 0)]
    [InlineData(Game.Baseball, false, 1)]
    [InlineData(Game.Badminton, false, 0)]
    public void A_continue_reloads_resumes_or_does_nothing(Game game, bool reloads, int resumed)
    {
        using var app = Home().Enter(game);
        var match = StandIn;
        Time.Scale = 0;

        ShareImage.instance.ContinueGame();
        app.Frames(2);

        // The scene name is the same after a reload, so only the old match being gone tells a
        // reload from a resume. The clock runs again in all three cases.
        Assert.Equal((game.Facts.Scene, reloads, resumed, 1), (app.Scene, !match.IsAlive, match.Continued, Time.Scale));
    }

    [Fact]
    public void A_continue_that_starts_over_gives_the_lost_election_point_and_keeps_the_players_side()
    {
        using var app = Home().Enter(Game.Tennis, election: true);
        var ended = StandIn;
        StandIn.End(0, 1);

        ShareImage.instance.ContinueGame();
        // A different StandIn means that the scene has loaded again.
        app.Until(() => StandIn != ended, 1);

        Assert.Equal("game_id=bonce&uid=Vidu_2&mode=basketball", Assert.Single(app.Journal.Posts, post => post.Path == "/addpoint").Body);
        // Starting over closes the old match as a loss, and the new start adds the one played
        // game.
        Assert.Equal(("Vidu_1", "TATTGL=1 TATTGP=1 TTTGL=1 TTTGP=1", 1), (State.userid, app.Counts(), Stored.GetInt("TOTALGAMES")));
    }

    [Fact]
    public void Offline_the_continue_shows_a_notice_that_can_be_left()
    {
        using var app = Home(new() { Offline = true }).Enter(Game.HeadSoccer);
        StandIn.End(0, 1);

        // The chain is itself the check: the notice has to appear and close, and Home has to work
        // afterwards.
        app.Click("Continue").UntilText("No internet", 1).Click("OK").Click("Home").UntilScene("DashBoard", 1);
    }

    [Fact]
    public void The_players_picture_is_the_dashboards_photo_or_else_the_avatar()
    {
        var photo = Picture.FromPixels("", 1, 1, [9, 9, 9, 255]);
        using var app = Home(dashboard: scene => scene.Canvas("Canvas").Image("MainImage", photo));
        Stored.SetString("UserImagenm", "7");
        app.Enter(Game.Tennis);

        // Without a stored filepath the avatar wins, even though the dashboard held a photo.
        Assert.Equal("7", Match.User.Picture!.Name);
        Stored.SetString("filepath", "me.png");
        // Storing the path is enough: the picture is looked up on each read, with no need to enter
        // the match again.
        Assert.Same(photo, Match.User.Picture);
    }
}
