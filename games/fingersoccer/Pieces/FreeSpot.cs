namespace SportsGame.FingerSoccer;

/// <summary>Finds a place in front of a goal for a piece that has come to rest inside it.</summary>
internal static class FreeSpot
{
    const float NearestX = 12, FurthestX = 15, FurthestZ = 8;
    const float Clearance = 2;

    /// <summary>A spot that is pushed into a taken corner can move no further, so the search must give up.</summary>
    const int MostMoves = 20;

    /// <summary>A random spot at the same end of the pitch, moved clear of the pieces and the ball.</summary>
    public static Vector3 Near(Vector3 place, FlickgoalGameManager match)
    {
        var spot = place.With(x: MathF.Sign(place.X) * Rng.Range(NearestX, FurthestX), z: Rng.Range(-FurthestZ, FurthestZ));
        spot = ClearOf(match.Player2Strikers, ClearOf(match.Player1Strikers, spot));
        Dodge(match.BallScriptRef, ref spot);
        return spot;
    }

    /// <summary>Moves the spot on until no piece of the team is near it, or the moves are used up.</summary>
    public static Vector3 ClearOf(FlickgoalPlayerController[] team, Vector3 spot)
    {
        for (int i = 0, moves = 0; i < team.Length && moves < MostMoves;)
            (i, moves) = Dodge(team[i], ref spot) ? (0, moves + 1) : (i + 1, moves);
        return spot;
    }

    static bool Dodge(Component obstacle, ref Vector3 spot)
    {
        float distance = Vector3.Distance(obstacle.Transform.Position, spot);
        if (distance > Clearance) return false;

        spot.X = Maths.Clamp(spot.X + distance, -FurthestX, FurthestX);
        spot.Z = Maths.Clamp(spot.Z + distance, -FurthestZ, FurthestZ);
        return true;
    }
}
