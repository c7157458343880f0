/*
 * Prepares the home screen each time it is loaded. DashboardScreen and the builders it calls fill
 * the internal fields, and OnCreate already reads some of them, so they must be set before it
 * runs. OnStart then fills the widgets from stored values and starts EnableClick, which holds
 * clicks back for 1.5 + 0.5 = 2 seconds. The tile order is kept as one stored number per game
 * word: ChangeGameOrder writes it, and OrderTiles applies it at the next start.
 */
using System.Globalization;

namespace SportsGame.Hub;

/// <summary>The hub's home screen: it prepares the hub at every arrival, orders the tiles and launches the games.</summary>
public sealed partial class BonceDashBoard : Component
{
    const float AdvertDelay = 1.5f, ClickDelay = 0.5f, RemoteValuesDelay = 5;

    /// <summary>
    /// Matched exactly, width first: 2340 by 1080 gets the narrow election cards, while a size not
    /// listed keeps the 150 by 160 set in ElectionScreen.
    /// </summary>
    static readonly Vector2[] NarrowCardScreens = [new(2160, 1080), new(2340, 1080), new(2264, 1080), new(1520, 720)];
    static readonly Vector2 NarrowCard = new(129, 160);

    /// <summary>The dashboard that was loaded last.</summary>
    public static BonceDashBoard inst = null!;

    internal TextField UserName = null!;
    internal Image UserProfile = null!;
    internal Label BotProbability_Main_Text = null!, CoinScoreTxt = null!;
    internal SceneObject Tiles = null!, USModeBtn = null!, StatisticsBtn = null!, LoadingScreen = null!;
    internal SceneObject VideoNotLoadedPopup = null!, IntenetNotAvailable = null!;

    /// <summary>Blocks clicks until a late interstitial has had its chance.</summary>
    internal SceneObject DashEventSystem = null!;

    /// <summary>
    /// The statistics button's x beside the election button, 120 as built. OnCreate reads it before
    /// OnStart can move the button.
    /// </summary>
    float statisticsHome;

    static BonceGameManager State => BonceGameManager.Inst;
    static ManageProfileGloble Overlays => ManageProfileGloble.Inst;
    static BonceSoundManager Speaker => BonceSoundManager.inst;

    /// <summary>Moves a game's tile to the front of the stored order.</summary>
    public void ChangeGameOrder(string changeGameName)
    {
        Log.Debug($"<color=Green>Clicked on </color>{changeGameName}<color=Green> Game</color>");
        // This game gets 0 and the numbers of the others are raised, so those keep their order
        // among themselves.
        Stored.SetInt(changeGameName, 0);
        foreach (string word in State.Game_Order.Where(word => word != changeGameName)) Stored.AddInt(word);
    }

    /// <summary>Shows or hides the election button, as the remote configuration says.</summary>
    public void SetUsButton()
    {
        // Any value but 0 shows the button. When it is hidden, the statistics button moves to 0,
        // the middle of the pair.
        USModeBtn.Active = BonceGameManager.us_mode_hide != 0;
        StatisticsBtn.At(StatisticsBtn.Transform.LocalPosition.With(x: USModeBtn.Active ? statisticsHome : 0));
    }

    /// <summary>Asks for a reshuffle of the bot win schedule.</summary>
    public void ChangeBotProbavility() => State.canShuffleBotWinBro = true;

    /// <summary>Does nothing: the dashboard never writes the balance.</summary>
    public void AddCoin()
    {
    }

    protected override void OnCreate()
    {
        inst = this;
        statisticsHome = StatisticsBtn.Transform.LocalPosition.X;
        var adverts = GoogleMobileAdsSpotkickScript.Inst;
        (adverts.IntenetNotAvailable, adverts.VideoNotLoadedPopup) = (IntenetNotAvailable, VideoNotLoadedPopup);
        Scenes.Loaded += OnArrival;
    }

    protected override void OnDestroy() => Scenes.Loaded -= OnArrival;

    protected override void OnEnable()
    {
        BotProbability_Main_Text.Text = string.Join(',', State.BotProbability.Take(10));
        if (NarrowCardScreens.Contains(Screen.Size)) Leader_DataScrollView.Content.Owner.Require<Layout>().CellSize = NarrowCard;
    }

    protected override void OnStart()
    {
        Screen.FrameRate = 60;
        CoinScoreTxt.Text = Coins.Text;
        OrderTiles();
        StatisticsBtn.Active = BonceGameManager.Statistic_Button_Flag == 1;
        SetUsButton();
        Speaker.PlayDashboardBG();
        Identity.RememberAvatar(UserProfile.Picture);
        // With no stored name, the field's own text is stored, which also ends the wait in
        // MainDashBoard_EditName.KeepNameForUndo.
        if (Stored.GetString("UserName") is { Length: > 0 } name) UserName.Text = name;
        else Stored.SetString("UserName", UserName.Text);

        // A game may have changed any of these.
        (Time.Step, Time.LongestFrame) = (Time.DefaultStep, Time.DefaultLongestFrame);
        Physics2D.Gravity = new(0, -10);

        ResetTodayOnANewDay();
        Log.Guard(GoogleServices.Inst.AddTotaltoLeaderBoard, "<color=Red>Error on Add Score:</color>");
        StartRoutine(EnableClick());
        After(RemoteValuesDelay, SetUsButton);
    }

    void OrderTiles()
    {
        // Seeds the numbers from 0 upwards just once; seeding at every start would undo what
        // ChangeGameOrder stored.
        if (!Stored.Has("SETINTGAMEORDER"))
        {
            foreach (var (position, word) in State.Game_Order.Index()) Stored.SetInt(word, position);
            Stored.SetString("SETINTGAMEORDER", "YES");
        }

        foreach (string word in State.Game_Order)
        {
            // Tiles are found by their word. One that is missing ends the ordering, and the words
            // after it are not applied.
            if (Tiles.FindChild(word) is not { } tile)
            {
                Log.Error($"<color=Red>Error:</color>There is no tile {word}.");
                return;
            }

            tile.SiblingIndex = Stored.GetInt(word);
        }
    }

    static void ResetTodayOnANewDay()
    {
        string stored = Stored.GetString("DateQuit");
        // Calendar days count, not hours: 23:50 and then 00:10 is a new day. Text that does not
        // parse resets nothing.
        if (!DateTime.TryParse(stored, CultureInfo.InvariantCulture, out var lastUse))
        {
            Log.Debug($"Notification Display Logic....\"{stored}\" is no date.");
        }
        else if (lastUse.Date != Time.Now.Date)
        {
            State.ResetPlayerPrefs();
            if (!Stored.Has(BonceRateUs.RatedKey)) Overlays.RateUsScreen.Active = true;
        }

        BonceGameManager.StoreDateQuit();
    }

    IEnumerator<Wait> EnableClick()
    {
        // Waits in real time, because a game may have changed the time scale and it returns to 1
        // only at the end.
        yield return Wait.RealSeconds(AdvertDelay);
        if (State.CanShowAd)
        {
            // Cleared before the question is asked, so the chance is spent even if no advert is
            // shown.
            State.isAnyGamePlayed = State.CanShowAd = false;
            if (State.CanDisplayBackToLobbyAd()) GoogleMobileAdsSpotkickScript.Inst.ShowInterstitial();
        }

        yield return Wait.RealSeconds(ClickDelay);
        DashEventSystem.Active = false;
        Time.Scale = 1;
        Stored.Save();
    }
}
