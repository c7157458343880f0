/*
 * Lays the road, verges, tyres, kerbs and gravel as strips along the course, and adds the props,
 * the wall outline and the finish trigger. Offsets are measured from the middle of the road, with
 * the left positive, so one formula times a side of 1 or -1 serves both edges. Strips overlap a
 * little on purpose, and their Storey order decides which one covers the seam.
 */
namespace SportsGame.CarRace;

/// <summary>The road with its markings, verges and walls.</summary>
internal static class TrackBuilder
{
    const float WallWidth = 0.8f;
    const float ArrowSpacing = 2, GravelTaper = 3.5f;

    /// <summary>A bend this tight has gravel and arrows on its outside.</summary>
    const float TightRadius = 10;

    public static winnerDetector Build(Scene scene)
    {
        var track = scene.Add("Track");
        var verges = track.AddStrips("verge", Storey.Verge);
        var walls = track.AddStrips("tyres", Storey.Wall);
        track.AddStrips("road", Storey.Road).Lay(0, Circuit.Length, -Circuit.RoadEdge - 0.05f, Circuit.RoadEdge + 0.05f);
        foreach (int side in (int[])[-1, 1])
        {
            // Runs from 2.4 to 5, so its inner edge lies under the road, which reaches 2.55, and
            // its outer edge under the tyres, which start at 4.6.
            verges.Lay(0, Circuit.Length, side * (Circuit.RoadEdge - 0.1f), side * (Circuit.Wall + WallWidth / 2));
            walls.Lay(0, Circuit.Length, side * Circuit.Wall, side * (Circuit.Wall + WallWidth));
        }

        DressBends(track);
        AddWalls(track);

        var chequers = track.AddProps("chequers", Storey.Paint);
        chequers.Put(Circuit.Point(Circuit.StartLine));
        chequers.Put(Circuit.Point(Circuit.FinishLine));
        track.AddProps("finish", Storey.Paint).Put(Circuit.Point(Circuit.FinishLine - 2.2f));
        // The box is not turned to the road. That works because the turns of the course add up to
        // zero, so the last straight runs along x; the chequers rely on the same.
        return scene.Add("FinishLine").At(Circuit.Point(Circuit.FinishLine).WithZ(0))
            .Box2D(1.2f, 2 * Circuit.Wall, trigger: true).Add<winnerDetector>();
    }

    /// <summary>Adds a layer for the copies of one picture.</summary>
    public static Props AddProps(this SceneObject parent, string picture, int order) =>
        parent.Child(picture).Add(new Props(Catalogue.Picture("CarRace/" + picture)!) { Order = order });

    static Strips AddStrips(this SceneObject parent, string picture, int order) =>
        parent.Child(picture).Add(new Strips(Catalogue.Picture("CarRace/" + picture)) { Order = order });

    static void DressBends(SceneObject track)
    {
        var kerbs = track.AddStrips("kerb", Storey.Kerb);
        var gravel = track.AddStrips("gravel", Storey.Gravel);
        var arrows = track.AddProps("arrow", Storey.Building);
        foreach (var (from, to, side, radius) in Circuit.Bends())
        {
            kerbs.Lay(from, to, side * (Circuit.RoadEdge - 0.05f), side * Circuit.KerbEdge);
            kerbs.Lay(from, to, -side * (Circuit.RoadEdge - 0.05f), -side * Circuit.KerbEdge);
            // The same 10 also serves as the least length. A bend of 40 degrees at radius 10 is
            // 6.5 long and gets kerbs only; one of 80 degrees is 13.5 long and gets gravel and
            // arrows.
            if (radius > TightRadius || to - from < TightRadius) continue;

            // A left bend has side 1, so -side is the outside. The gravel begins a unit before the
            // bend and ends 3.5 beyond it.
            gravel.Lay(from - 1, to + GravelTaper, -side * Circuit.RoadEdge, -side * (Circuit.Wall + WallWidth / 2), GravelTaper);
            // Arrows stand 5.85 from the middle, just behind the tyres. A bend of 13.5 gets seven,
            // from 1 to 13 units into it.
            for (float distance = from + ArrowSpacing / 2; distance < to; distance += ArrowSpacing)
                arrows.Put(Circuit.Point(distance, -side * (Circuit.Wall + WallWidth + 0.45f)), Circuit.Heading(distance));
        }
    }

    // One closed outline: up the left side and back down the right.
    static void AddWalls(SceneObject track)
    {
        // One point per whole unit, both ends included. The first point is repeated at the end of
        // the outline to close it.
        var distances = Enumerable.Range(0, (int)Circuit.Length + 1).ToArray();
        Vector2[] outline =
        [
            .. distances.Select(distance => Circuit.Point(distance, Circuit.Wall)),
            .. Enumerable.Reverse(distances).Select(distance => Circuit.Point(distance, -Circuit.Wall)),
            Circuit.Point(0, Circuit.Wall),
        ];
        track.Child("Walls").Edge2D(outline, PhysicsMaterial.Slick(0.25f));

        var barriers = track.AddProps("barrier", Storey.Wall);
        // Shifted outwards by half a width, so the inner face meets the end of the outline. The
        // far barrier uses the last whole distance rather than Length, to match the outline. Both
        // shifts are along x, as the road is at either end.
        barriers.Put(Circuit.Point(0) - new Vector2(barriers.Size.X / 2, 0));
        barriers.Put(Circuit.Point(distances[^1]) + new Vector2(barriers.Size.X / 2, 0));
    }
}
