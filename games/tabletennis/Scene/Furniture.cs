/*
 * Builds two pieces of scenery that stand on the venue floor: a tub of balls and the scorer's
 * desk. Each method merges its shapes into one mesh to hang on a scene object, then lays a shade
 * under it. The desk also carries two labels, which go back to the caller because their text has
 * to change as the match goes on.
 */
namespace SportsGame.TableTennis;

/// <summary>What stands beside the table.</summary>
internal static class Furniture
{
    static readonly Color Desk = Color.Hex(0x24399A);

    /// <summary>Adds a tub of spare balls.</summary>
    public static void AddSpareBalls(Scene scene)
    {
        // The last two calls set the sides and colour that the balls in the loop inherit.
        var mesh = new MeshBuilder().Sides(16).Color(Desk).At(0, 0.4f).Cylinder(0.5f, 0.8f, 0.64f)
            .Color(Theme.Gold).At(0, 0.8f).Torus(0.64f, 0.06f).Sides(8).Color(Color.White);
        for (int i = 0; i < 16; i++)
        {
            // Turning 137.5 degrees a ball while the radius grows with the square root spreads
            // them evenly: ball 0 is central, ball 4 is 0.25 out and ball 15 about 0.48, inside
            // the 0.64 rim.
            var place = Vector2.FromAngle(137.5f * i) * 0.125f * MathF.Sqrt(i);
            mesh.At(place.X, 1 - 0.011f * i, place.Y).Sphere(0.13f);
        }

        var tub = scene.Add("SpareBalls").At(0.6f, Venue.Floor, 8.6f).Model(mesh.Build());
        Venue.AddShade(tub, 0.6f, 0.6f);
    }

    /// <summary>Adds the scorer's desk, and returns the numbers on its two cards.</summary>
    public static (Label User, Label Opponent) AddScoreCards(Scene scene)
    {
        var desk = scene.Add("ScoreDesk").At(-2.5f, Venue.Floor, 7.2f).Turned(0, -58, 0);
        Venue.AddShade(desk, 3.2f, 1.6f);
        desk.Model(new MeshBuilder()
            .Color(Desk).At(0, 0.85f).RoundedBox(2.9f, 1.7f, 1.3f, 0.08f)
            .Color(Theme.Gold).At(0, 1.25f).Box(2.92f, 0.14f, 1.32f)
            .Color(Color.White).At(0, 1.74f).RoundedBox(3.1f, 0.12f, 1.5f, 0.05f)
            .Color(Theme.Ink).At(0, 2.5f).RoundedBox(2.5f, 1.45f, 0.3f, 0.08f)
            .Build());

        desk.Child("Towel").Model(new MeshBuilder().Color(Theme.Mint)
            .At(1.42f, 1.83f, -0.1f).RoundedBox(0.36f, 0.07f, 0.8f, 0.03f)
            .At(1.58f, 1.45f, -0.1f).RoundedBox(0.07f, 0.8f, 0.8f, 0.03f).Build());

        // At scale 0.01 the 250 by 145 canvas matches the 2.5 by 1.45 board, and floats 0.02 in
        // front of its face at z -0.15.
        var face = desk.Child("Cards").At(0, 2.5f, -0.17f).Scaled(0.01f).WorldCanvas(250, 145);
        return (Card(-59, Theme.Yellow), Card(59, Color.White));

        Label Card(float x, Color color) => face.Plate("Card", color, 12).Sized(106, 120).At(x, 0)
            .Label("Points", "0", Fonts.Bold(88).In(Theme.Ink)).Stretched(4);
    }
}
