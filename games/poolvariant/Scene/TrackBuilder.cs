namespace SportsGame.PoolVariant;

/// <summary>The return track: a sloping floor that leads out from under the table, and down along its foot.</summary>
internal static class TrackBuilder
{
    /// <summary>The x of the hood from under which the balls appear.</summary>
    public const float Mouth = 6.36f;

    /// <summary>The x of the long leg, and the y of its end.</summary>
    const float Line = 6.9f, End = -4.15f;

    const float Clearance = Tuning.BallRadius + 0.01f, WallThickness = 0.2f;

    /// <summary>How much deeper the floor gets for each unit along x and y.</summary>
    static readonly Vector2 Slope = new(0.14f, -0.13f);

    public static void Add(Scene scene)
    {
        var start = Tuning.TrackStart;
        var down = new Vector3(-Slope, 1).Normalized;
        var floor = scene.Add("TrackFloor").OnLayer(Layers.Floors).At(start + down * (Clearance + 0.5f));
        floor.Box3D(6, 13, 1, Tuning.Cloth).Transform.Rotation = Quaternion.FromTo(Vector3.UnitZ, down);

        // The inner corner of the bend, the outer side, and the stop.
        AddWall(scene, new(start.X - 1, End), new(Line - Clearance, start.Y - Clearance));
        AddWall(scene, new(Line + Clearance, End), new(Line + Clearance + WallThickness, start.Y + 1));
        AddWall(scene, new(Line - 1, End - WallThickness), new(Line + 1, End));

        // The picture is drawn at 100 pixels a unit, from 6 to 7.3 and from 1.7 down to -4.4.
        scene.Add("Track").At(6.65f, -1.35f, 8).Sprite("PoolVariant/track", 1.3f, order: -20);
        scene.Add("Hood").At(Mouth, start.Y, -1).Sprite("PoolVariant/hood", 0.52f, order: 1);
    }

    static void AddWall(Scene scene, Vector2 min, Vector2 max) =>
        scene.Add("TrackWall").OnLayer(Layers.Floors).At(((min + max) / 2).WithZ(Tuning.TrackStart.Z))
            .Box3D(max.X - min.X, max.Y - min.Y, 4, Tuning.PottedBall);
}
