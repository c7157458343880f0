namespace SportsGame.Kit;

/// <summary>A whole stadium in one call.</summary>
public static class Arena
{
    /// <summary>The gap between the boards and the stands, in metres.</summary>
    const float Walkway = 2;

    /// <summary>Adds boards round a field of that size in metres, stands behind them, and a floodlight at each corner.</summary>
    public static SceneObject Add(SceneObject parent, float sizeX, float sizeZ, StandStyle style)
    {
        var arena = parent.Child("Arena");
        float corner = Math.Min(sizeX, sizeZ) / 5;
        AdvertBoards.Add(arena, Perimeter.Around(sizeX, sizeZ, corner));
        Stands.Add(arena, Perimeter.Around(sizeX + 2 * Walkway, sizeZ + 2 * Walkway, corner + Walkway), style);

        var back = style.RowFront(style.Tiers - 1, style.Rows);
        float beyond = (corner + Walkway + back.X + 1) * MathF.Sqrt(0.5f) - corner;
        float mastHeight = back.Y * 1.4f + 9;
        foreach (var side in (Vector2[])[new(1, 1), new(1, -1), new(-1, 1), new(-1, -1)])
            Floodlight.Add(arena, side.X * (sizeX / 2 + beyond), side.Y * (sizeZ / 2 + beyond), mastHeight, style.HasLamps);
        return arena;
    }
}
