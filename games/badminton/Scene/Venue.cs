/*
 * Builds the still surroundings of the court under one Venue object, from light and floor to
 * stand, hall and officials. Build is the way in and runs once through, calling AddBench and
 * AddLineJudge for the pieces that come in pairs. It hands back the transforms of the umpire and
 * both line judges, which suit the Gazes that Spectacle turns to the shuttle on each frame.
 */
namespace SportsGame.Badminton;

/// <summary>The hall round the court: a mat, boards, a full stand and the officials.</summary>
internal static class Venue
{
    const float BoardsZ = 7.6f, Length = 36, Middle = 1.5f;

    static readonly Color Accent = Color.Hex(0xFF7CC0), Mat = Color.Hex(0x2F4BC0);

    /// <summary>The shuttle flies in front of the crowd, which therefore sits in half light.</summary>
    static readonly StandStyle Seating = StandStyle.Night with
    {
        Rows = 5,
        FanSize = 0.8f,
        WallHeight = 0.8f,
        HasRoof = false,
        Seats = Color.Hex(0x1B2768),
        FrontLight = Color.Hex(0x6C76B4),
        BackLight = Color.Hex(0x353F82),
    };

    /// <summary>Returns the gazes of those who watch the shuttle.</summary>
    public static Transform[] Build(Scene scene)
    {
        scene.Light(Skies.Floodlit with { SunDirection = new(0.3f, -0.8f, 0.5f) });
        var venue = scene.Add("Venue");
        // The squared length makes the share 0 in the middle, 0.25 at x = 7 and 1 on an ellipse of
        // 14 by 8.5, so the mat darkens slowly at first and then faster.
        var floor = new MeshBuilder()
            .Color(point => Color.Lerp(Mat.Lighter(0.12f), Mat.Darker(0.5f), (point.XZ / new Vector2(14, 8.5f)).LengthSquared()))
            .Floor(Length, 17, 16, 8);
        venue.Child("Floor").Model(floor.Build(), Material.Unlit);
        // Adding 0.9 to the full length and width leaves 0.45 between court and border on each
        // side.
        var border = new MeshBuilder().Color(Accent)
            .MarkRectangle(0.09f, 2 * Tuning.HalfCourt + 0.9f, 2 * Tuning.HalfWidth + 0.9f);
        venue.Child("Border").Model(border.Build(), Material.Overlay with { Decal = 1 });

        AdvertBoards.Add(venue, Perimeter.Straight(Length), height: 0.75f).At(Middle, 0, BoardsZ);
        Stands.Add(venue, Perimeter.Straight(Length), Seating).At(Middle, 0, BoardsZ + 0.8f);
        Hall.Add(venue, 44, 34, 8.6f, Accent).At(Middle, 0, -4.6f);

        AddBench(venue, -1.4f, CharacterBuilder.PlayerColor);
        AddBench(venue, 1.7f, CharacterBuilder.ComputerColor);
        // The judges' turns differ from the umpire's 180 by 30 and 35 degrees in opposite
        // directions, which angles both inwards.
        return
        [
            Courtside.AddUmpire(venue.Child("Umpire").At(0, 0, 4.3f).Turned(0, 180, 0).Scaled(0.9f)),
            AddLineJudge(venue.Child("LineJudge").At(-7.9f, 0, 4.1f).Turned(0, 150, 0), 17),
            AddLineJudge(venue.Child("LineJudge").At(10.4f, 0, 4.1f).Turned(0, 215, 0), 32),
        ];
    }

    static void AddBench(SceneObject venue, float x, Color kit) =>
        Courtside.AddBench(venue.Child("Bench").At(x, 0, 4.1f).Turned(0, 180, 0).Scaled(0.85f), kit);

    static Transform AddLineJudge(SceneObject place, int number)
    {
        // Only the uniform is fixed here; the rest of the look still comes from the number.
        var look = AthleteLook.Anyone(number) with
        {
            Shirt = Accent,
            Trim = Color.White,
            Legwear = Legwear.Trousers,
            Shorts = Theme.Ink,
            Shoes = Color.White,
            LongSocks = false,
        };
        var handsBehind = Poses.Stand with { Hands = new(0.1f, -0.44f, -0.2f), Elbows = 15 };
        return Courtside.AddOnlooker(place, look, 1.7f, Moves.Breathing(handsBehind));
    }
}
