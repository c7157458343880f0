/*
 * Builds the shuttle and what depends on it: flames that follow it, points for smashes to aim at,
 * and the dots that trace its path. The physics body is made first, because both the Coke
 * component and the Trajectory hold on to it. Targets and dots are plain scene objects grouped
 * under a parent.
 */
namespace SportsGame.Badminton;

/// <summary>The shuttle with its effects, its smash targets and the dotted arc.</summary>
internal static class ShuttleBuilder
{
    const int Dots = 12;
    /// <summary>
    /// The targets lie just above the height of the centre of a shuttle resting on the floor, which
    /// is one radius, 0.06.
    /// </summary>
    const float Radius = 0.06f, TargetHeight = 0.07f;

    public static Coke Build(Scene scene)
    {
        // Dividing the radius by the scale cancels the object's own scaling, so the collider keeps
        // its size in the world. At a scale of 0.5 the local radius would be 0.12, which comes out
        // as 0.06 again. Freezing z keeps the flight in the plane of the net's middle.
        var shuttle = scene.Add("Coke").Tagged(Tags.Coke).OnLayer(Layers.Shuttle).At(-3, 1).Scaled(Tuning.ShuttleScale)
            .Sphere3D(Radius / Tuning.ShuttleScale, new PhysicsMaterial(Bounce: 0, Friction: 2.5f))
            .Dynamic3D(drag: Tuning.ShuttleDrag, frozen: Freeze.Z | Freeze.Rotation);

        // Only for its shadow: the shuttle's picture covers it.
        shuttle.Child("Cork").Model(new MeshBuilder().Sides(8).Sphere(Radius / Tuning.ShuttleScale).Build(), Material.Unlit)
            .With(new Shadow { Spread = 2.8f, Strength = 2.4f });

        var flames = ParticleStyle.Fire with { Rate = 220, Lifetime = 0.3f, StartSize = 0.36f, Radius = 0.08f, Speed = 0.6f };
        var body = shuttle.Require<Body3D>();
        AddTrajectory(scene, body);
        return shuttle.Add(new Coke
        {
            RB = body,
            Serve_Forces = Tuning.Forces,
            Hit_Sprite = scene.Add("HitFlash").Sprite("Badminton/hit").Hidden(),
            Coke_Trail = shuttle.Child("Trail").Trail(width: 0.3f, Color.Hex(0xFFF09A), lifetime: 0.45f).Hidden(),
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

    /// <summary>
    /// Places one target for each distance, in the order given, at side times that distance. The
    /// player's targets use side 1 and so lie on the computer's half; the computer's use -1.
    /// </summary>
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
        // The dots begin hidden. Their number also sets the Resolution below, at two for each dot,
        // so changing Dots keeps the pair in step.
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
}
