/*
 * Filters touches and passes them to Touches by two routes. The solver calls PrepareContact for
 * solids while it steps, and WatchTriggers tests the pairs with a trigger after each slice. Both
 * ask MayMeet, which reads the ignore sets.
 */
using nkast.Aether.Physics2D.Collision;
using nkast.Aether.Physics2D.Dynamics.Contacts;

namespace SportsGame.Engine;

// Decides what meets what, and with which bounce and grip.
internal sealed partial class World2D
{
    readonly HashSet<(Collider2D, Collider2D)> ignoredPairs = [];
    readonly HashSet<(int, int)> ignoredLayers = [];

    public void Ignore(Collider2D a, Collider2D b, bool ignore) => SetPair(ignoredPairs, a, b, ignore);

    public void IgnoreLayers(int a, int b, bool ignore) => SetPair(ignoredLayers, a, b, ignore);

    public override void SceneUnloaded()
    {
        ignoredLayers.Clear();
        ignoredPairs.RemoveWhere(static pair => !pair.Item1.IsAlive || !pair.Item2.IsAlive);

        // The solver orders contacts by slots that it reuses, so in a used world a match would round differently.
        Sync();
        // Sync has just dropped the dead bodies and colliders. The world is replaced only when
        // none remain, because survivors still have their fixtures in it.
        if (bodies.Count + colliders.Count == 0) world = NewWorld();
    }

    static void SetPair<T>(HashSet<(T, T)> pairs, T a, T b, bool present)
    {
        // Both orders are stored, so MayMeet needs one lookup whichever way round the pair comes.
        if (present) pairs.UnionWith([(a, b), (b, a)]);
        else pairs.ExceptWith([(a, b), (b, a)]);
    }

    bool MayMeet(Collider2D a, Collider2D b) =>
        !ignoredLayers.Contains((a.Owner.Layer, b.Owner.Layer)) && !ignoredPairs.Contains((a, b));

    void PrepareContact(Contact contact, ref Manifold previous)
    {
        // The solver also asks about shapes that are merely near each other.
        if (!contact.IsTouching) return;

        // Rebuild tags each fixture with its collider, and this cast relies on that.
        var (a, b) = ((Collider2D)contact.FixtureA.Tag, (Collider2D)contact.FixtureB.Tag);
        contact.Enabled = MayMeet(a, b);
        if (!contact.Enabled) return;

        contact.GetWorldManifold(out var towardsB, out var points);
        // The solver's normal runs from A to B; a contact's runs from the other collider to its
        // own, which is A here.
        var normal = -towardsB.ForEngine();
        var relative = (contact.FixtureB.Body.LinearVelocity - contact.FixtureA.Body.LinearVelocity).ForEngine();
        Touches.Meet(new Contact2D(a, b, points[0].ForEngine(), normal, relative), trigger: false);

        // One step's worth of strong gravity must not count as an impact, or a bouncy body would never lie still.
        var gain = (b.Carrier?.Gain ?? Vector2.Zero) - (a.Carrier?.Gain ?? Vector2.Zero);
        // A body with a Gain of (0, -0.2) that lands on scenery at speed 0.3 has 0.3 against a
        // limit of 0.4, so it does not bounce; at speed 5 it does.
        var merelyPressed = Vector2.Dot(relative, normal) <= 2 * Vector2.Dot(gain, normal);
        contact.Restitution = merelyPressed ? 0 : a.Material.BounceWith(b.Material);
        contact.Friction = a.Material.FrictionWith(b.Material);
    }

    void WatchTriggers()
    {
        foreach (var collider in colliders)
        {
            // The slice has moved the bodies, so their colliders need new frames and bounds.
            // Scenery keeps those from Sync.
            if (collider.Carrier != null) collider.Locate();
        }

        for (var i = 0; i < colliders.Count; i++)
        {
            var mover = colliders[i];
            if (mover.Carrier == null) continue;
            for (var j = 0; j < colliders.Count; j++)
            {
                var other = colliders[j];
                // Two carried colliders come up twice, so the second time is skipped. Scenery is
                // never the mover and must be accepted at any index: with carried colliders at 0
                // and 2 and scenery at 1, the pairs are 0-1, 0-2 and 2-1.
                var seenFromOtherSide = other.Carrier != null && j < i;
                if (!(mover.IsTrigger || other.IsTrigger) || other.Carrier == mover.Carrier || seenFromOtherSide) continue;
                if (!Overlap(mover, other) || !MayMeet(mover, other)) continue;
                // Point, normal and velocity stay zero, as trigger handlers are given only the
                // other collider.
                Touches.Meet(new Contact2D { Own = mover, Other = other }, trigger: true);
            }
        }
    }

    static bool Overlap(Collider2D a, Collider2D b)
    {
        var (first, second) = (a.Bounds, b.Bounds);
        // A cheap rejection before the shapes are compared. A collider without shapes has an empty
        // box at the origin that may pass, but the loops below then find nothing.
        if (!AABB.TestOverlap(ref first, ref second)) return false;
        foreach (var shape in a.Shapes)
        {
            if (Overlap(shape, a.Frame, b)) return true;
        }
        return false;
    }
}
