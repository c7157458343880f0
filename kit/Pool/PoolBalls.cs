/*
 * Builds the look of a pool ball from its number. Static tables hold one colour list, one shared
 * sphere, and sixteen skins and sixteen icons whose SVG text is written by Map and MakeIcon. Dress
 * hangs the sphere, shadow, shine and streak under a ball's object and hands them to a
 * PoolBallLook, which then moves, tints and fades them late in each frame. Skins and meshes are
 * shared between balls, so a change to one shows on each ball that uses it.
 */
namespace SportsGame.Kit;

/// <summary>The sixteen balls: 0 is the cue ball, 1 to 7 are solids, 8 is black and 9 to 15 are stripes.</summary>
public static class PoolBalls
{
    const string Ivory = "#FBF7EA";

    /// <summary>
    /// Stripes have no entries of their own. Static fields are set in the order they are written,
    /// so this must stay above Skins and Icons, whose pictures read it through ColorOf.
    /// </summary>
    static readonly int[] Colors = [0xFBF7EA, 0xFFC21A, 0x1E5FE0, 0xE8283C, 0x7A35C8, 0xFF7A1A, 0x086C38, 0x8C2424, 0x181A24];
    static readonly Mesh Sphere = new MeshBuilder().Sides(24).Sphere(1).Build();
    static readonly Material[] Skins =
        [.. Enumerable.Range(0, 16).Select(number => new Material { Gloss = 0.9f, Texture = Map(number) })];
    static readonly Picture[] Icons = [.. Enumerable.Range(0, 16).Select(MakeIcon)];

    /// <summary>
    /// Ball 9 takes entry 1 and ball 15 entry 7, while 8 keeps its own. A negative number, or one
    /// above 16, falls outside the array and throws.
    /// </summary>
    public static Color ColorOf(int number) => Color.Hex(Colors[number > 8 ? number - 8 : number]);

    /// <summary>A flat picture of the ball, with a large number, for a score board.</summary>
    public static Picture Icon(int number) => Icons[number];

    /// <summary>A lamp over the table. The rotation is the camera's, which looks straight down at the cloth.</summary>
    public static Lighting Lamp(Quaternion view) => new()
    {
        Up = view * -Vector3.UnitZ,
        SunDirection = view * new Vector3(0.55f, -0.75f, 0.8f),
        Sun = new(0.42f, 0.4f, 0.36f),
        Sky = new(0.76f, 0.76f, 0.78f),
        Ground = new(0.3f, 0.3f, 0.36f),
        Rim = Color.Black,
    };

    /// <summary>Adds a child that draws the ball and its shadow, and rolls it. The rotation is the camera's.</summary>
    public static PoolBallLook Dress(SceneObject ball, int number, float radius, Quaternion view)
    {
        // Scaled by the radius, so the places and sprite sizes below are counted in ball radii.
        // PoolBallLook sets this scale again each frame.
        var look = ball.Child("Look").Scaled(radius);
        // Globe, Shade, Shine and Streak must all be set here, as PoolBallLook uses them without a
        // null check. The camera looks along +z, so the shadow at 1 lies behind the ball and the
        // shine at -1.05 just clears the front of the unit sphere.
        return look.Add(new PoolBallLook(radius, view, number)
        {
            Globe = look.Child("Globe").Model(Sphere, Skins[number]).Require<Model>(),
            Shade = look.Child("Shadow").At(0.25f, -0.35f, 1).Sprite("Pool/ball-shadow", 3, order: -2).Require<Sprite>(),
            Shine = look.Child("Shine").At(0, 0, -1.05f).Sprite("Pool/ball-shine", 2.06f, order: -1).Require<Sprite>(),
            Streak = Streak(look, radius, ColorOf(number)),
        });
    }

    static Trail Streak(SceneObject look, float radius, Color color)
    {
        var streak = look.Child("Streak").Trail(1.3f * radius, color.Lighter(0.45f).WithAlpha(0.4f), lifetime: 0.12f)
            .Require<Trail>();
        streak.Order = -2;
        return streak;
    }

    /// <summary>
    /// Five spots, 64 apart, run from x = 0 to 256, so the first and last are halves of one spot
    /// across the seam and must match. Numbers use the even ones and so show on two opposite sides.
    /// A stripe's band from 38 to 90 leaves 38 of ivory at each end.
    /// </summary>
    static Picture Map(int number) => Picture.FromSvg($"Ball{number}", 256, 128, () => $"""
        <svg xmlns="http://www.w3.org/2000/svg" viewBox="0 0 256 128">
        <rect width="256" height="128" fill="{Ivory}"/>
        <rect y="{(number > 8 ? 38 : 0)}" width="256" height="{(number > 8 ? 52 : 128)}" fill="{ColorOf(number)}"/>
        {string.Concat(Enumerable.Range(0, 5).Select(quarter => Spot(number, quarter)))}
        </svg>
        """);

    // Red dots show the cue ball's roll.
    static string Spot(int number, int quarter) =>
        number == 0 ? $"""<circle cx="{64 * quarter}" cy="{(quarter % 2 == 0 ? 44 : 84)}" r="5" fill="#E8283C"/>"""
        : quarter % 2 == 0 ? Numbered(number, 64 * quarter, 64, 19.5f) + Underline(number, 64 * quarter)
        : "";

    // Tells a 6 from a 9, whichever way up they lie.
    static string Underline(int number, int x) => number is 6 or 9 ? $"""<path d="M{x - 7} 78h14v3h-14z" fill="#12141E"/>""" : "";

    /// <summary>
    /// A text's y is its baseline, so it is pushed below the centre to look centred. Two digits get
    /// a smaller font and a smaller push: at radius 19.5, a 7 is 31.2 high and a 12 about 26.3.
    /// </summary>
    static string Numbered(int number, float x, float y, float radius) => $"""
        <circle cx="{x}" cy="{y}" r="{radius}" fill="{Ivory}"/>
        <text x="{x}" y="{y + radius * (number > 9 ? 0.49f : 0.58f)}" font-size="{radius * (number > 9 ? 1.35f : 1.6f)}"
          font-weight="700" text-anchor="middle" fill="#12141E">{number}</text>
        """;

    /// <summary>
    /// The band's corners lie on the disc: 30 above or below the centre, a circle of radius 46 is
    /// 34.9 wide to each side, which gives 13.1 and 82.9. On solids the band has the disc's colour
    /// and vanishes. The shading comes last, to fall on the number too.
    /// </summary>
    static Picture MakeIcon(int number) => Picture.FromSvg($"{number}", 96, 96, () => $"""
        <svg xmlns="http://www.w3.org/2000/svg" viewBox="0 0 96 96">
        <radialGradient id="round" cx=".38" cy=".3" r=".75"><stop stop-color="#FFF" stop-opacity=".35"/>
          <stop offset=".45" stop-color="#FFF" stop-opacity="0"/><stop offset=".6" stop-opacity="0"/>
          <stop offset="1" stop-opacity=".45"/></radialGradient>
        <circle cx="48" cy="48" r="46" fill="{(number > 8 ? Ivory : ColorOf(number))}"/>
        <path d="M13.1 18H82.900A46 46 0 0 1 82.9 78H13.100A46 46 0 0 1 13.1 18" fill="{ColorOf(number)}"/>
        {(number == 0 ? "" : Numbered(number, 48, 48, 27))}
        <circle cx="48" cy="48" r="46" fill="url(#round)" stroke="#FFF" stroke-opacity=".3" stroke-width="2"/>
        </svg>
        """);
}
