namespace SportsGame.Archery;

/// <summary>The match's result. It is recorded only when the player leaves.</summary>
internal sealed class WinScreenPrice : LastingScreen
{
    const float ScreenshotWait = 0.3f;

    public static WinScreenPrice Inst = null!;

    public ResultLayout Layout = null!;
    public Label Prize = null!, Ucoin = null!, Ocoin = null!;

    /// <summary>What the winner's coins show once the pot has been counted out; the prize itself lands a moment later.</summary>
    public int sum;

    static bool UserHasWon => Archery_GameController.Inst.UserHasWon;

    /// <summary>The coins of whoever won.</summary>
    public Label Winner => UserHasWon ? Ucoin : Ocoin;

    public void ShowOutcome(bool won, int userSets, int opponentSets)
    {
        (Layout.User.Score.Text, Layout.Opponent.Score.Text) = (userSets.ToString(), opponentSets.ToString());
        Layout.ShowOutcome(won ? 1 : -1);
        Layout.Question.Text = won ? "WANT TO DEFEAT SAME OPPONENT AGAIN?" : "WANT TO TAKE REVENGE?";
    }

    public void TakeScreenShot() => StartRoutine(ShareImage.instance.CaptureAndPreview(Layout.Preview, ScreenshotWait));

    /// <summary>Empties the pot towards the winner.</summary>
    public void UserCoinCollectAnimationWin() => (Prize.Text, Winner.Text) = ("0", Purse.Format(sum));

    /// <summary>The prize reaches the winner.</summary>
    public void ShowPrizeWon()
    {
        Winner.Text = Purse.Format(Purse.Prize);
        Winner.Owner.Parent!.PunchScale(0.3f).Over(0.6f);
    }

    public void GiveUpBtn()
    {
        Match.Record(UserHasWon);
        Match.GoHome();
    }

    /// <summary>Goes on to the campaign.</summary>
    public void OpenLevels()
    {
        // A lost election match hands its point, and with it the user id, to the rival. Only the dashboard takes that back.
        string side = BonceGameManager.Inst.userid;
        Match.Record(UserHasWon);
        BonceGameManager.Inst.userid = side;
        ArcheryScene.Open(Opening.Shell);
    }

    protected override void OnCreate() => Inst = this;
}
