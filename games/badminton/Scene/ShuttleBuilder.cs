namespace SportsGame.Badminton;

/// <summary>The shuttle with its effects, its smash targets and the dotted arc.</summary>
internal static class ShuttleBuilder
{
    const int Feathers = 10, Dots = 12;
    const float Radius = 0.06f, TargetHeight = 0.07f;

    public static Coke Build(Scene scene)
    {
        var shuttle = scene.Add("Coke").Tagged(Tags.Coke).OnLayer(Layers.Shuttle).At(-3, 1).Scaled(Tuning.ShuttleScale)
            .Sphere3D(Radius / Tuning.ShuttleScale, new PhysicsMaterial(Bounce: 0, Friction: 2.5f))
            .Dynamic3D(drag: Tuning.ShuttleDrag, frozen: Freeze.Z | Freeze.Rotation);
        shuttle.Child("Look").Scaled(1 / Tuning.ShuttleScale).Model(Look(), Material.Unlit with { IsTwoSided = true })
            .With(new Shadow { Spread = 0.9f, Strength = 1.7f });

        var flames = ParticleStyle.Fire with { Rate = 220, Lifetime = 0.3f, StartSize = 0.36f, Radius = 0.08f, Speed = 0.6f };
        var body = shuttle.Require<Body3D>();
        AddTrajectory(scene, body);
        return shuttle.Add(new Coke
        {
            RB = body,
            Serve_Forces = Tuning.Forces,
            Hit_Sprite = scene.Add("HitFlash").Sprite("Badminton/hit").Hidden(),
            Coke_Trail = shuttle.Child("Trail").Trail(width: 0.15f, Color.White.WithAlpha(0.55f)).Hidden(),
            Jump_Shoot_PS = scene.Add("SmashFlames").With(new FollowTarget { Target = shuttle.Transform })
                .Add(new Particles(flames)),
            Layers_For_Jump_Shot_Validation = LayerMask.Of(Layers.Net),
            Player_Right_Points = AddTargets(scene, 1, Tuning.DeepTargets),
            Player_Center_Point = scene.Add("SmashTarget").At(Tuning.MiddleTarget, TargetHeight).Transform,
            Player_Left_Points = AddTargets(scene, 1, Tuning.NearTargets),
            AI_Left_Points = AddTargets(scene, -1, Tuning.DeepTargets),
            AI_Center_Point = scene.Add("SmashTarget").At(-Tuning.MiddleTarget, TargetHeight).Transform,
            AI_Right_Points = AddTargets(scene, -1, Tuning.NearTargets),
        });
    }

    static Transform AddTargets(Scene scene, int side, float[] distances)
    {
        var group = scene.Add("SmashTargets");
        foreach (float distance in distances) group.Child("SmashTarget").At(side * distance, TargetHeight);
        return group.Transform;
    }

    static void AddTrajectory(Scene scene, Body3D shuttle)
    {
        var trajectory = scene.Add("Trajectory");
        var dots = trajectory.Child("Dots");
        for (int i = 0; i < Dots; i++) dots.Child("Dot").Sprite("Badminton/dot").Hidden();
        trajectory.Add(new Trajectory
        {
            Target = shuttle.Transform,
            Target_RB = shuttle,
            Line = trajectory.Add<Line>(),
            Resolution = 2 * Dots,
            Linecast_Resolution = 100,
            Can_Hit = LayerMask.Of(Layers.Floor),
            test = trajectory.Child("Marker").Transform,
            Trajectory_Sprite_Parent = dots.Transform,
        });
    }

    /// <summary>Cork first along z, and much larger than life so that it can be followed.</summary>
    static Mesh Look()
    {
        var mesh = new MeshBuilder().Sides(10).Color(Color.Hex(0xFFF3D6)).Sphere(0.075f)
            .Color(Theme.Red).Rod(new(0, 0, -0.02f), new(0, 0, -0.07f), 0.078f);
        for (int feather = 0; feather < Feathers; feather++)
        {
            Vector3 left = On(feather - 0.5f, 0.16f, 0.32f), right = On(feather + 0.5f, 0.16f, 0.32f);
            mesh.Color(feather % 2 == 0 ? Color.White : Color.Hex(0xD5E0FA))
                .Quad(On(feather - 0.5f, 0.06f, 0.07f), left, right, On(feather + 0.5f, 0.06f, 0.07f))
                .Triangle(left, On(feather, 0.185f, 0.39f), right);
        }

        return mesh.Build();

        static Vector3 On(float feather, float radius, float behind) =>
            new(Vector2.FromAngle(360 * feather / Feathers) * radius, -behind);
    }
}
