namespace SportsGame.CarRace;

/// <summary>Every race builds the lasting objects anew, and only the newest of each may stay.</summary>
internal static class Succession
{
    /// <summary>Keeps the component's object across scene loads, in place of its predecessor's.</summary>
    public static void TakeOverFrom(this Component successor, Component? predecessor)
    {
        if (predecessor is { IsAlive: true }) predecessor.Owner.Destroy();
        successor.Owner.KeepAcrossLoads();
    }
}
