namespace SportsGame.Basketball;

/// <summary>How the opponent plays, in world units.</summary>
/// <param name="ChaseSlack">How far it lets a free ball get past before it turns.</param>
/// <param name="LastThrowX">It backs off to here before it throws.</param>
/// <param name="MarkingGap">How near it lets the user come with the ball.</param>
/// <param name="SnatchReach">From how far it takes the ball.</param>
/// <param name="HighestJump">The most that a block multiplies the jumping speed by.</param>
internal sealed record Tactics(float ChaseSlack, float LastThrowX, float MarkingGap, float SnatchReach, float HighestJump)
{
    public const float WakeDelay = 7, ThrowDelay = 1.5f, LowestJump = 5.5f;
    public const float WidestMarkingGap = 10, MarkingZone = 18, GuardRange = 15;
    public const int ShortestThrow = 13, LongestThrow = 35;

    static readonly Tactics Keen = new(ChaseSlack: 0.2f, LastThrowX: 8, MarkingGap: 5, SnatchReach: 2, HighestJump: 8);
    static readonly Tactics Easy = new(ChaseSlack: 0.5f, LastThrowX: 10, MarkingGap: 9, SnatchReach: 7, HighestJump: 6);

    /// <summary>What the win schedule asks for.</summary>
    public static Tactics Current => Match.BotShouldWin ? Keen : Easy;
}
