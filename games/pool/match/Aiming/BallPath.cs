namespace SportsGame.Pool;

/// <summary>How a ball's path meets a pocket: squarely, or with some of its three rays on the pocket's slanted sides.</summary>
internal enum PotKind { Full, RightEdge, LeftEdge, FarLeft, FarRight, None }

/// <summary>What lies ahead of a ball: a ray from its centre, and one from near each side.</summary>
internal readonly record struct BallPath(Hit3D Centre, Hit3D Left, Hit3D Right)
{
    const float HalfWidth = 0.28f;

    public bool AllHit => Centre.Collider is not null && Left.Collider is not null && Right.Collider is not null;

    /// <summary>One side at least runs into a pocket.</summary>
    public bool IsEdgePot => Left.IsPocket || Right.IsPocket;

    /// <summary>The first that fits. A tag of "GoalBorder" counts as "Goal" too.</summary>
    public PotKind Pot =>
        Centre.IsPocket && Left.IsPocket && Right.IsPocket ? PotKind.Full
        : Tagged(Names.Goal, Names.Goal, Names.GoalBorder) ? PotKind.RightEdge
        : Tagged(Names.Goal, Names.GoalBorder, Names.Goal) ? PotKind.LeftEdge
        : Tagged(Names.GoalBorder, Names.GoalBorder, Names.Goal) ? PotKind.FarLeft
        : Tagged(Names.GoalBorder, Names.Goal, Names.GoalBorder) ? PotKind.FarRight
        : PotKind.None;

    public static BallPath From(Vector3 centre, Vector3 direction, float halfWidth = HalfWidth, LayerMask? layers = null)
    {
        var right = new Vector3(direction.Z, 0, -direction.X) * halfWidth;
        return new(
            Casts.Ray(centre, direction, layers),
            Casts.Ray(centre - right, direction, layers),
            Casts.Ray(centre + right, direction, layers));
    }

    bool Tagged(string centre, string left, string right) =>
        Centre.Tag.Contains(centre) && Left.Tag.Contains(left) && Right.Tag.Contains(right);
}
