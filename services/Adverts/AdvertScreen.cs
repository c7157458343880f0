namespace SportsGame.Services;

/// <summary>A promotion on screen. Game time stands still behind it; it can be closed early, and ends by itself.</summary>
/// <param name="turn">The first game to promote.</param>
sealed partial class AdvertScreen(int turn, bool isRewarded, AdvertListener listener) : ServiceScreen
{
    /// <summary>Real seconds until a video pays, and until an interstitial ends.</summary>
    const float Length = 5;

    /// <summary>How long a video that has paid stays up to say so.</summary>
    const float Afterglow = 0.8f;

    static readonly Reward Prize = new(1, "reward");

    // Counted in frames, so that a minimised window does not watch the video for the player.
    int frames;
    bool isPaid;

    float Elapsed => (float)(frames * Time.FrameLength);

    protected override void OnCreate()
    {
        Time.Frozen = true;
        Log.Guard(listener.Opening);
        if (isRewarded)
            Log.Guard(listener.Started);
    }

    protected override void OnFrame()
    {
        frames++;
        ShowProgress();
        if (isRewarded && !isPaid && Elapsed >= Length)
        {
            isPaid = true;
            ShowPaid();
            listener.Rewarded?.Invoke(Prize);
        }
        if (Elapsed >= Length + (isRewarded ? Afterglow : 0))
            Close();
    }

    protected override void OnClosed()
    {
        Time.Frozen = false;
        listener.Closed?.Invoke();
    }
}
