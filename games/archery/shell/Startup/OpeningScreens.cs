namespace SportsGame.Archery;

/// <summary>An opening animation for the shell: the icon swells, and the logo bursts away.</summary>
internal sealed class Splash : Component
{
    /// <summary>The start-up keeper has run.</summary>
    public static bool Dataload;

    public required Element Logo, LogoIcon;

    protected override void OnStart() => StartRoutine(Animate());

    IEnumerator<Wait> Animate()
    {
        LogoIcon.Owner.ScaleTo(x: 1.9f, y: 1.9f).Over(1.5f, Ease.OutExpo);
        yield return Wait.RealSeconds(2);
        Fade(LogoIcon, 0.3f);
        Logo.Owner.ScaleTo(x: 3, y: 3).Over(2, Ease.OutExpo);
        Fade(Logo, 0.4f);
        yield return Wait.RealSeconds(0.375f);
        ArcheryScene.Open(Opening.Shell);
    }

    static void Fade(Element item, float seconds) =>
        item.Owner.TweenValue(1f, 0f, opacity => item.Opacity = opacity).Over(seconds, Ease.Linear).RealTime();
}

/// <summary>A still opening screen.</summary>
internal sealed class Splace : Component
{
    protected override void OnStart() => After(3, () => ArcheryScene.Open(Opening.Shell));
}

/// <summary>A start screen that checks the connection before it leads on.</summary>
internal sealed class Start_config(Notice Net_pop) : Component
{
    public void Check_Internet()
    {
        if (NetworkCheck.IsInternetConnection()) Network_pop_close();
        else Network_pop();
    }

    public void Network_pop() => Net_pop.Open();

    public void Network_pop_close() => Net_pop.Close();

    public void DeshboadWait()
    {
        GS.Inst.OrNull()?.Ar_Anim = true;
        ArcheryScene.Open(Opening.Shell);
    }
}

/// <summary>Notes once in a run what the shell is running on.</summary>
internal sealed class Dont_Destroy_onload : Component
{
    protected override void OnStart()
    {
        if (Splash.Dataload) return;

        Splash.Dataload = true;
        Stored.SetInt("HELP", 0);
        Owner.KeepAcrossLoads();
        (Constant.DVCInfo, Constant.OSInfo) = ("Computer Desktop", Environment.OSVersion.ToString());
    }
}
