namespace SportsGame.Archery;

/// <summary>A button that goes from the shell straight into a staked match.</summary>
internal sealed class Play : Component
{
    public void PlayGame() => ArcheryScene.Open(Opening.Match);
}

/// <summary>The notice for a player who has sat before a match for ten minutes without touching anything.</summary>
internal sealed class Home : Component
{
    const float IdleSeconds = 610;

    public Notice HomePopup = null!;

    public void OnReconnect()
    {
        Archery_SoundManager.Click();
        HomePopup.Close();
        StartRoutine(OpenPopup());
    }

    protected override void OnStart() => StartRoutine(OpenPopup());

    IEnumerator<Wait> OpenPopup()
    {
        if (!GS.Inst.GameMode) yield break;

        yield return Wait.Seconds(IdleSeconds);
        if (!GS.Inst.IsCanTouch) HomePopup.Open(1);
    }
}
