namespace SportsGame.Hub;

/// <summary>A game on its way from the tap to its scene.</summary>
/// <param name="IsCounted">Whether its played counts have been raised yet.</param>
/// <param name="Present">Starts its search, or starts it afresh after a cancel.</param>
internal sealed record Launch(Game Game, bool IsCounted, Action Present);
