namespace SportsGame.Archery;

/// <summary>A spinner with three slogans, which gives up waiting if the device turns out to be offline.</summary>
internal sealed class AssetLoader : Component
{
    public required Graphic preloader;
    public required Label sloganTxt;
    public required NetworkPreeLoaded Network;

    public readonly List<string> slogans = [];

    protected override void OnStart()
    {
        SetSlogans();
        DisplaySlogan();
        After(Rng.Range(5, 10), ShowNwAlert);
    }

    protected override void OnFrame()
    {
        if (preloader.Enabled) preloader.Transform.Rotate(0, 0, -5);
    }

    void SetSlogans() => slogans.AddRange("Connecting to server...", "Preparing your game...", "Loading your profile...");

    /// <summary>Shows the slogans 2 s apart in a random order; the last stays, and the list is full again after it.</summary>
    void DisplaySlogan()
    {
        if (slogans.Count == 0)
        {
            SetSlogans();
            return;
        }

        slogans.Remove(sloganTxt.Text = Rng.Pick(slogans));
        After(2, DisplaySlogan);
    }

    void ShowNwAlert()
    {
        if (!NetworkCheck.IsInternetConnection()) Network.OnNwConnetionSlow();
    }
}

/// <summary>The panel of a connection that is being made.</summary>
internal sealed class NetworkPreeLoaded(SceneObject LoadingObject) : Component
{
    public void OnNwConnetionSlow()
    {
        if (GS.GetCurrentScene != OpeningScene.Name) return;

        Log.Debug("Splash Screen Does not have connected socket !!!");
        ArcheryScene.Open(Opening.Shell);
    }

    public void ShowConnetionError() => Owner.Scaled(1);

    public void OnNwConnected()
    {
        Owner.Scaled(0);
        LoadingObject.Scaled(0);
    }
}

/// <summary>The cover that fills a ring while the shell is made ready.</summary>
internal sealed class LodingScreen : Component
{
    const float PercentASecond = 13;

    public required Ring Filledimg1;
    public required Label WaitTime, LodingMessage;

    Routine? fill;

    public void StartTimerFillImg()
    {
        StopTimer();
        fill = StartRoutine(Fill());
    }

    public void StopTimer() => fill?.Stop();

    protected override void OnStart()
    {
        StartRoutine(ShowMessages());
        StartTimerFillImg();
    }

    IEnumerator<Wait> ShowMessages()
    {
        LodingMessage.Text = "Please Wait...";
        yield return Wait.Seconds(1.5f);
        LodingMessage.Text = "Good Things Takes Time....";
        yield return Wait.Seconds(1.5f);
        LodingMessage.Text = "Archery Takes Time....";
        Level.Inst.StartRoutine(Level.Inst.Deshboard_Anim());
    }

    IEnumerator<Wait> Fill()
    {
        for (float percent = 0; percent <= 100;)
        {
            percent += PercentASecond * Time.Delta;
            (Filledimg1.FillAmount, WaitTime.Text) = (percent / 100, $"{percent:0}%");
            yield return Wait.Frame;
        }
    }
}
