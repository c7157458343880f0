namespace SportsGame.Bowling;

/// <summary>The ten pins, from the head pin to the back row, each on a spot of its own.</summary>
internal sealed record Rack(Transform[] Spots, Body3D[] Pins, PinrushPinsGroundCheck[] Checks)
{
    const float Spacing = 1.68f, RowDepth = Spacing * 0.866f;
    const float Mass = 1.5f, HeadHeight = 1.7f;

    /// <summary>Wide enough to reach the floor from a head that has come to rest on other pins.</summary>
    const float HeadReach = 1.15f;

    /// <summary>(radius, height) from the foot up.</summary>
    static readonly Vector2[] Outline =
    [
        new(0, 0), new(0.13f, 0), new(0.18f, 0.095f), new(0.25f, 0.285f), new(0.29f, 0.43f), new(0.305f, 0.57f),
        new(0.292f, 0.745f), new(0.238f, 0.92f), new(0.16f, 1.09f), new(0.135f, 1.16f), new(0.12f, 1.22f), new(0.115f, 1.27f),
        new(0.117f, 1.33f), new(0.124f, 1.39f), new(0.145f, 1.53f), new(0.163f, 1.7f), new(0.147f, 1.8f), new(0.09f, 1.875f),
        new(0, 1.9f),
    ];

    /// <summary>The stretches of the outline that are painted red.</summary>
    static readonly Range[] Stripes = [9..11, 12..14];

    /// <summary>The points of the outline that can touch a floor or a ball.</summary>
    static readonly Vector2[] Hull = [Outline[1], Outline[3], Outline[5], Outline[6], Outline[15], Outline[17]];

    static readonly PhysicsMaterial Maple = new(Bounce: 0.43f, Friction: 0.25f);

    /// <summary>Where the pins stand, as (x, z) from the head pin.</summary>
    public static IEnumerable<Vector2> Places =>
        from row in Enumerable.Range(0, 4)
        from place in Enumerable.Range(0, row + 1)
        select new Vector2((place - row / 2f) * Spacing, row * RowDepth);

    public static Rack Build(Scene scene)
    {
        var rack = scene.Add("Rack").At(0, Lane.Level, Lane.HeadPin).Turned(0, 180, 0);
        var sparks = scene.Add("Sparks").Add(new Particles(ParticleStyle.Sparks with { Burst = 7 }) { Scale = 1.6f });
        Mesh mesh = PinMesh(sides: 16), image = Reflection.Of(PinMesh(sides: 8));
        List<Body3D> pins = [];
        List<PinrushPinsGroundCheck> checks = [];
        foreach (var place in Places)
        {
            var pin = rack.Child("Spot").At(-place.X, 0, -place.Y).Child($"Pin{pins.Count + 1}")
                .Model(mesh, Material.Glossy).Shadow().Hull3D(HullCollider3D.Lathe(Hull), Maple)
                .With(new Clatter { Sparks = sparks, IsAtFront = place.Y <= RowDepth });
            pins.Add(pin.Add(new Body3D { Mass = Mass, AngularDrag = 0.5f }));
            checks.Add(pin.Child("Head").OnLayer(Layers.PinHead).At(0, HeadHeight).Sphere3D(HeadReach, trigger: true)
                .Add<PinrushPinsGroundCheck>());
            Reflection.Add(scene, pin.Require<Model>(), image);
        }

        return new([.. pins.Select(pin => pin.Transform.Parent!)], [.. pins], [.. checks]);
    }

    public static Mesh PinMesh(int sides)
    {
        var mesh = new MeshBuilder().Sides(sides);
        int from = 0;
        foreach (var stripe in Stripes)
        {
            mesh.Color(Color.White).Lathe(Outline.AsSpan(from..(stripe.Start.Value + 1)));
            mesh.Color(Theme.Red).Lathe(Outline.AsSpan(stripe));
            from = stripe.End.Value - 1;
        }

        return mesh.Color(Color.White).Lathe(Outline.AsSpan(from)).Build();
    }
}
