namespace SportsGame.Archery;

/// <summary>The screen on which both archers put their stakes into the pot.</summary>
internal sealed class BetScript : Component
{
    // The stakes are shown running down from here, at so many a second, until the coins have flown.
    const float CountFrom = 200, CountSpeed = 150;

    public static BetScript Inst = null!;

    public required Label Name, Name2, BTxtCoin, BTxtCoin2, BTxtCoinTot;
    public required Image BProfilePic, BProfilePic2;
    public required Element coinCutAnimParent, UCoin_Image, Ocoin_Image, Total_Coin;

    /// <summary>Shows the opponent whom the search found, and notes who it is.</summary>
    public void Set_Oponent_Data()
    {
        Match.Opponent.ShowOn(Name2, BProfilePic2);
        GS.Inst.openentinfo.Name = Name2.Text;
        if (!Match.IsElection) GS.Inst.openentinfo.DP_ID = BonceGameManager.Inst.ArcheryOppoNo;
    }

    /// <summary>Takes the stake, whatever the balance.</summary>
    public void UserCoinCollectAnimation()
    {
        Archery_SoundManager.Inst.StopSFX();
        Stored.AddInt(Purse.Key, -GS.Inst.Price);
        Archery_SoundManager.Inst.PlaySFX(Sfx.Coins);
        StartRoutine(CoinFlight.Fly(coinCutAnimParent, UCoin_Image.Transform.Position, Total_Coin.Transform.Position));
        StartRoutine(CountDown(StartRoutine(
            CoinFlight.Fly(coinCutAnimParent, Ocoin_Image.Transform.Position, Total_Coin.Transform.Position))));
    }

    protected override void OnCreate() => Inst = this;

    protected override void OnStart()
    {
        Match.User.ShowOn(Name, BProfilePic);
        BTxtCoin.Text = BTxtCoin2.Text = GS.Inst.Price.ToString();
    }

    IEnumerator<Wait> CountDown(Routine flight)
    {
        for (float left = CountFrom; left > 0 && flight.IsRunning; left -= CountSpeed * Time.Delta)
        {
            BTxtCoin.Text = BTxtCoin2.Text = left.ToString("0");
            yield return Wait.Frame;
        }

        BTxtCoin.Text = BTxtCoin2.Text = "0";
    }
}
