/*
 * Builds the screens shown while an opponent is being looked for, and connects them to the
 * components that run the search. Build makes the general search first, because the exit canvas
 * later fills in its cover, cancel button and leave popup. Two race searches go to the dashboard,
 * and the upright search has a narrower canvas of its own. The helpers only create widgets and
 * hand references over; MatchMaking, SpotkickPortraitScreen and CarRaceSearch hold them
 * afterwards. Canvas orders run 20, 30 and 600.
 */
namespace SportsGame.Hub;

/// <summary>The opponent search in its four guises, and the way out of it.</summary>
internal static class SearchScreens
{
    /// <summary>The cards are sized in small units and shown enlarged by this.</summary>
    const float CardZoom = 1.75f;

    /// <summary>The free kick's screen is laid out on a canvas of this width.</summary>
    const float UprightWidth = 640;

    public static void Build(Scene scene, BonceDashBoard dashboard, BonceUiManager panels)
    {
        var canvas = scene.Canvas("Search", order: 20);
        var search = AddSearch(canvas);
        dashboard.NCarRaceMatchMaking = AddRaceSearch(canvas, "NCarRaceMatchMaking");
        dashboard.CarRaceMatchMaking = AddRaceSearch(canvas, "CarRaceMatchMaking");
        AddUprightSearch(scene.Canvas("UprightSearch", order: 30, UprightWidth));

        // Above the persistent covers too, so that the free kick's wait can be cancelled.
        var top = scene.Canvas("SearchExit", order: 600);
        // MatchMaking.TurnScreen shows this cover when the game to be loaded is played upright,
        // and hides it for the others.
        var cover = top.Group("PortraitGameLoding").Hidden();
        cover.Backdrop();
        cover.Image("Logo", "Brand/logo").At(0, 260);
        cover.Spinner(size: 150);
        cover.Label("Text", "Loading Match...", Fonts.Heading(64)).Sized(900, 100).At(0, -220);
        search.PortraitGameLoding = cover.Owner;
        var cancel = top.Button("Cancel", "Cancel", Tone.Red, panels.CancelSearch, width: 280, height: 92).Hidden();
        // The callback gets the current orientation and sets both place and size, so an upright
        // screen has the button higher and 1.4 times as large.
        cancel.Adapting(upright => cancel.At(Anchor.Bottom, 0, upright ? 170 : 84).Scaled(upright ? 1.4f : 1));
        search.CancelButton = cancel.Owner;

        var leave = top.Popup("LeavePanel", "Leave?", "Stop looking for an opponent?").Scaled(0);
        // StopMatchMaking first halts the routines and timers, so a pending scene load cannot
        // follow the player out.
        leave.AddButton("Yes", Tone.Red, search.StopMatchMaking);
        leave.AddButton("No", Tone.Green, panels.NoBtn);
        // Both holders share one popup: MatchMaking.OpenPopup activates it through ExitPopup,
        // while BonceUiManager reaches it as LeavePanel.
        panels.LeavePanel = search.ExitPopup = leave.Owner;
    }

    static MatchMaking AddSearch(Canvas canvas)
    {
        var panel = canvas.Group("MatchMaking").Scaled(0);
        var search = panel.Add(new MatchMaking());
        panel.Backdrop();
        panel.Sunburst(1000).At(0, 70);
        search.GameTitle = panel.Title("Game", "", 96).Sized(1000, 130).At(0, 420);
        panel.Title("Versus", "VS", 150).Sized(260, 200).At(0, 90);
        search.FindResultText = panel.Label("FindResultText", "", Fonts.Heading()).Sized(1000, 80).At(0, -280);
        // MatchMaking plays this row and the upright screen's row together, so both need the same
        // state names.
        search.AnimPanel = AddPulse(panel.Child("AnimPanel").At(0, -350), 22);
        (search.DummyuserNor, search.DummyOppoNor) = (Spot("DummyuserNor", -1, 90), Spot("DummyOppoNor", 1, 90));
        (search.DummyuserUS, search.DummyOppoUS) = (Spot("DummyuserUS", -1, 170), Spot("DummyOppoUS", 1, 170));
        // The cards get no position here, because PlaceCards copies it from the matching marker
        // every frame. With the zoom a card of 200 units shows as 350, and the election size of
        // 150 as 262.5.
        search.SpotkickP1 = AddCard(panel, "SpotkickP1", Tone.Blue).Scaled(CardZoom);
        search.SpotkickP2 = AddCard(panel, "SpotkickP2", Tone.Red).Scaled(CardZoom);
        // The captions are children of the cards and so move and grow with them; the font of 30
        // shows at 52.5.
        search.UserCaption = AddCaption(search.SpotkickP1);
        search.OppoCaption = AddCaption(search.SpotkickP2);
        (search.P1, search.Player1Face, search.player1Shoes) = AddFigure(panel, "P1");
        (search.P2, search.Player2Face, search.Player2Shoes) = AddFigure(panel, "P2");

        // StartMatchMaking shows this group only in election mode.
        var supporters = panel.Group("USDataOff").Hidden();
        search.USDataOff = supporters.Owner;
        (search.UserCandidateNM, search.UserUS, search.UserNmUS) = AddSupporter(supporters, -1);
        (search.OppoCandidateNM, search.OppoUS, search.OppoNmUS) = AddSupporter(supporters, 1);
        return search;

        // An invisible marker that a card follows; being placed by OnSide, it carries the card
        // along when the screen turns.
        SceneObject Spot(string name, int side, float y) => OnSide(panel.Child(name), side, y).Owner;
    }

    /// <summary>
    /// Side is -1 for the user on the left and 1 for the opponent on the right, so x is -420 or 420
    /// in landscape and -320 or 320 upright.
    /// </summary>
    static Element OnSide(Element element, int side, float y) =>
        element.Adapting(upright => element.At(side * (upright ? 320 : 420), y));

    static AvatarCard AddCard(Widget parent, string name, Tone tone)
    {
        // The picture is inset by the rim's 5 units, so its corner radius is the plate's 30 less
        // 5, which is 25.
        var card = parent.Plate(name, tone.Top, 30, tone.Bottom).Sized(200).Rimmed(Color.White, 5);
        card.Label("Unknown", "?", Fonts.Heading(100)).Stretched();
        return card.Add(new AvatarCard { Portrait = card.Image("Picture").Stretched(5).Cropped(25) });
    }

    static Label AddCaption(AvatarCard card) =>
        card.Label("Name", "", Fonts.Heading(30)).Sized(230, 44).At(Anchor.Bottom, 0, -30);

    static (SceneObject, Image Face, Image Shoes) AddFigure(Element panel, string name)
    {
        var figure = panel.Child(name).Hidden();
        // The face reaches down to -70 and the shoes span -70 to -110, so they join without a gap.
        return (figure.Owner, figure.Image("Face").Sized(100, 140), figure.Image("Shoes").Sized(80, 40).At(0, -90));
    }

    static (Label Candidate, Image Picture, Label Name) AddSupporter(Element parent, int side)
    {
        var column = OnSide(parent.Child("Supporter"), side, -100);
        var candidate = column.Label("Candidate", "", Fonts.Heading(52)).Sized(400, 70).At(0, 90);
        var chip = column.Well("Chip", Plate.Round).Sized(380, 96).At(0, -14);
        var picture = chip.Portrait("Portrait", 96).At(Anchor.Left, 48).Image;
        return (candidate, picture, chip.Label("Name", "", Fonts.Bold().Left()).Sized(250, 60).At(Anchor.Left, 112));
    }

    /// <summary>Five dots through which a wave runs while the search does.</summary>
    static Animator AddPulse(Element row, float size)
    {
        const int Dots = 5;
        var wave = new Clip().Looping();
        for (int i = 0; i < Dots; i++)
        {
            // Integer division makes the middle dot number 2, so with a size of 22 the centres lie
            // at -88, -44, 0, 44 and 88.
            var dot = row.Plate($"Dot {i}", Theme.Yellow, Plate.Round).Sized(size).At((i - Dots / 2) * size * 2, 0);
            // The peaks come at 0.2, 0.32, 0.44, 0.56 and 0.68 of the clip. The keys around them
            // must stay in order between 0 and 1: the first dot starts to grow at 0.02 and the
            // last is small again at 0.88. A sixth dot would put a key on the final one, so more
            // dots need smaller steps.
            float peak = 0.2f + i * 0.12f;
            wave.On(dot.Owner).Scale((0, 0.6f), (peak - 0.18f, 0.6f), (peak, 1.4f), (peak + 0.2f, 0.6f), (1, 0.6f));
        }

        return row.Owner.Animated(MatchMaking.AtRest).State(MatchMaking.Searching, wave);
    }

    /// <summary>
    /// MatchMaking writes status, animation and card pictures to this screen for landscape games
    /// too, through SpotkickPortraitScreen.Inst, so it has to exist whichever game is searched for.
    /// </summary>
    static void AddUprightSearch(Canvas canvas)
    {
        var panel = canvas.Group("SpotkickPortraitScreen").Blocking();
        var screen = panel.Add(new SpotkickPortraitScreen());
        (screen.A1, screen.A2) = (Half("A1", Tone.Blue), Half("A2", Tone.Red));
        (screen.B1, screen.B2) = (Half("B1", Tone.Red), Half("B2", Tone.Blue));
        panel.Sunburst(900);
        panel.Image("Art", GameArt.Illustration(Game.FreeKick)).Sized(400, 240).At(0, 250);
        panel.Title("Game", Game.FreeKick.Facts.Title, 72).Sized(600, 100).At(0, 430);
        screen.PlayerIcon = AddCard(panel, "PlayerIcon", Tone.Blue);
        screen.AiIcon = AddCard(panel, "AiIcon", Tone.Red);
        screen.VsIcon = panel.Title("VsIcon", "VS", 76).Element;
        // Starts with the text that ShowStatus later writes to both this label and the general
        // search's.
        screen.FindingOpponets = panel.Label("FindingOpponets", MatchMaking.SearchingText, Fonts.Heading(42));
        screen.AnimPanel = AddPulse(panel.Child("AnimPanel").At(0, -200), 16);
        screen.LoadingScreen = panel.Dimmer("LoadingScreen").Owner;

        Element Half(string name, Tone tone) => panel.Plate(name, tone.Bottom, 0, tone.Lip.Darker(0.5f)).Sized(1).Element;
    }

    static CarRaceSearch AddRaceSearch(Canvas canvas, string name)
    {
        var panel = canvas.Group(name).Scaled(0);
        panel.Backdrop();
        panel.Sunburst(1000).At(0, -10);
        panel.Title("Game", Game.CarRace.Facts.Title, 96).Sized(1000, 130).At(0, 420);
        panel.Image("Art", GameArt.Illustration(Game.CarRace)).Sized(640, 384).At(0, -50);
        // Three lights of 110 and two gaps of 28 take 386 of the 480 units.
        var gantry = panel.Plate("Gantry", Theme.Ink, Plate.Round).Sized(480, 150).At(0, 240).Rimmed(Theme.Track, 6).Row(28);
        // The collection expression runs the query once and stores three plates; a lazy query kept
        // in its place would create new plates at each enumeration.
        return panel.Add(new CarRaceSearch
        {
            Lights = [.. Enumerable.Range(0, 3).Select(_ => gantry.Plate("Light", CarRaceSearch.Unlit, Plate.Round).Sized(110))],
            Status = panel.Label("Status", "", Fonts.Heading()).Sized(1000, 80).At(0, -300),
        });
    }
}
