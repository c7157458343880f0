/*
 * Keeps one ColliderPair for each two colliders that may meet, so that what a pair remembers lasts
 * from step to step. Begin prunes old pairs, lets the colliders claim their paths and then gathers
 * pairs; Follow gathers again within a step for those that left their claim. The list gives the
 * order, the dictionary finds a pair by key, and the stack holds closed pairs for reuse.
 */
using System.Runtime.InteropServices;

namespace SportsGame.Engine;

/// <summary>The pairs of colliders that are near each other, in an order that depends on the simulation alone.</summary>
internal sealed class PairList
{
    readonly List<ColliderPair> pairs = [];
    readonly Dictionary<long, ColliderPair> byKey = [];
    readonly Stack<ColliderPair> spare = [];
    /// <summary>
    /// Bit b of entry a is set when the two layers ignore each other. Both halves are written, so
    /// either order of arguments reads the same: ignoring 2 and 5 sets bit 5 of entry 2 and bit 2
    /// of entry 5.
    /// </summary>
    readonly uint[] ignoredLayers = new uint[32];

    /// <summary>
    /// A view of the list's own storage: take it anew after Begin, Follow or Prune, which may add
    /// or remove pairs.
    /// </summary>
    public ReadOnlySpan<ColliderPair> All => CollectionsMarshal.AsSpan(pairs);

    public bool LayersMeet(int a, int b) => (ignoredLayers[a] & 1u << b) == 0;

    public void LetAllLayersMeet() => Array.Clear(ignoredLayers);

    public void IgnoreLayers(int a, int b, bool ignore)
    {
        ignoredLayers[a] = ignore ? ignoredLayers[a] | 1u << b : ignoredLayers[a] & ~(1u << b);
        ignoredLayers[b] = ignore ? ignoredLayers[b] | 1u << a : ignoredLayers[b] & ~(1u << a);
    }

    /// <summary>Forgets what has parted or gone, and finds what may meet in a step.</summary>
    public void Begin(ReadOnlySpan<Collider3D> colliders, float step)
    {
        Prune();
        foreach (var collider in colliders)
            collider.Claim(step);
        for (int i = 0; i < colliders.Length; i++)
        {
            if (colliders[i].Carrier is not null)
                Gather(colliders[i], colliders);
        }
    }

    /// <summary>Adds the pairs of colliders that have been knocked off the path they claimed.</summary>
    public void Follow(ReadOnlySpan<Collider3D> colliders, float time)
    {
        foreach (var collider in colliders)
        {
            if (collider.IsDynamic && collider.Reclaim(time))
                Gather(collider, colliders);
        }
    }

    /// <summary>Drops the pairs that are over. Losing what it lay on wakes a body.</summary>
    public void Prune()
    {
        int kept = 0;
        for (int i = 0; i < pairs.Count; i++)
        {
            var pair = pairs[i];
            // IsNear is cleared below, so a pair must be gathered again to outlive the next prune.
            // One that still counts as touching is kept regardless, which lets Review report its
            // end.
            if (pair.IsCurrent && (pair.IsNear || pair.StepsTouching > 0))
            {
                pair.IsNear = pair.Met = pair.Pushed = pair.Knocked = false;
                // Survivors slide down over the dropped pairs, which keeps their order.
                pairs[kept++] = pair;
                continue;
            }
            if (pair.StepsTouching > 0 && !pair.IsTrigger)
            {
                pair.A.Carrier?.Wake();
                pair.B.Carrier?.Wake();
            }
            byKey.Remove(pair.Key);
            (pair.A, pair.B, pair.Contact) = (null!, null!, default);
            spare.Push(pair);
        }
        pairs.RemoveRange(kept, pairs.Count - kept);
    }

    void Gather(Collider3D collider, ReadOnlySpan<Collider3D> colliders)
    {
        if (collider.IsVoid)
            return;
        foreach (var other in colliders)
        {
            if (!collider.ClaimMeets(other) || other.Carrier == collider.Carrier || other.IsVoid)
                continue;
            // The lower id goes first, so colliders 7 and 3 give the same key whichever of them is
            // gathering.
            if (LayersMeet(collider.Owner.Layer, other.Owner.Layer) && !collider.Ignores(other))
                (collider.Id < other.Id ? Find(collider, other) : Find(other, collider)).IsNear = true;
        }
    }

    ColliderPair Find(Collider3D a, Collider3D b)
    {
        if (byKey.TryGetValue(ColliderPair.KeyOf(a, b), out var pair))
            return pair;
        pair = spare.Count > 0 ? spare.Pop() : new ColliderPair();
        pair.Open(a, b);
        byKey.Add(pair.Key, pair);
        pairs.Add(pair);
        return pair;
    }
}
