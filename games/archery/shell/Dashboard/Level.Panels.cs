/*
 * Opens and closes the shell's notices, mostly from button clicks. Most closing goes through
 * Dismiss, which plays the click and then shrinks the notice, so callers of it add no click of
 * their own. The profile is the exception: it refuses to close on an empty name, and closeProfile
 * carries the fact of a completed close over to the next opening. Purchases and videos check the
 * connection first and only read the balance here; nothing in these methods pays coins.
 */
namespace SportsGame.Archery;

// The shell's panels and notices.
internal sealed partial class Level
{
    const string Avtar_Buy_Succsess = "Buy Successfully", Avtar_Not_Buy = "Please Check Your Coins...!";

    public Notice EditProfile = null!, CoinStore = null!, AvtarStore = null!, less_coin_pop = null!, DailyBonus = null!;
    public Notice Video = null!, VideoPopup = null!, VideoSuccess = null!, CloseEmptyNameBox = null!;
    public Notice TimeoutPopup = null!, NoNetwork = null!, ChipsUpdate = null!;
    public SceneObject BtnName = null!, btn_nm_done = null!, NetworkPop_D = null!;
    public TextField Btn_Name = null!;
    public ScrollView Avtar_content = null!;
    public Label Avtar_msg = null!;

    /// <summary>The profile has been closed, so its name field is to be filled anew.</summary>
    bool closeProfile;

    /// <summary>
    /// Starts with the edit button showing, not the done button. The name is reloaded only after a
    /// completed close, so a first opening leaves the field as it is.
    /// </summary>
    public void OpenProfile()
    {
        Touch();
        ShowNameButton(editing: false);
        EditProfile.Open();
        if (closeProfile) UiProfile.Inst.LoadName();
        closeProfile = false;
    }

    public void CloseProfile()
    {
        Archery_SoundManager.Click();
        // An empty name keeps the profile open: the warning appears, editing ends, and
        // closeProfile stays unset because the method returns before it.
        if (Btn_Name.Text == "")
        {
            CloseEmptyNameBox.Open();
            UiProfile.Inst.EndEdit();
            return;
        }

        closeProfile = true;
        EditProfile.Close();
    }

    /// <summary>
    /// Swaps the two buttons, so that one of them is active at a time.
    /// </summary>
    public void ShowNameButton(bool editing) => (BtnName.Active, btn_nm_done.Active) = (!editing, editing);

    public void CloseEmptyName() => Dismiss(CloseEmptyNameBox);

    public void OpenCoinStore()
    {
        sethomepopup();
        CoinStore.Open();
    }

    public void CloseCoinStore() => Dismiss(CoinStore);

    public void Buy_pop() => less_coin_pop.Open();

    public void Close_Buy_pop() => Dismiss(less_coin_pop);

    /// <summary>
    /// Close_Buy_pop has already played the click, so the store is opened directly.
    /// </summary>
    public void BuyCoinS()
    {
        Close_Buy_pop();
        CoinStore.Open();
    }

    public void BuyCoinAvatar()
    {
        Archery_SoundManager.Click();
        // Without a connection the click is heard but the avatar store and profile stay open.
        if (!NetworkCheck.IsInternetConnection()) return;

        Close_Buy_Avtar();
        CoinStore.Open();
    }

    /// <summary>
    /// Closes the profile along with the avatar store, since the store is left for good here and
    /// not stepped back from.
    /// </summary>
    public void Close_Buy_Avtar()
    {
        AvatarScreen.Inst.OnClosenotenoughBuy();
        AvtarStore.Close();
        EditProfile.Close();
    }

    public void OpenAvtarStore()
    {
        Archery_SoundManager.Click();
        // Rewound before opening, so the list does not show the place it was last scrolled to.
        Avtar_content.Offset = 0;
        AvtarStore.Open();
    }

    public void CloseAvtarStore() => Dismiss(AvtarStore);

    public void Avtar_Success_Buy_msg() => ShowPurchase(Avtar_Buy_Succsess);

    public void Avtar_Not_Buy_msg() => ShowPurchase(Avtar_Not_Buy);

    public void CloseDailyBonusScreen() => Dismiss(DailyBonus);

    public void onClickVideobtn()
    {
        sethomepopup();
        OprnVideoPopup();
    }

    public void OprnVideoPopup()
    {
        Archery_SoundManager.Click();
        // Offline, the click still sounds but no popup opens.
        if (NetworkCheck.IsInternetConnection()) VideoPopup.Open(1);
    }

    public void ShowVidooOnclickPopupShowBtn()
    {
        Dismiss(VideoPopup);
        RewardedVideoAds.Inst.ShowRewardedVideoAd();
    }

    public void CloseVideoOnclickPopupCloseBtn() => Dismiss(VideoPopup, 1);

    public void videoLoad() => Video.Open(1);

    public void videoClose() => Dismiss(Video, 1);

    public void OpenSuccesVideoPopup()
    {
        // Both labels take the same formatted balance before the notice opens, so header and
        // profile agree.
        UIheader.Inst.TxtCoin.Text = UiProfile.Inst.ETxtCoin.Text = Purse.Format(Purse.Balance);
        VideoSuccess.Open();
    }

    public void CloseSuccesVideoPopup() => Dismiss(VideoSuccess);

    public void NetworkPopup()
    {
        Archery_SoundManager.Click();
        NetworkPop_D.Scaled(0);
    }

    public void onCloseNetworkPopUp() => Dismiss(NoNetwork, 1);

    public void onCloseUpdateChipsPopUp() => Dismiss(ChipsUpdate, 1);

    public void OpenTimeOutPopUp() => TimeoutPopup.Open(1);

    public void OnClickOkBtnTimeOutPopup() => TimeoutPopup.Close(1);

    void ShowPurchase(string message)
    {
        Avtar_msg.Text = message;
        GS.All_Pop_Motion(Avtar_msg.Owner);
        // The message takes itself away after a second; the player has nothing to close.
        After(1, Avtar_Buy_msg_close);
    }

    void Avtar_Buy_msg_close() => GS.All_Pop_Motion_Close(Avtar_msg.Owner);

    static void Dismiss(Notice notice, float seconds = 0.5f)
    {
        Archery_SoundManager.Click();
        notice.Close(seconds);
    }
}
