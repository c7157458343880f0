namespace SportsGame.Archery;

/// <summary>The grounds, the thirteen targets and the board's centre. A metre is 2.2 units.</summary>
internal static class TargetRange
{
    public const float UnitsInAMetre = 2.2f, GroundLevel = -3.2f;

    /// <summary>The board hangs above the resting sight, so that the bow's short way down can answer a rising wind.</summary>
    public static readonly Vector3 LineOrigin = new(Archery_GameController.BowP.X, Archery_GameController.BowP.Y + 0.85f, 31.5f);

    const int MarkersInARing = 7;
    const float MissRadius = 1.95f;

    /// <summary>The holder on which each target group stands.</summary>
    static readonly int[] HolderOfGroup = [1, 2, 3, 4, 5, 6, 6, 6, 9, 10, 11, 5, 13];

    public static void Build(Scene scene, Archery_GameController game)
    {
        var grounds = scene.Add("Grounds").At(LineOrigin.X, GroundLevel).Scaled(UnitsInAMetre);
        game.Stadium = [.. Venues.All.Select((venue, i) => grounds.Child($"Stadium{i + 1}").With(venue()))];

        // A match and a level choose their ground behind the curtain, so only the shell needs one at once.
        for (int i = 0; i < game.Stadium.Length; i++) game.Stadium[i].Active = i == 0 && GS.Inst.Opening == Opening.Shell;

        var line = scene.Add("TargetLine").At(LineOrigin);
        line.Transform.Rotation = Quaternion.FromTo(Placements.Line, Vector3.UnitZ);
        foreach (int holder in Placements.Starts.Keys.Append(1))
            game.mainTarget[holder] = line.Child($"Holder{holder}").At(Placements.Distances[50]).Transform;
        line.Add(new LevelConfig(game.mainTarget[1]));

        var groups = HolderOfGroup.Select((holder, i) =>
            TargetStands.Add(scene.Add($"Target{i + 1}").With(new Carriage(game.mainTarget[holder])), i + 1)).ToArray();
        game.All_Target = [.. groups.Select(group => group.Root)];
        game.Targets = [.. groups.Select(group => group.Mount)];
        game.Target_Anim = [.. groups.Select(group => group.Movement).OfType<Animator>()];

        game.Main_Root = scene.Add("MainRoot");
        AddCentre(game.SetChild = game.Main_Root.Child("Board").At(game.mainTarget[1].Position), game);
        game.aimTargetPoint = scene.Add("AimPoint").At(game.SetChild.Transform.Position).Transform;
        game.Aim = scene.Add("ComputerAim").At(game.SetChild.Transform.Position).Transform;
    }

    static void AddCentre(SceneObject board, Archery_GameController game)
    {
        game.targetRing = board.Child("Centre").Add<TargetManager>();
        game.Get_Obj_Pos = board.Child("CameraMark").At(0, 0, -8).Transform;

        // Wider than the bow can reach, so that the aim always meets the board's plane.
        board.Child("Plane").Box3D(200, 200, 1, centre: new(0, 0, 0.5f));

        game.shootMarkers = [.. Enumerable.Range(0, Rings.Best + 1).Select(points => AddMarkers(board, points))];
        game.ringList = [.. Enumerable.Range(1, Rings.Best).Select(points => AddHighlight(board, points, 0.3f, 0.95f).Hidden())];
        game.Target10_blink = AddHighlight(board, Rings.Best, 1.4f, 0.55f);
    }

    static Transform[] AddMarkers(SceneObject board, int points)
    {
        float radius = points == 0 ? MissRadius : Rings.InnerRadius(points) + Rings.Width / 2;
        return
        [
            .. Enumerable.Range(0, MarkersInARing).Select(i => board.Child($"shoot{points}")
                .At((Vector2.FromAngle(360f * i / MarkersInARing + 20 * points) * radius).WithZ(0)).Transform),
        ];
    }

    static SceneObject AddHighlight(SceneObject board, int points, float period, float brightest)
    {
        var mesh = new MeshBuilder().Sides(40).Turned(-90, 0, 0)
            .Ring(Rings.InnerRadius(points), Rings.OuterRadius(points)).Build();
        var ring = board.Child($"Ring{points}").At(0, 0, -0.02f).Model(mesh, Material.Overlay with { Decal = 2 });
        var model = ring.Require<Model>();
        var light = points <= 2 ? Theme.Mint : Color.White;
        ring.Animated(new Clip().Looping()
            .Value(alpha => model.Tint = light.WithAlpha(alpha), (0, 0), (period / 2, brightest), (period, 0)));
        return ring;
    }
}
