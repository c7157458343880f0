/*
 * Holds fixed wording and one starting count as compile-time constants, so there is no state and
 * nothing to set up before reading them.
 */
namespace SportsGame.PoolVariant;

/// <summary>The texts of fouls, turns and calls.</summary>
internal static class Pool_StaticData
{
    public const string faultCueBallDidntStrike = "Cue ball didn't strike another ball";
    public const string failedToHitStriped = "You failed to hit striped ball";
    public const string failedToHitSolid = "You failed to hit solid ball";
    public const string failedToHit8Ball = "You failed to hit 8 ball";
    public const string potedCueBall = "You potted cue ball";
    public const string invalidStrike = "Invalid Strike";
    public const string invalidShotNoBandContact = "No balls hit the ray after first contact";
    /// <summary>
    /// Has no subject and starts in lower case, so it needs a name in front of it, as does
    /// opponentCalledPocket; the other texts stand alone.
    /// </summary>
    public const string runOutOfTime = "ran out of time";
    public const string waitingForOpponent = "Waiting for your opponent";
    public const string youAreBreaking = "You are breaking, good luck";
    public const string callPocket = "Call Pocket";
    public const string opponentCalledPocket = "called pocket";

    /// <summary>Where the count starts while an opponent is waited for.</summary>
    public const float photonDisconnectTimeout = 30;
}
