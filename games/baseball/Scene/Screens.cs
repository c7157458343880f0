/*
 * Builds the panels that cover the match and gives them to the play object, the ball controller
 * and the managers, which open them later. Build expects the game and UI managers on the play
 * object's owner. Buttons call back into the controller, the result component or the advert
 * component. Notice and OfflineNotice are shared with other builders and return a pop-up at scale
 * zero, so it is active but unseen until it is scaled up.
 */
namespace SportsGame.Baseball;

/// <summary>The panels that lie over the match: VS, the two rewards and the result.</summary>
internal static class Screens
{
    public static void Build(Canvas canvas, BaseBall_GamePlayManager play, BaseBall_test events)
    {
        AddVersus(canvas, play);
        AddRewards(canvas, play, events);

        // Both handlers belong to the type, not to an instance, so they can be passed before the
        // component exists. The component itself needs the finished layout and is added next.
        var result = canvas.ResultScreen("WinningScreen", BaseBall_WinnerScreen.GiveUpBtn, BaseBall_WinnerScreen.Rematch);
        result.Add(new BaseBall_WinnerScreen { Layout = result, BestLine = result.AddLine("Best") });
        play.Owner.Require<BaseBall_UIManager>().WinPartical = result.Confetti.Owner;
        AddLastCall(result, play.Core);
    }

    /// <summary>A pop-up that only tells something, closed by its scale.</summary>
    public static SceneObject Notice(Canvas canvas, string name, string title, string text)
    {
        var notice = canvas.Popup(name, title, text).Scaled(0);
        notice.AddButton("OK", Tone.Blue, notice.Hide);
        return notice.Owner;
    }

    public static SceneObject OfflineNotice(Canvas canvas, string name) =>
        Notice(canvas, name, "No internet", "Check your connection and try again.");

    // The result comes up in the same frame as this call, so the call is stamped on top of it.
    static void AddLastCall(ResultLayout result, BaseBall_Ball_Controller core)
    {
        // The controller gets the label, to set its words, and the label's object, to show it.
        // Once shown, it shrinks from 1.9 times its size to normal in 0.3 seconds.
        core.ScoreText = result.AddSubtitle("TheGame").Hidden();
        core.TheGameText = core.ScoreText.Owner;
        core.TheGameText.Animated(new Clip().Scale((0, 1.9f), (0.3f, 1, Ease.OutBack)));
    }

    static void AddVersus(Canvas canvas, BaseBall_GamePlayManager play)
    {
        var panel = canvas.Child("MatchMaking").At(0, 60);
        var card = panel.Card("VS").Sized(900, 420);
        card.Title("Versus", "VS", 110).Sized(220, 170).At(0, 40);

        // The target stays up while the camera flies in.
        var target = canvas.Child("Target").At(0, -300);
        var plate = target.Card("Card", Tone.Gold).Sized(560, 170);
        plate.Label("Caption", "TARGET", Fonts.Heading(64)).Sized(320, 110).At(-90, 0);
        // The clip moves the card inside its holder, which is why the holder and not the card
        // stands at -300: the first key puts the card at zero. It rises 760 in 0.4 seconds, to 460
        // on the canvas, keeps its size until 1.8 and is gone at 2.05.
        var leaving = new Clip().Move((0, Vector3.Zero), (0.4f, new Vector3(0, 760, 0))).Scale((0, 1), (1.8f, 1), (2.05f, 0));

        // The target is a child of the canvas and not of this panel, so closing the panel leaves
        // it up.
        play.matchmaking = panel.Owner;
        panel.Add(new BaseBall_MatchMaking
        {
            VS = card.Owner.Animated().While("vsplay", new Clip().Scale((0, 0.85f), (0.15f, 1))),
            anim = plate.Owner.Animated().While("play", leaving),
            UserPic = card.Portrait("User", 230).At(-260, 45).Image,
            Oppent_profile_pic = card.Portrait("Opponent", 230).At(260, 45).Image,
            UserName = card.Label("UserName", "", Fonts.Bold(46)).Sized(340, 66).At(-260, -130),
            Oppent_Name = card.Label("OpponentName", "", Fonts.Bold(46)).Sized(340, 66).At(260, -130),
            HighScore = plate.Label("HighScore", "0", Fonts.Heading(110)).Sized(200, 160).At(160, 0),
        });
    }

    static void AddRewards(Canvas canvas, BaseBall_GamePlayManager play, BaseBall_test events)
    {
        var (core, manager) = (play.Core, play.Owner.Require<BaseBall_GameManager>());

        // The golden panel is opened at a scale of (50, 53), which the holder inside it takes back out.
        var golden = canvas.Child("GoldenHomeRun").Scaled(0);
        var holder = golden.Child("Holder");
        // 50 * 1/50 and 53 * 1/53 both give 1, so the pop-up has its natural size only at that
        // opening scale. Whoever changes the scale must change these divisors too.
        holder.Owner.Scaled(1 / 50f, 1 / 53f, 1 / 50f);
        var choice = holder.Popup("Choice", "Golden home run!", "Take 7 runs, or watch a video for 20.");
        manager.Get7 = choice.AddButton("Get 7", Tone.Blue, core.Get_7).Hidden().Owner;
        // A lambda, because the advert component is added only at the end of this method. Adverts
        // is thus read at the click, when it exists; the extra-life button relies on the same.
        manager.Get20 = choice.AddButton("Get 20", Tone.Gold, () => Adverts.ShowVideo(), "video").Hidden().Owner;
        core.GoldenHomeRun = golden.Owner;
        // The clip has no keys and serves as a timer: half a second long, with one call at 0.3 and
        // one at 0.4.
        core.GoldenHomeRunAnim = golden.Owner.Animated()
            .While("GoldenHom", new Clip(0.5f).Event(0.3f, events.DisplayBtn).Event(0.4f, events.PuaseGoldenHom));

        var life = canvas.Popup("ContinuePanel", "Extra life?", "Watch a video to bat on.").Scaled(0);
        life.AddButton("No thanks", Tone.Red, core.nothankclick);
        life.AddButton("Watch", Tone.Gold, () => Adverts.ShowRewardBasedVideo(), "video");
        core.ContinuePanel = life.Owner;

        play.Owner.Add(new BaseBall_GoogleMobileAdsDemoScript
        {
            Msgpop = Notice(canvas, "Msgpop", "No video", "No video is ready yet. Try again in a moment."),
            CommPop = OfflineNotice(canvas, "CommPop"),
        });
    }

    static BaseBall_GoogleMobileAdsDemoScript Adverts => BaseBall_GoogleMobileAdsDemoScript.Inst;
}
