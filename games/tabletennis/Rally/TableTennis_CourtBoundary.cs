namespace SportsGame.TableTennis;

/// <summary>Where the bats may go. x runs along the table, from the net towards the player, and z across it.</summary>
internal static class TableTennis_CourtBoundary
{
    public const float xmin_oppmoveline = -0.5f, xmax_oppmoveline = -11.5f;
    public const float xmin_usermoveline = 0.5f, xmax_usermoveline = 9;
    public const float zmin_usermoveline = -3, zmax_usermoveline = 3;

    /// <summary>The height at which both bats move.</summary>
    public const float BatHeight = 2.1f;

    public static readonly Vector3 UserRest = new(8.5f, BatHeight, 0);
    public static readonly Vector3 OpponentRest = new(-6, BatHeight, 0);
}
