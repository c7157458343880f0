namespace SportsGame.Services;

/// <summary>The services' turn in every frame.</summary>
sealed class ServiceLoop : EngineSystem
{
    public AppServices? Services { get; set; }

    /// <summary>The services' screens that are open, the front one last.</summary>
    public List<ServiceScreen> Screens { get; } = [];

    /// <summary>Before the UI and the games, so that Back closes the front screen and does nothing else.</summary>
    public override int Order => -100;

    public override void ReadInput()
    {
        if (Screens is [.., var front] && Input.Take(Key.Back))
            front.Close();
    }

    public override void AfterLateFrame() => Services?.EndFrame();

    public override void SceneUnloaded() => Services?.SaveAll();

    public override void Dispose()
    {
        Services?.Kill();
        base.Dispose();
    }
}
