namespace SportsGame.PoolVariant;

/// <summary>The pool variant, as the app sees it. No tile leads to it.</summary>
public sealed class PoolVariantModule : GameModule
{
    internal const string SceneName = "PoolVariant";

    public override IReadOnlyDictionary<string, Action> Entries => new Dictionary<string, Action> { ["pool-variant"] = Open };

    public override void Register() => Scenes.Register(SceneName, VariantScene.Build);

    static void Open()
    {
        Match.EnsureOpponent();
        Screen.Orientation = Orientation.Landscape;
        Scenes.Load(SceneName);
    }
}
