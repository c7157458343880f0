namespace SportsGame.Archery;

/// <summary>The screen on which both archers put their stakes into the pot.</summary>
internal sealed class BetScript : Component
{
    // The stakes are shown running down from here, at so many a second, until the coins have flown.
    const float CountFrom = 200, CountSpeed = 150;

    /// <summary>What the computer archer is called at the range, around the name that the search found.</summary>
    static readonly string[] Op_name =
    [
        "Swift {0}", "Keen {0}", "Bold {0}", "Sharp {0}", "Steady {0}",
        "Lucky {0}", "Cool {0}", "Brave {0}", "Wild {0}", "Sly {0}",
    ];

    public static BetScript Inst = null!;

    public required Label Name, Name2, BTxtCoin, BTxtCoin2, BTxtCoinTot;
    public required Image BProfilePic, BProfilePic2;
    public required Element coinCutAnimParent, UCoin_Image, Ocoin_Image, Total_Coin;

    /// <summary>Shows the opponent whom the search found, and notes who it is.</summary>
    public void Set_Oponent_Data()
    {
        Match.Opponent.ShowOn(Name2, BProfilePic2);
        if (!Match.IsElection)
        {
            Name2.Text = string.Format(Rng.Pick(Op_name), Name2.Text);
            GS.Inst.openentinfo.DP_ID = BonceGameManager.Inst.ArcheryOppoNo;
        }

        GS.Inst.openentinfo.Name = Name2.Text;
    }

    /// <summary>Takes the stake, whatever the balance.</summary>
    public void UserCoinCollectAnimation()
    {
        Archery_SoundManager.Inst.StopSFX();
        Purse.Add(-GS.Inst.Price);
        Archery_SoundManager.Inst.PlaySFX(Sfx.Coins);
        StartRoutine(CoinFlight.Fly(coinCutAnimParent, UCoin_Image.Transform.Position, Total_Coin.Transform.Position));
        StartRoutine(CountDown(StartRoutine(
            CoinFlight.Fly(coinCutAnimParent, Ocoin_Image.Transform.Position, Total_Coin.Transform.Position))));
    }

    protected override void OnCreate() => Inst = this;

    protected override void OnStart()
    {
        (Name.Text, BProfilePic.Picture) = (Archer.Name, Match.User.Picture);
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
