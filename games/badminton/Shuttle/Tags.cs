namespace SportsGame.Badminton;

/// <summary>What the shuttle and the players can touch.</summary>
internal static class Tags
{
    public const string Coke = "Coke", Net = "Net", Court = "Court";

    /// <summary>The floor outside the court.</summary>
    public const string Ground = "Ground";

    /// <summary>Each lies on the half where a landing is that side's point.</summary>
    public const string PlayerScoreDetector = "PlayerScoreDetector", AIScoreDetector = "AIScoreDetector";
}
