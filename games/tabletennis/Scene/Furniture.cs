namespace SportsGame.TableTennis;

/// <summary>What stands beside the table.</summary>
internal static class Furniture
{
    static readonly Color Desk = Color.Hex(0x24399A);

    /// <summary>Adds the scorer's desk, and returns the numbers on its two cards.</summary>
    public static (Label User, Label Opponent) AddScoreCards(Scene scene)
    {
        var desk = scene.Add("ScoreDesk").At(-2.5f, Venue.Floor, 7.2f).Turned(0, -58, 0).Shadow(slant: 1);
        desk.Model(new MeshBuilder()
            .Color(Desk).At(0, 0.85f).RoundedBox(2.9f, 1.7f, 1.3f, 0.08f)
            .Color(Theme.Gold).At(0, 1.25f).Box(2.92f, 0.14f, 1.32f)
            .Color(Color.White).At(0, 1.74f).RoundedBox(3.1f, 0.12f, 1.5f, 0.05f)
            .Color(Theme.Ink).At(0, 2.5f).RoundedBox(2.5f, 1.45f, 0.3f, 0.08f)
            .Build());

        var face = desk.Child("Cards").At(0, 2.5f, -0.17f).Scaled(0.01f).WorldCanvas(250, 145);
        return (Card(-59, Theme.Yellow), Card(59, Color.White));

        Label Card(float x, Color color) => face.Plate("Card", color, 12).Sized(106, 120).At(x, 0)
            .Label("Points", "0", Fonts.Bold(88).In(Theme.Ink)).Stretched(4);
    }
}
