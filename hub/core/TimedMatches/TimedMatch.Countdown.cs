namespace SportsGame.Hub;

// From the scene's start to the kick-off.
public abstract partial class TimedMatch
{
    /// <summary>The folder of the countdown's pictures, and of "05", which ends a match.</summary>
    public const string CountImagePath = Countdown.Folder;

    const float BannerSeconds = 0.35f;

    /// <summary>The entry of <see cref="CountDownList"/> that the countdown begins below.</summary>
    public int CountDown = Countdown.Steps;

    /// <summary>How long after the scene's start the countdown's first picture shows.</summary>
    protected abstract float CountdownDelay { get; }

    /// <summary>Shows a picture a second, whistles with the last, and kicks off.</summary>
    public IEnumerator<Wait> GamePlayCountDown()
    {
        yield return Wait.Seconds(CountdownDelay);
        foreach (var wait in Countdown.Show(CountDownList, CountDown)) yield return wait;
        DisableSprite();
    }

    /// <summary>The kick-off.</summary>
    public void DisableSprite()
    {
        HideBanner();
        StartClock();
        isGameStart = true;
        OnKickOff();
    }

    /// <summary>Starts a plainer countdown, on the centre banner alone.</summary>
    public void StartCoutDown()
    {
        Every(1, TimerCall, first: 1);
        CountDownSprite.Owner.ScaleTo(1).Over(BannerSeconds).PingPong();
    }

    /// <summary>One step of the plainer countdown.</summary>
    public void TimerCall()
    {
        if (CountDown <= 1)
        {
            CountDown = 0;
            DisableSprite();
            CancelTimer(nameof(TimerCall));
        }

        ShowBanner($"{--CountDown}").PingPong();
    }

    Tween ShowBanner(string picture)
    {
        CountDownSprite.Picture = Catalogue.Find<Picture>(CountImagePath + picture);
        return CountDownSprite.Owner.ScaleTo(1).Over(BannerSeconds, Ease.OutBack);
    }

    void HideBanner() => CountDownSprite.Scaled(0).Owner.StopTweens();
}
