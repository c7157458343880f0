namespace SportsGame.FreeKick;

/// <summary>Paints the targets over the net, their values over them, and the keeper over both.</summary>
internal sealed class SortingLayerManager : Component
{
    public const int Netpoint = 1, NetScore = 2, KeeperLayer = 3;

    public required Target[] points { get; init; }

    public required SceneObject GoalKeeper { get; init; }

    protected override void OnStart()
    {
        foreach (var target in points) (target.Face.Order, target.Value.Order) = (Netpoint, NetScore);
        foreach (var part in GoalKeeper.Tree()) part.Get<Model>()?.Order = KeeperLayer;
    }
}
