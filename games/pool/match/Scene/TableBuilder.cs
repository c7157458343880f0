namespace SportsGame.Pool;

/// <summary>The table: its picture, cushions and pockets.</summary>
internal static class TableBuilder
{
    /// <summary>Below the pockets' floor, so that a falling ball stays in sight.</summary>
    public const float PictureHeight = -4;

    const float CushionThickness = 0.8f, FacingLength = 0.9f, FacingThickness = 0.2f;
    const float CornerOpening = 0.5f, SideOpening = 0.44f;

    public static PoolTableShape Shape { get; } = new(18.4f, 9.5f, Tuning.BallRadius) { HeadString = Tuning.BreakArea.Max.X };

    public static Picture PictureOf(Cloth cloth) => PoolTable.InRoom(Shape, cloth, PoolScene.View);

    /// <summary>Returns the sprite that shows the table.</summary>
    public static Sprite Add(Scene scene, WhiteBall controller)
    {
        // The cloth lies just under the balls and holds nothing up: they are frozen at their height until they are potted.
        scene.Add("Cloth").Tagged("Cloth").At(0, -0.45f).Box3D(60, 0.1f, 40, trigger: true);
        scene.Add(Names.Bottom).At(0, -Tuning.PocketDepth - Tuning.BallRadius - 0.5f).Box3D(200, 1, 200);
        foreach (var cushion in Shape.Cushions()) AddCushion(scene, cushion);
        foreach (var (index, pocket) in Shape.Pockets().Index()) controller.Pockets.Add(AddPocket(scene, index, pocket));

        return scene.Add("Table").At(PoolScene.View.Centre.AtHeight(PictureHeight)).Turned(90, 0, 0)
            .Add(new Sprite { Size = PoolScene.View.Size, Order = -10 });
    }

    /// <summary>A wall whose face runs between two points, with its body to the left of that line.</summary>
    public static SceneObject AddWall(Scene scene, string name, Vector2 from, Vector2 to, float thickness, bool trigger = false)
    {
        var wall = scene.Add(name).At(((from + to) / 2).AtHeight());
        wall.Transform.Forward = (to - from).AtHeight();
        var centre = new Vector3(-thickness / 2, 0, 0);
        return wall.Box3D(thickness, 0.6f, Vector2.Distance(from, to), PhysicsMaterial.Slick(1), trigger, centre);
    }

    static void AddCushion(Scene scene, PoolCushion cushion)
    {
        var (start, end) = (cushion.Start, cushion.End);
        AddWall(scene, Names.Border, start, end, CushionThickness).Tagged(Names.Border);
        AddFacing(start + (cushion.StartHeel - start).Normalized * FacingLength, start);
        AddFacing(end, end + (cushion.EndHeel - end).Normalized * FacingLength);

        void AddFacing(Vector2 from, Vector2 to) =>
            AddWall(scene, "Pocket" + Names.Border, from, to, FacingThickness).Tagged(Names.GoalBorder);
    }

    static Pocket AddPocket(Scene scene, int index, PoolPocket pocket)
    {
        // A middle pocket's opening stands back, so that a ball can roll past it along the cushion.
        var opening = pocket.Centre + pocket.Outward * (pocket.IsCorner ? 0 : 0.12f);
        scene.Add($"{Names.Goal}{index}").Tagged(Names.Goal).At(opening.AtHeight())
            .Sphere3D(pocket.IsCorner ? CornerOpening : SideOpening, trigger: true);

        var (back, across) = (pocket.Centre + pocket.Outward, pocket.Outward.Rotated(-90) * 1.2f);
        AddWall(scene, Names.Jaw, back - across, back + across, FacingThickness).Tagged($"{Names.Jaw}{index}")
            .OnLayer(Casts.JawLayer);
        return new((pocket.Centre - pocket.Outward * 0.15f).AtHeight(), (pocket.Centre + pocket.Outward * 0.2f).AtHeight(-0.6f));
    }
}
