namespace SportsGame.Hub;

/// <summary>Unfolds a rectangle on request, if the device is online.</summary>
public sealed class Connection : Component
{
    public required Element b1;

    /// <summary>Whether any network is reachable.</summary>
    public static bool IsInternetConnection => AppServices.IsOnline;

    /// <summary>Stretches the rectangle to its parent's top right.</summary>
    public void OnOpen()
    {
        if (IsInternetConnection) b1.SetAnchors(b1.AnchorMin, Anchor.TopRight);
    }
}

/// <summary>Folds a rectangle away if the device is offline at the start.</summary>
public sealed class Online : Component
{
    public required Element b1;

    protected override void OnStart()
    {
        if (!AppServices.IsOnline) b1.SetAnchors(b1.AnchorMin, Anchor.BottomLeft);
    }
}
