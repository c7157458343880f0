/*
 * Shows the outcome of a match and offers the ways out of it. OpenWinScreen stores the winner,
 * fills the layout and then branches: two people on one device get only names and a title, while a
 * match against the bot also pays the pot and plays a jingle. The buttons record the match through
 * Match.Record before they leave for the hub, a rematch or the menu.
 */
namespace SportsGame.Pool;

/// <summary>The result panel: it says who won and why, pays the pot, and records the match on the way out.</summary>
internal sealed class GameResult : Component
{
    public const string Player1 = "Player1", Player2 = "Player2";

    /// <summary>The ways out wait this long for the jingle.</summary>
    const float JingleSeconds = 3;

    public static GameResult Inst = null!;

    public required ResultLayout Layout;
    public required Label WinDetail, Winnings;
    public required Button PoolMenu;
    public required Camera MainCamera;

    public bool IsWinScreenOpen;
    public string WinnerID = "";

    /// <summary>
    /// Any other id, even the empty one before a match ends, counts as a win for the second seat.
    /// </summary>
    public bool UserWon => WinnerID == Player1;

    /// <summary>
    /// Call it once per match: a win against the bot is paid and counted here, so a second call
    /// would pay again.
    /// </summary>
    public void OpenWinScreen(string winId, string winReason)
    {
        (WinnerID, WinDetail.Text, IsWinScreenOpen) = (winId, winReason, true);
        Playing_Ui.Inst.BottomText.Owner.Active = false;
        // An empty mask leaves the main camera no layers to draw.
        MainCamera.Layers = LayerMask.Of();
        GC.ScaleObj(this, true);
        Layout.ShowOutcome(UserWon ? 1 : -1);
        Layout.User.Score.Text = $"{WhiteBall.Inst.PottedBy(WhiteBall.PlayerOne)}";
        Layout.Opponent.Score.Text = $"{WhiteBall.Inst.PottedBy(WhiteBall.PlayerTwo)}";
        if (GC.IsOffline) ShowTwoPeople();
        else ShowAgainstBot();
        // Starts last, when the names, scores and title are already in the layout.
        StartRoutine(ShareImage.instance.CaptureAndPreview(Layout.Preview));
    }

    public void GiveUpBtn()
    {
        Match.Record(UserWon);
        Match.GoHome();
    }

    public void OnClickHome()
    {
        Pool_SoundManager.Click();
        GameData.Inst.DashBoardFromResultScreen = true;
        GC.RestoreClock();
        GiveUpBtn();
    }

    public void OnClickNewMatch()
    {
        Pool_SoundManager.Click();
        Match.Record(UserWon);
        // Set only for a match against the bot; Pool_DashBoard.OnStart clears it.
        GameData.Inst.isFromNewMatch = GC.IsOne2One;
        Match.Rematch();
    }

    public void OnClickPoolMenu()
    {
        Pool_SoundManager.Click();
        Match.Record(UserWon);
        Pool_DashBoard.Visit();
    }

    protected override void OnCreate() => Inst = this;

    void ShowTwoPeople()
    {
        Layout.Title.Text = UserWon ? "Player One Won" : "Player Two Won";
        Layout.Title.Style = Fonts.Title(Layout.Title.Style.Size);
        (Layout.User.Name.Text, Layout.Opponent.Name.Text) = (GC.SeatName(WhiteBall.PlayerOne), GC.SeatName(WhiteBall.PlayerTwo));
    }

    void ShowAgainstBot()
    {
        (Layout.Title.Text, Layout.Question.Text) =
            UserWon ? ("YOU WON", "WANT TO DEFEAT SAME OPPONENT AGAIN?") : ("OPP WON", "WANT TO TAKE REVENGE?");
        (Layout.User.Name.Text, Layout.Opponent.Name.Text) = (Match.User.Name, Match.Opponent.Name);
        if (UserWon)
        {
            // Both sides staked the same, so a bet of 500 pays 1000.
            long pot = 2 * Keys.Parse(GameData.Inst.UserCurrentBat);
            Keys.Add(Keys.Won, 1);
            Wallet.Add(pot);
            Winnings.Text = $"+{GC.FormateCoins(pot)} coins";
        }

        StartRoutine(PlayJingle());
    }

    IEnumerator<Wait> PlayJingle()
    {
        // Locks the ways out, so that no scene change cuts off the jingle. Offline matches skip
        // this routine and leave the buttons usable at once.
        Layout.NewGame.Interactable = Layout.Home.Interactable = PoolMenu.Interactable = false;
        Pool_SoundManager.Inst.PlayingSound(UserWon ? Pool_SoundManager.Win : Pool_SoundManager.Lose);
        yield return Wait.Seconds(JingleSeconds);
        Layout.NewGame.Interactable = Layout.Home.Interactable = PoolMenu.Interactable = true;
    }
}
