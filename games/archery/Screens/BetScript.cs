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

    /// <summary>The coins in the air, of both flights.</summary>
    public readonly List<SceneObject> COINS = [];

    Routine? countDown, userFlight, opponentFlight;

    /// <summary>Shows the opponent whom the search found, and notes who it is.</summary>
    public void Set_Oponent_Data()
    {
        var opponent = Match.Opponent;
        opponent.ShowOn(Name2, BProfilePic2);
        if (!Match.IsElection)
        {
            int number = BonceGameManager.Inst.ArcheryOppoNo;
            Name2.Text = string.Format(Rng.Pick(Op_name), opponent.Name);
            GS.Inst.openentinfo.DP_ID = number;

            // The search drew a number beside the face; where no picture goes by that number, the face stands in.
            BProfilePic2.Picture = Catalogue.Find<Picture>($"UserImages/{number}") ?? opponent.Picture;
        }

        GS.Inst.openentinfo.Name = Name2.Text;
    }

    /// <summary>Takes the stake, whatever the balance.</summary>
    public void UserCoinCollectAnimation()
    {
        Archery_SoundManager.Inst.StopSFX();
        countDown = StartRoutine(CountDown());
        Purse.Add(-GS.Inst.Price);
        userFlight = StartRoutine(Flight(UCoin_Image));
        opponentFlight = StartRoutine(Flight(Ocoin_Image));
    }

    protected override void OnCreate() => Inst = this;

    protected override void OnStart()
    {
        if (Stored.Has(Archer.NameKey))
        {
            Name.Text = Stored.GetString("UserName");

            // A candidate keeps the name that goes with the picture.
            if (!Match.IsElection) Name2.Text = Stored.GetString("OppoImagenm");
        }

        if (Match.IsElection)
        {
            BProfilePic.Picture = Match.User.Picture;
            return;
        }

        BTxtCoin.Text = BTxtCoin2.Text = GS.Inst.Price.ToString();
        StartRoutine(ShowUserPicture());
    }

    IEnumerator<Wait> ShowUserPicture()
    {
        yield return Wait.RealSeconds(2);
        BProfilePic.Picture = Match.UserPicture;
    }

    IEnumerator<Wait> CountDown()
    {
        for (float left = CountFrom; left > 0; left -= CountSpeed * Time.Delta)
        {
            BTxtCoin.Text = BTxtCoin2.Text = left.ToString("0");
            yield return Wait.Frame;
        }

        BTxtCoin.Text = BTxtCoin2.Text = "0";
    }

    // Both flights share their coins, so the first to land takes every coin out of the air and ends the other.
    IEnumerator<Wait> Flight(Element from)
    {
        Archery_SoundManager.Inst.PlaySFX(Sfx.Coins);
        for (int i = 0; i < CoinFlight.Coins; i++)
        {
            COINS.Add(CoinFlight.Launch(coinCutAnimParent, from.Transform.Position, Total_Coin.Transform.Position));
            yield return Wait.Seconds(CoinFlight.Gap);
        }

        COINS.ForEach(coin => coin.Destroy());
        COINS.Clear();
        countDown?.Stop();
        BTxtCoin.Text = BTxtCoin2.Text = "0";
        userFlight?.Stop();
        opponentFlight?.Stop();
    }
}
