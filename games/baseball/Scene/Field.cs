namespace SportsGame.Baseball;

/// <summary>Where things are. A unit is about a metre; pitches fly towards -z, and the camera stands behind the plate.</summary>
internal static class Field
{
    /// <summary>The height of the grass, which puts the camera just over the batter's head.</summary>
    public const float Ground = 1.4f;

    /// <summary>From the plate to the outfield wall.</summary>
    public const float WallDistance = 62;

    /// <summary>Everyone is larger than life, to be read on a narrow screen.</summary>
    public const float PlayerHeight = 2.15f;

    public const float MoundHeight = 0.2f;

    public static readonly Vector3 Plate = new(0, Ground, -15.45f);
    public static readonly Vector3 Mound = new(0, Ground, 0.25f);

    /// <summary>The pitcher's hand at the release.</summary>
    public static readonly Vector3 Release = new(-0.33f, 3.3f, -1);

    /// <summary>Far enough behind the plate that every pitch passes the depth of a miss.</summary>
    public static readonly Vector3 Aim = new(0.1f, 2.75f, -17);

    /// <summary>Where a straight pitch crosses the plate.</summary>
    public static readonly Vector3 Contact = new(0.06f, 2.52f, Plate.Z);
}
