/*
 * Offers the bets of the player's coin tier in two rows, and turns the one taken into a match.
 * MakeCells hands each cell its amount, and the cell's own start runs its click handler. That
 * handler leaves stake and pot in GameData, destroys this screen through Inst, charges the wallet
 * and reveals Bet_Collection, which starts the match.
 */
namespace SportsGame.Pool;

/// <summary>The bet screen. Its first cell bets as soon as it starts, which ends the screen before any other is made.</summary>
internal sealed class BetCoin_Controller : PoolListener
{
    const float CellSeconds = 0.05f;

    public static BetCoin_Controller Inst = null!;

    public required SceneObject Row1, Row2;
    public required Label coinTxt;
    public required Template betCoinsCellPrefb;

    public void OnClickCloseBtn()
    {
        Pool_SoundManager.Click();
        Owner.Destroy();
        UI_Header.Inst.SetHeader(1);
        UI_Header.Inst.LoadMenu();
    }

    /// <summary>
    /// Only scales the panel to zero: the object lives on and still hears coin changes, whereas
    /// OnClickCloseBtn destroys it.
    /// </summary>
    public void CloseScreen() => GC.ScaleObj(this, false);

    protected override void OnCreate() => Inst = this;

    protected override void OnStart()
    {
        UpdateCoins(Wallet.Coins);
        StartRoutine(MakeCells());
    }

    protected override void UpdateCoins(long coins) => coinTxt.Text = GC.FormateCoins(coins);

    IEnumerator<Wait> MakeCells()
    {
        // TierOf gives 1 to 5, so the list holds six bets, and a seventh icon would run past its
        // end. With 10000 coins the tier is 4, and the bets run from 800 to 10000.
        var bets = GameData.GenerateCoinList(GameData.TierOf(GameData.Inst.UserTotalCoin));
        foreach (var (i, icon) in GameData.Inst.BetIcons_Sprite.Index())
        {
            var cell = betCoinsCellPrefb.Spawn(i % 2 == 0 ? Row1 : Row2).Require<BetCoinCell>();
            (cell.Icon.Picture, cell.coins, cell.coinTxt.Text) = (icon, bets[i], GC.FormateCoins(bets[i]));
            yield return Wait.Seconds(CellSeconds);
        }
    }
}

/// <summary>One bet. It places itself when it starts, affordable or not.</summary>
internal sealed class BetCoinCell : Component
{
    public required Image Icon;
    public required Label coinTxt;

    /// <summary>Shades a bet that is too dear.</summary>
    public required SceneObject Tilt;

    public long coins;

    public void OnClickBetCell()
    {
        Pool_SoundManager.Click();
        (GameData.Inst.UserCurrentBat, GameData.Inst.UserTotaleBat) = ($"{coins}", $"{2 * coins}");
        BetCoin_Controller.Inst.Owner.Destroy();
        Keys.Add(Keys.Played, 1);
        Wallet.Add(-coins);
        GC.ScaleObj(Bet_Collection.Inst, true);
        UI_Header.Inst.SetHeader(-1);
        Bet_Collection.Inst.ShowIcon();
        Bet_Collection.BatCutAnimation();
    }

    protected override void OnStart()
    {
        // A bet equal to the wallet counts as affordable: with 1000 coins, 1000 stays clear and
        // 2000 is shaded.
        Tilt.Active = GameData.Inst.UserTotalCoin < coins;
        Owner.Require<Button>().Interactable = !Tilt.Active;
        OnClickBetCell();
    }
}
