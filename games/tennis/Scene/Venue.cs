namespace SportsGame.Tennis;

/// <summary>The stadium round the court, with its umpire and ball kids. The camera's end is left open.</summary>
internal static class Venue
{
    /// <summary>Where the boards stand, and the gap between them and the stands.</summary>
    public const float HalfWidth = 9.5f, FarEnd = 11.2f, Walkway = 1;

    const float Corner = 4, SideLength = 15.5f, BoardHeight = 0.85f, SeatHeight = 1.45f;

    static readonly StandStyle Style = StandStyle.Day with
    {
        FanSize = 0.95f,
        WallHeight = 1.2f,
        HasRoof = false,
        Seats = Color.Hex(0x26409C),
        FrontLight = Color.Hex(0xD5DAF8),
        BackLight = Color.Hex(0x5562AE),
    };

    public static void Build(Scene scene, TennisPlayerMovement movement)
    {
        scene.Light(new Lighting());
        var venue = scene.Add("Venue").At(0, y_ground);
        AddStands(venue.Child("End").At(0, 0, FarEnd), 2 * (HalfWidth - Corner));
        foreach (int side in (int[])[-1, 1])
        {
            var flank = venue.Child("Side").At(side * HalfWidth, 0, FarEnd - Corner - SideLength / 2);
            AddStands(flank.Turned(0, side * 90, 0), SideLength);
            var corner = venue.Child("Corner").At(side * (HalfWidth - Corner), 0, FarEnd - Corner);
            var (from, to) = side < 0 ? (-90, 0) : (0, 90);
            AdvertBoards.Add(corner, Perimeter.Arc(Corner, from, to), BoardHeight);
            Stands.Add(corner, Perimeter.Arc(Corner + Walkway, from, to), Style);
            var bench = venue.Child("Bench").At(side * 7.8f, 0, side * 2.2f).Turned(0, -side * 90, 0);
            AddBench(bench, side < 0 ? Figures.UserColor : Figures.OppColor);
        }

        movement.RefreeNeck = AddUmpire(venue.Child("Umpire").At(-6.1f, 0).Turned(0, 90, 0));
        movement.BallPicker1 = AddBallKid(venue.Child("BallKid").At(5.7f, 0, 0.2f).Turned(0, -90, 0), 11, TennisMoves.Kneeling);
        movement.BallPicker2 = AddBallKid(venue.Child("BallKid").At(-5.6f, 0, 9.4f).Turned(0, 160, 0), 26, Moves.Idle);
    }

    static void AddStands(SceneObject place, float length)
    {
        AdvertBoards.Add(place, Perimeter.Straight(length), BoardHeight);
        Stands.Add(place, Perimeter.Straight(length), Style).At(0, 0, Walkway);
    }

    static Transform AddUmpire(SceneObject place)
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
        return AddOnlooker(place.Child("Seat").At(0, SeatHeight - 0.39f, 0.3f), look, 1.7f, TennisMoves.Seated);
    }

    static Transform AddBallKid(SceneObject place, int number, Clip waiting)
    {
        var look = AthleteLook.Anyone(number) with
        {
            Shirt = Theme.Gold,
            Shorts = Theme.Night,
            Beard = false,
            Headgear = Headgear.Cap,
            LongSocks = false,
        };
        return AddOnlooker(place, look, 1.45f, waiting);
    }

    static Transform AddOnlooker(SceneObject place, AthleteLook look, float height, Clip waiting)
    {
        var figure = place.Athlete(look, height);
        figure.Animator.State("Idle", waiting);
        var gaze = place.Child("Gaze").At(0, height).Transform;
        place.Add(new Onlooker(figure, gaze));
        return gaze;
    }

    static void AddBench(SceneObject place, Color kit)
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
