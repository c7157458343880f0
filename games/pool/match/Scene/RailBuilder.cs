namespace SportsGame.Pool;

/// <summary>The return rail at the foot of the table. It runs above the table's height, out of the way of every cast.</summary>
internal static class RailBuilder
{
    const float Height = 2, Mouth = 10.55f, Bend = 4.2f, End = -5.1f;

    /// <summary>From the rail's points to its stops: a hair less than a ball's radius, so that a ball touches.</summary>
    const float Clearance = Tuning.BallRadius - 0.002f;

    public static void Add(Scene scene)
    {
        const float X = Tuning.RailLine;
        var rail = scene.Add("Rail");
        rail.Add(new PotedBall
        {
            GrillStartPoint = new(Mouth, Height, Bend),
            GrillTurn = new(X, Height, Bend),
            GrillEndPoint = new(X, Height, End),
        });
        rail.Child(Names.RailTurn).At(X + Clearance + 0.25f, Height, Bend).Box3D(0.5f, 0.6f, 0.3f, PhysicsMaterial.Slick(0));
        rail.Child(Names.RailEnd).At(X, Height, End - Clearance - 0.25f).Box3D(1, 0.6f, 0.5f, PhysicsMaterial.Slick(0));
        rail.Child(Names.Gate).At(X, Height, Bend - 0.9f).Box3D(1, 0.6f, 0.1f, trigger: true);

        // The tray's picture is drawn at 100 pixels a unit; a hood hides the spot where the balls appear.
        rail.Child("Tray").At(11.2f, 0, -0.45f).Mark("Picture", "rail", 1.6f, TableBuilder.PictureHeight + 1, order: -9);
        rail.Child("Hood").At(Mouth, 0, Bend).Mark("Picture", "rail-hood", 0.8f, Height + 1);
    }
}
