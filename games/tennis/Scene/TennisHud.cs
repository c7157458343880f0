/*
 * Lays out the on-screen widgets of a match and hands them to the objects that use them later.
 * Build runs once per scene: it makes one canvas, and each helper hangs its part on that canvas
 * and stores the resulting labels, images or objects in fields of the scorecard or the flow
 * script. Those fields are the only link between the layout and the play, so a part that is moved
 * or renamed here must still end up in its field. The result panel is wired by hand in Build,
 * because its buttons need a live TennisGameResult.
 */
namespace SportsGame.Tennis;

/// <summary>The score board, the announcements, the hints and the result. The near player keeps the bottom centre.</summary>
internal static class TennisHud
{
    const string BallPicture = "Tennis/ball";

    /// <summary>
    /// Kept in the order of TennisShotType, so index 0 (MISS) lines up with None, 1 with Great and
    /// 4 with Late. flow.shot_Type is filled in this order too, so a new grade must go at the same
    /// place in both.
    /// </summary>
    static readonly (string Text, Tone Tone)[] Grades =
        [("MISS", Tone.Grey), ("GREAT", Tone.Green), ("GOOD", Tone.Gold), ("EARLY", Tone.Red), ("LATE", Tone.Purple)];

    public static void Build(Scene scene, TennisPlayingscript flow, TennisScorecard scorecard)
    {
        var hud = scene.Canvas("Hud");
        // Has to run before the next statement, which copies the two portrait images that this
        // call stores on the scorecard.
        AddScoreBoard(hud, scorecard);
        (flow.leftimg, flow.rightimg) = (scorecard._userProfile, scorecard._oppProfile);
        AddAnnouncements(hud, scorecard);
        AddShotMeter(hud, flow);
        AddCoach(hud);
        scorecard.SwipeAnim = AddSwipeHint(hud, "SwipeFromLeft", side: -1);
        scorecard.SwipeRight = AddSwipeHint(hud, "SwipeFromRight", side: 1);
        scorecard.Celebration = hud.Confetti();

        // Created before its panel, since the pause control and both panel buttons are bound to
        // this instance's methods.
        var result = new TennisGameResult();
        hud.PauseControl(result.onClicKPause);
        result.Layout = hud.ResultScreen("Panel", result.GiveUpBtn, result.RestartGame);
        result.setPoint = result.Layout.AddLine("SetPoint");
        // Added to the panel only after Layout and setPoint are filled, so that its component
        // callbacks find both in place.
        result.Layout.Add(result);
        AddClosedScreens(hud);
    }

    /// <summary>A match against the computer opens none of these.</summary>
    static void AddClosedScreens(Widget hud)
    {
        TennisOverView.Build(hud);
        // Starts closed, at scale 0. TennisHelp sets the scale to 1 when asked for its owner's
        // name, and back to 0 for any other name.
        var panel = hud.Popup("Help", "How to play", "Swipe as the ball arrives, and slant it to aim. Click to move.").Scaled(0);
        var help = panel.Add(new TennisHelp());
        panel.AddButton("OK", Tone.Green, () => help.OnOpenScreen(""));
        StripTransition.Build<TennisUITransitions>(hud);
        LoadingIndicator.Build<TennisLoading>(hud);
    }

    static void AddScoreBoard(Widget hud, TennisScorecard card)
    {
        var header = hud.PlayersHeader(capitals: true);
        card.score_board = header.Owner;
        (card.UserName, card._userProfile, card.UserScore) = (header.User.Name, header.User.Image, header.User.Score);
        (card.OppName, card._oppProfile, card.OppScore) = (header.Opponent.Name, header.Opponent.Image, header.Opponent.Score);

        // The dash is the parent of both game counts, which sit 28 to its left and right, so
        // moving it moves the whole group.
        var games = header.Centre.At(0, 12);
        games.Text = "-";
        games.Style = Fonts.Bold(36).In(Theme.Mist);
        card.UserPoint = games.Label("UserGames", "0", Fonts.Bold(46).In(Theme.Yellow)).Sized(40, 60).At(-28, 0);
        card.OppPoint = games.Label("OpponentGames", "0", Fonts.Bold(46)).Sized(40, 60).At(28, 0);
        games.Label("Games", "Games", Fonts.Caption(24)).Sized(100, 30).At(0, -38);
        // The offsets mirror each other, +46 for the user and -46 for the opponent. Both balls are
        // built visible; the scorecard receives their objects to tell the server apart.
        card.Userserve = header.User.Portrait.Image("Serves", BallPicture).Sized(54).At(46, -44).Owner;
        card.Oppserve = header.Opponent.Portrait.Image("Serves", BallPicture).Sized(54).At(-46, -44).Owner;
    }

    static void AddAnnouncements(Widget hud, TennisScorecard card)
    {
        var centre = hud.Child("Centre").At(Anchor.Top, 0, -228);
        var ribbon = centre.Image("Ribbon", "Tennis/ribbon").Sized(1400, 116).Hidden();
        card._centertxt = centre.Owner;
        card.Centertext = new CentreText(centre.Label("Text", "", Fonts.Heading(78)).Sized(1200, 116), ribbon.Owner);

        var banner = hud.Plate("Banner", Theme.DeepNight.WithAlpha(0.94f), Plate.Round).Rimmed(Theme.Yellow, 4)
            .Sized(420, 84).At(Anchor.BottomLeft, 236, 72);
        banner.Image("Ball", BallPicture).Sized(64).At(Anchor.Left, 46, 0);
        card._bottomscore = banner.Owner;
        card._bottomscore_text = banner.Label("Text", "", Fonts.Score(33)).Sized(315, 70).At(32, 0);
    }

    static void AddCoach(Widget hud)
    {
        var card = hud.Plate("Advice", Theme.Ink.WithAlpha(0.86f), 28).Rimmed(Color.White.WithAlpha(0.22f), 3)
            .Sized(350, 150).At(Anchor.BottomRight, -205, 220).Hidden();
        // The Coach sits on the canvas and not on the card, which starts hidden; it is given the
        // card's object and label to work with.
        hud.Add(new Coach(card.Owner, card.Label("Text", "", Fonts.Body(30)).Sized(310, 130)));
    }

    static void AddShotMeter(Widget hud, TennisPlayingscript flow)
    {
        var meter = hud.Child("ShotMeter").At(Anchor.BottomRight, -205, 80);
        flow.Shot_slider = meter.Owner;
        flow.shot_Type = [.. Grades.Select(AddGrade)];

        SceneObject AddGrade((string Text, Tone Tone) grade)
        {
            // The holder is returned rather than the badge, so whatever is done to it takes the
            // badge along.
            var holder = meter.Child(grade.Text);
            holder.Badge("Badge", grade.Text, grade.Tone, width: 280, height: 88);
            return holder.Owner;
        }
    }

    /// <summary>A hand that swipes from the server into the box across the net, over and over.</summary>
    static SceneObject AddSwipeHint(Widget hud, string name, int side)
    {
        const float Length = 330, Lean = 26;
        // Side -1 gives x -20 and a turn of -26, side 1 the mirror image. Arrow and hand are
        // children, so the hand's movement along y follows the slant.
        var hint = hud.Child(name).At(Anchor.Bottom, side * 20, 330).Turned(side * Lean).Hidden();
        hint.Image("Arrow", "Tennis/arrow").Sized(84, Length).At(0, Length / 2 - 40);
        var hand = hint.Hand(height: 130).At(20, 0);
        // The hand waits at -70 until 0.3 s, then reaches 200 (330 - 130) at 0.9 s. It has faded
        // out by 1.35 s, just before the 1.4 s loop ends, so its jump back to the start is not
        // seen.
        hand.Owner.Animated(new Clip(1.4f).Looping().MoveY((0, -70), (0.3f, -70), (0.9f, Length - 130))
            .Value(alpha => hand.Element.Opacity = alpha, (0, 0), (0.2f, 1), (1.1f, 1), (1.35f, 0)));
        return hint.Owner;
    }
}
