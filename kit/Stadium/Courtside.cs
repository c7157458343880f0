namespace SportsGame.Kit;

/// <summary>The people and the furniture beside a court, in metres. Each faces its object's z axis.</summary>
public static class Courtside
{
    const float SeatHeight = 1.45f;

    static readonly Clip Seated = Moves.Breathing(new()
    {
        Hips = new(0, -0.36f, -0.34f),
        Chest = new(6, 0, 0),
        Hands = new(0.17f, -0.4f, 0.32f),
        Feet = new(0.14f, 0, 0.08f),
    });

    /// <summary>Adds an umpire on a high chair, and returns the gaze that the head follows.</summary>
    public static Transform AddUmpire(SceneObject place)
    {
        var chair = new MeshBuilder().Sides(6).Color(Color.White);
        foreach (int x in (int[])[-1, 1])
        {
            chair.Rod(new(x * 0.45f, 0, 0.55f), new(x * 0.3f, SeatHeight, 0.22f), 0.035f)
                .Rod(new(x * 0.45f, 0, -0.55f), new(x * 0.3f, SeatHeight, -0.25f), 0.035f)
                .Rod(new(x * 0.39f, 0.6f, 0.41f), new(x * 0.39f, 0.6f, -0.42f), 0.03f);
        }

        chair.Color(Theme.Night).At(0, SeatHeight).RoundedBox(0.72f, 0.1f, 0.62f, 0.04f)
            .At(0, SeatHeight + 0.35f, -0.28f).RoundedBox(0.72f, 0.62f, 0.08f, 0.04f)
            .At(0, SeatHeight - 0.42f, 0.45f).Box(0.72f, 0.05f, 0.4f);
        place.Child("Chair").Model(chair.Build());
        AddShade(place, 1.3f, 1.4f);

        var look = AthleteLook.Anyone(40) with
        {
            Shirt = Theme.Ink,
            Trim = Theme.Gold,
            LongSleeves = true,
            Legwear = Legwear.Trousers,
            Shoes = Color.White,
        };
        return AddOnlooker(place.Child("Seat").At(0, SeatHeight - 0.39f, 0.3f), look, 1.7f, Seated);
    }

    /// <summary>Adds someone who waits and watches, and returns the gaze that the head follows.</summary>
    public static Transform AddOnlooker(SceneObject place, AthleteLook look, float height, Clip waiting)
    {
        var figure = place.Athlete(look, height);
        figure.Animator.State("Idle", waiting);
        var gaze = place.Child("Gaze").At(0, height).Transform;
        place.Add(new Onlooker(figure, gaze));
        return gaze;
    }

    /// <summary>Adds a player's bench with a towel and a bag in the colour of the kit.</summary>
    public static void AddBench(SceneObject place, Color kit)
    {
        place.Model(new MeshBuilder().Sides(8)
            .Color(Color.White).At(0, 0.42f).Box(1.7f, 0.08f, 0.5f).At(0, 0.75f, -0.25f).Box(1.7f, 0.4f, 0.07f)
            .Color(Theme.Night).At(-0.7f, 0.2f).Box(0.08f, 0.4f, 0.46f).At(0.7f, 0.2f).Box(0.08f, 0.4f, 0.46f)
            .Color(kit).At(0.4f, 0.48f).Box(0.4f, 0.05f, 0.52f).At(-0.3f, 0.15f, 0.6f).RoundedBox(0.85f, 0.3f, 0.34f, 0.1f)
            .Color(Theme.Ink).At(-0.48f, 0.16f, 0.6f).Box(0.06f, 0.32f, 0.36f).At(-0.12f, 0.16f, 0.6f).Box(0.06f, 0.32f, 0.36f)
            .Color(Theme.Sky).At(-0.4f, 0.58f).Cylinder(0.05f, 0.24f).Build());
        AddShade(place, 1.9f, 0.8f);
    }

    static void AddShade(SceneObject place, float width, float depth) => place.Child("Shade").Model(
        new MeshBuilder().Sides(16).Color(Theme.Ink.WithAlpha(0.2f)).Scaled(width, 1, depth).Disc(0.6f).Build(),
        Material.Overlay with { Decal = 1 });
}
