namespace SportsGame.Hub;

/// <summary>Takes the app to one of a game's own entries once start-up is over.</summary>
sealed class Shortcut(Action entry) : Component
{
    protected override void OnCreate() => Owner.KeepAcrossLoads();

    protected override void OnFrame()
    {
        // The dashboard gets its start first: it is what gives the player a name, a picture and coins.
        if (Scenes.Current.Name != HubModule.DashboardScene) return;

        Owner.Destroy();
        Match.EnsureOpponent();
        entry();
    }
}
