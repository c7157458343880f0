/*
 * Pops up a menu message and takes it away again by button or by timer. UI_Header spawns the box
 * and calls Fill straight away; OnStart then picks the timer from the buttons and the flag that
 * Fill has set, so Fill must come first. Close is the common end of these paths.
 */
namespace SportsGame.Pool;

internal enum AlertType { EnoughCoin = 22, Reward = 24, Watchvideo = 25, NoVideo = 26 }

/// <summary>The menu's message box. One without buttons goes away by itself.</summary>
internal sealed class BusyAlertBox : Component
{
    const float VideoPatience = 10, PopSeconds = 0.5f;

    public required Label Title, Msg;
    public required SceneObject OkBtn, CloseBtn, BuyNow;

    /// <summary>It waits for a video to load.</summary>
    bool watchvideo;

    static float FullScale => Scenes.Current.Name == PoolModule.MenuScene ? 1 : 0.5f;

    /// <summary>A type that has no texts of its own leaves the box as it is.</summary>
    public void Fill(AlertType type)
    {
        if (!Enum.IsDefined(type)) return;

        (Title.Text, Msg.Text) = type switch
        {
            AlertType.EnoughCoin => ("Out of Coins", "You Don't Have Enough Coin To Purchase"),
            AlertType.Reward => ("Congratulation!", "You Earn +500 Coin!!!"),
            AlertType.Watchvideo => ("Alert", "Video is Loading..."),
            _ => ("Alert", "No video available ,please try again later"),
        };
        // OK belongs to NoVideo alone, and the other two buttons to EnoughCoin. Reward and
        // Watchvideo therefore have none and depend on a timer.
        OkBtn.Active = type == AlertType.NoVideo;
        CloseBtn.Active = BuyNow.Active = type == AlertType.EnoughCoin;
        watchvideo = type == AlertType.Watchvideo;
    }

    public void OnButtonClick(string arg)
    {
        // A pending Close means that a button has already been taken, so a second tap does
        // nothing.
        if (arg is not ("OK" or "Buy") || HasTimer(nameof(Close))) return;

        Owner.ScaleTo(0).Over(PopSeconds, Ease.OutExpo).Then(() => Owner.Active = false);
        PlayerCustomization.Inst.Lock(false);
        // Both delays outlast the half second of shrinking, so the box is not destroyed in
        // mid-animation.
        After(arg == "OK" ? 1 : 2, Close);
        if (arg == "OK") return;

        Pool_SoundManager.Click();
        GC.ScaleObj(PlayerCustomization.Inst, false);
        UI_Header.Inst.Open("store", UI_Header.Inst.Store_prefab);
    }

    protected override void OnCreate() => GC.ScaleObj(this, false);

    protected override void OnStart()
    {
        Owner.ScaleTo(FullScale).Over(PopSeconds, Ease.OutExpo);
        // Watchvideo looks for its video after 10 seconds; of the rest, only Reward has no
        // buttons, and it closes after 2.
        if (watchvideo) After(VideoPatience, CheckForVideo);
        else if (!OkBtn.Active && !BuyNow.Active) After(2, Close);
    }

    void CheckForVideo()
    {
        // With no video ready, the check itself asks for another load, and a new box with an OK
        // button replaces this one.
        if (Pool_RewardedVideoAds.isVideoLoaded()) Pool_RewardedVideoAds.Inst.ShowRewardedVideoAd();
        else UI_Header.Inst.ShowConformationMessage(AlertType.NoVideo);
        After(1, Close);
    }

    void Close() => Owner.Destroy();
}
