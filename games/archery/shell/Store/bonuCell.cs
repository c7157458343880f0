/*
 * Holds one day's cell, which is collected, collectable or locked, and the share invitation that
 * may follow it. OnSelect starts the collecting sequence and, on some days, a second popup.
 */
namespace SportsGame.Archery;

/// <summary>One day of the daily bonus.</summary>
internal sealed class bonuCell : Component
{
    public required Label DayTxt, Coin;
    public required SceneObject RightMark, Lock, CollectedText;
    public required Animator Coinsanimate;
    public required Button GreenBtn;
    public int Id;

    public void Show(int id, int coins, int today)
    {
        (Id, DayTxt.Text, Coin.Text) = (id, $"Day {id + 1}", coins.ToString());
        // With today = 3, id 2 gives 0 and can be collected, id 1 gives -1 and is marked as
        // collected, and id 3 gives 1 and is locked.
        Mark(daysAhead: id + 1 - today);
    }

    public void OnSelect()
    {
        // The button stays visible until Collect marks the cell half a second later, so it is
        // disabled now to stop a second press.
        GreenBtn.Interactable = false;
        StartRoutine(Collect());
        GS.Inst.userinfo.DailyBonus = "false";
        // Ids count from 0: days 3 and 5 may ask for a rating, days 2 and 4 invite sharing, and
        // days 1 and 6 do neither.
        if (Id is 2 or 4 && GS.Inst.userinfo.rateUS) StartRoutine(RateUS.Inst.OpenDRateUsPopup());
        if (Id is 1 or 3) StartRoutine(ShareWithFaceBook.Inst.OpenDailybonusSharePopup());
    }

    IEnumerator<Wait> Collect()
    {
        DailyBonus.Inst.StartTimerFillImg();
        Archery_SoundManager.Inst.PlaySFX(Sfx.Coins);
        StartRoutine(DailyBonus.Inst.CoinCollectAnimation(Coinsanimate.Transform.Position));
        yield return Wait.Seconds(0.5f);
        Mark(daysAhead: -1);
        yield return Wait.Seconds(1.5f);
        Level.Inst.CloseDailyBonusScreen();
    }

    void Mark(int daysAhead)
    {
        RightMark.Active = CollectedText.Active = daysAhead < 0;
        (GreenBtn.Owner.Active, Lock.Active) = (daysAhead == 0, daysAhead > 0);
        Coinsanimate.SetBool("DailBonus", daysAhead == 0);
    }
}

/// <summary>The invitation to share that follows some days' bonus.</summary>
internal sealed class ShareWithFaceBook : Component
{
    public static ShareWithFaceBook Inst = null!;

    public Notice SharePop = null!;

    public IEnumerator<Wait> OpenDailybonusSharePopup()
    {
        yield return Wait.Seconds(5);
        SharePop.Open(1);
    }

    public void OnClickSubmitBtn()
    {
        Log.Debug($"{GS.Inst.ShareURL} {GS.Inst.userinfo.PhotoURL}");
        SharePop.Close();
    }

    public void OnCloseBtn() => SharePop.Close(1);

    protected override void OnCreate() => Inst = this;
}
