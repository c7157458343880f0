namespace SportsGame.Pool;

/// <summary>Pays pool coins for a video. It hears only of those it showed, and only while its scene lasts.</summary>
internal sealed class Pool_RewardedVideoAds : Component
{
    const long Prize = 500;

    public static Pool_RewardedVideoAds Inst = null!;

    /// <summary>If there is none, it asks for one.</summary>
    public static bool isVideoLoaded()
    {
        bool loaded = AppServices.Adverts.Video.IsLoaded;
        if (!loaded) RequestVideo();
        return loaded;
    }

    public void ShowRewardedVideoAd() =>
        AppServices.Adverts.Video.Show(new AdvertListener { Rewarded = Pay, Closed = RequestVideo });

    protected override void OnCreate() => Inst = this;

    static void RequestVideo() => AppServices.Adverts.Video.Load();

    void Pay(Reward reward)
    {
        if (!IsAlive) return;

        Wallet.Add(Prize);
        UI_Header.Inst.ShowConformationMessage(AlertType.Reward);
    }
}
