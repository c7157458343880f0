namespace SportsGame.HeadSoccer;

/// <summary>What the contacts tell colliders apart by.</summary>
internal static class Tags
{
    public const string Ball = "Ball", GoalPost = "GoalPost";

    /// <summary>A character's feet, and the area in which it can kick the ball.</summary>
    public const string User = "Player", Opponent = "AI";

    public const string UserHead = "Head", OpponentHead = "AIHead";
}
