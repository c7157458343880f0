/*
 * Fills the land beyond the walls, once, when the scene is built. Build places the stands first
 * and then scatters one picture after another. Both steps record circles in the shared taken list
 * and test new places against it, so whatever comes earlier has first choice of the ground. The
 * random numbers have a fixed seed and are drawn in sequence, so changing the tries or the order
 * of the Scatter calls also moves everything scattered later.
 */
using System.Runtime.CompilerServices;

namespace SportsGame.CarRace;

/// <summary>Everything beyond the tyre walls: stands along the straights, and a park with tents, ponds and trees.</summary>
internal sealed class SceneryBuilder
{
    public static readonly Color Meadow = Color.Hex(0x3FA94F);

    const float StandOffset = 7.45f, StandLength = 8;

    /// <summary>Nothing grows nearer to the middle of the road than this, and nothing further away is ever seen.</summary>
    const float Fence = Circuit.Wall + 1.6f, Horizon = 24;

    // The park is the same in every race, so it has random numbers of its own.
    readonly RandomStream random = new(11);
    /// <summary>
    /// The ground already in use, as circles. It only grows, and IsFree searches all of it.
    /// </summary>
    readonly List<(Vector2 Centre, float Radius)> taken = [];
    readonly SceneObject park;

    SceneryBuilder(SceneObject park) => this.park = park;

    public static void Build(Scene scene)
    {
        var builder = new SceneryBuilder(scene.Add("Scenery"));
        builder.AddStands();
        builder.Scatter("pond", Storey.Verge, tries: 70, reach: 13);
        builder.Scatter("tent", Storey.Building, tries: 70, reach: 11);
        builder.Scatter("camper", Storey.Building, tries: 90, reach: 11);
        builder.Scatter("parasol", Storey.Building, tries: 220, reach: 10);
        builder.Scatter("maple", Storey.Tree, tries: 220, reach: Horizon);
        builder.Scatter("oak", Storey.Tree, tries: 900, reach: Horizon);
        builder.Scatter("pine", Storey.Tree, tries: 1500, reach: Horizon);
        builder.Scatter("bush", Storey.Building, tries: 900, reach: Horizon);
        builder.Scatter("flowers", Storey.Meadow, tries: 2200, reach: Horizon);
    }

    void AddStands()
    {
        var stands = park.AddProps("stand", Storey.Building);
        var fans = park.AddProps("fans", Storey.Fans);
        var otherFans = park.AddProps("fans-waving", Storey.Fans);
        fans.Owner.MoveTo(y: 0.06f).Over(0.31f, Ease.InOutSine).PingPong();
        otherFans.Owner.MoveTo(y: 0.1f).Over(0.22f, Ease.InOutSine).PingPong();

        foreach (float distance in StandPlaces())
        {
            foreach (int side in (int[])[-1, 1])
            {
                var centre = Circuit.Point(distance, side * StandOffset);
                // Stands on the right are turned half round, so that both sides face the road the
                // same way.
                float heading = Circuit.Heading(distance) + (side > 0 ? 0 : 180);
                var along = Vector2.FromAngle(heading) * StandLength / 3;
                Vector2[] footprint = [centre - along, centre, centre + along];
                // Three points, 2.67 units apart, stand for the length of the stand. Each must be
                // more than 6.95 from every piece of road, which drops stands that would reach
                // into a bend or a neighbouring stretch.
                if (!footprint.All(point => Circuit.Clearance(point) > StandOffset - 0.5f && IsFree(point, 0.5f))) continue;

                foreach (var layer in (Props[])[stands, fans, otherFans]) layer.Put(centre, heading);
                // Neighbouring stands are 8 apart, so their nearest points are 2.67 apart, just
                // over the 2.1 + 0.5 that IsFree demands. A larger radius here would knock out
                // every other stand.
                taken.AddRange(footprint.Select(point => (point, 2.1f)));
            }
        }
    }

    // A row of stands in the middle of every straight that has room for two.
    static IEnumerable<float> StandPlaces()
    {
        // Pairs the end of each bend with the start of the next, with the ends of the course
        // closing the list. Bends that touch give a gap of zero and so no stands.
        var starts = Circuit.Bends().Select(bend => bend.To).Prepend(0);
        var ends = Circuit.Bends().Select(bend => bend.From).Append(Circuit.Length);
        foreach (var (from, to) in starts.Zip(ends))
        {
            // The first straight, 44 long, takes five stands, at 6, 14, 22, 30 and 38; one of 12
            // has room for one only and gets none.
            int count = (int)((to - from) / StandLength);
            for (int i = 0; count > 1 && i < count; i++) yield return (from + to) / 2 + (i - (count - 1) / 2f) * StandLength;
        }
    }

    /// <summary>
    /// A try that lands too near the road or on taken ground is dropped, not repeated, so tries is
    /// an upper limit and not the number placed.
    /// </summary>
    void Scatter(string picture, int order, int tries, float reach)
    {
        var props = park.AddProps(picture, order);
        float radius = props.Size.X * 0.44f;
        for (int i = 0; i < tries; i++)
        {
            var point = Circuit.Point(random.Range(0, Circuit.Length)) + random.InCircle * reach;
            if (Circuit.Clearance(point) < Fence + radius || !IsFree(point, radius)) continue;
            props.Put(point);
            taken.Add((point, radius));
        }
    }

    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    bool IsFree(Vector2 point, float radius)
    {
        foreach (var (centre, size) in taken)
        {
            // Compares squares to spare a root in a loop that runs for thousands of tries. Circles
            // that just touch are allowed.
            if (Vector2.DistanceSquared(centre, point) < (size + radius) * (size + radius)) return false;
        }

        return true;
    }
}
