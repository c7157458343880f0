/*
 * Surrounds the court with advert boards and stands, then adds benches, an umpire and two ball
 * kids. The boards form a U: a straight far end, two quarter-circle corners and two straight
 * sides, with the stands one walkway behind. Build also gives the movement script the transforms
 * of the umpire and the ball kids.
 */
namespace SportsGame.Tennis;

/// <summary>The stadium round the court, with its umpire and ball kids. The camera's end is left open.</summary>
internal static class Venue
{
    /// <summary>Where the boards stand, and the gap between them and the stands.</summary>
    public const float HalfWidth = 9.5f, FarEnd = 11.2f, Walkway = 1;

    /// <summary>
    /// Corner is the radius of the boards' arcs. The end is shortened by it on both sides: 2 * (9.5
    /// - 4) = 11.
    /// </summary>
    const float Corner = 4, SideLength = 15.5f, BoardHeight = 0.85f;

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
            // The side's middle lies at z = 11.2 - 4 - 7.75 = -0.55, so it runs from -8.3 to 7.2,
            // where the corner begins.
            var flank = venue.Child("Side").At(side * HalfWidth, 0, FarEnd - Corner - SideLength / 2);
            AddStands(flank.Turned(0, side * 90, 0), SideLength);
            var corner = venue.Child("Corner").At(side * (HalfWidth - Corner), 0, FarEnd - Corner);
            var (from, to) = side < 0 ? (-90, 0) : (0, 90);
            AdvertBoards.Add(corner, Perimeter.Arc(Corner, from, to), BoardHeight);
            // Shares its centre with the boards' arc but has radius 5 instead of 4, which keeps
            // the walkway equally wide round the bend.
            Stands.Add(corner, Perimeter.Arc(Corner + Walkway, from, to), Style);
            // Side -1 puts the user's bench at z = -2.2, on the user's half, and side 1 the
            // opponent's at 2.2.
            var bench = venue.Child("Bench").At(side * 7.8f, 0, side * 2.2f).Turned(0, -side * 90, 0);
            Courtside.AddBench(bench, side < 0 ? Figures.UserColor : Figures.OppColor);
        }

        movement.RefreeNeck = Courtside.AddUmpire(venue.Child("Umpire").At(-6.1f, 0).Turned(0, 90, 0));
        movement.BallPicker1 = AddBallKid(venue.Child("BallKid").At(5.7f, 0, 0.2f).Turned(0, -90, 0), 11, TennisMoves.Kneeling);
        movement.BallPicker2 = AddBallKid(venue.Child("BallKid").At(-5.6f, 0, 9.4f).Turned(0, 160, 0), 26, Moves.Idle);
    }

    static void AddStands(SceneObject place, float length)
    {
        AdvertBoards.Add(place, Perimeter.Straight(length), BoardHeight);
        // The shift is along the place's own z, which points away from the court once a side has
        // been turned.
        Stands.Add(place, Perimeter.Straight(length), Style).At(0, 0, Walkway);
    }

    static Transform AddBallKid(SceneObject place, int number, Clip waiting)
    {
        // The number goes to AthleteLook.Anyone, and the overrides then give both kids the same
        // kit.
        var look = AthleteLook.Anyone(number) with
        {
            Shirt = Theme.Gold,
            Shorts = Theme.Night,
            Beard = false,
            Headgear = Headgear.Cap,
            LongSocks = false,
        };
        return Courtside.AddOnlooker(place, look, 1.45f, waiting);
    }
}
