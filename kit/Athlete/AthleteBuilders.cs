namespace SportsGame.Kit;

/// <summary>Puts athletes into scenes.</summary>
public static class AthleteBuilders
{
    /// <summary>Stands an athlete on this object, facing its z axis, and gives the object the athlete's animator.</summary>
    public static Athlete Athlete(
        this SceneObject target, AthleteLook look, float height = Skeleton.Height, bool rootAtHips = false)
    {
        var scale = height / Skeleton.Height;
        var frame = target.Child("Athlete").At(0, rootAtHips ? -Skeleton.HipHeight * scale : 0).Scaled(scale);
        var animator = target.Animated(nameof(Moves.Idle), Moves.Idle)
            .State(nameof(Moves.Ready), Moves.Ready)
            .State(nameof(Moves.Walk), Moves.Walk)
            .State(nameof(Moves.Run), Moves.Run)
            .State(nameof(Moves.StepLeft), Moves.StepLeft)
            .State(nameof(Moves.StepRight), Moves.StepRight)
            .State(nameof(Moves.Jump), Moves.Jump)
            .State(nameof(Moves.Cheer), Moves.Cheer)
            .State(nameof(Moves.Dejected), Moves.Dejected);
        return target.Add(new Athlete(frame, look, animator));
    }

    /// <summary>Gives the figure tagged colliders on its head, trunk, hands and legs, which go wherever its pose does.</summary>
    public static Athlete Solid(this Athlete athlete, string tag)
    {
        Part(athlete.Head).Sphere3D(0.19f);
        Part(athlete.Chest).Capsule3D(0.22f, 0.95f, centre: new(0, 0.05f, 0));
        foreach (var hand in (SceneObject[])[athlete.LeftHand, athlete.RightHand]) Part(hand).Sphere3D(0.16f);
        foreach (var foot in (SceneObject[])[athlete.LeftFoot, athlete.RightFoot])
            Part(foot).Capsule3D(0.1f, 0.7f, centre: new(0, 0.27f, 0));
        return athlete;

        SceneObject Part(SceneObject limb) => limb.Child("Solid").Tagged(tag);
    }

    /// <summary>Puts a racket into a hand. The middle of its strings is the child "Strings".</summary>
    public static SceneObject Racket(this SceneObject hand, Color frame, float length = 0.7f, float width = 0.3f)
    {
        const float Butt = -0.07f, Handle = 0.13f, Oval = 1.25f;
        var radius = width / 2;
        var middle = Butt + length - radius * Oval;
        var mesh = new MeshBuilder().Sides(6).Color(Theme.Ink).Rod(new(0, Butt, 0), new(0, Handle, 0), 0.02f)
            .Color(frame).Rod(new(0, Handle, 0), new(0, middle - radius * Oval, 0), 0.013f)
            .Sides(14).At(0, middle).Turned(90, 0, 0).Scaled(1, 1, Oval).Torus(radius, 0.014f);
        var racket = hand.Child("Racket").Model(mesh.Build());
        var strings = mesh.Color(Color.White).Uv(0, 0, 8, 10).Turned(90, 0, 0).Scaled(1, 1, Oval).Disc(radius).Build();
        racket.Child("Strings").At(0, middle).Model(strings, Material.Netting with { StringWidth = 0.2f });
        return racket;
    }
}
