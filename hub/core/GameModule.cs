namespace SportsGame.Hub;

/// <summary>What a game's project gives the app.</summary>
public abstract class GameModule
{
    /// <summary>Ways in that the dashboard does not lead to, by their name on the command line.</summary>
    public virtual IReadOnlyDictionary<string, Action> Entries => new Dictionary<string, Action>();

    /// <summary>Registers the game's scenes, and any resources beyond its assets folder.</summary>
    public abstract void Register();
}
