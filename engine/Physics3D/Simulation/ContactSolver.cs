/*
 * Settles the velocities of touching pairs at successive moments of a step. Begin resets the
 * clock, then each Solve gathers the close pairs, bounces spheres one blow at a time, turns the
 * pairs into contact points and iterates over those until their impulses settle. The lists are
 * refilled by each Solve, and a patch ties a pair to its run of points. Impulses from the first
 * solve are kept on the pair, to give the next step its starting guess.
 */
using System.Runtime.InteropServices;

namespace SportsGame.Engine;

/// <summary>Changes velocities at one instant of a step so that nothing which touches goes on closing.</summary>
internal sealed partial class ContactSolver
{
    readonly Footprint footprint = new();
    readonly List<ColliderPair> close = [];
    readonly List<ContactPoint> points = [];
    readonly List<(ColliderPair Pair, int First, int Count)> patches = [];
    float step, now;
    int turn;

    public float BounceThreshold { get; set; } = Physics3D.DefaultBounceThreshold;

    /// <summary>
    /// Must come before Solve: Rebound divides by the step's length, and the turn numbers the
    /// meetings from 0.
    /// </summary>
    public void Begin(float length) => (step, now, turn) = (length, 0, 0);

    public void Meet(ColliderPair pair, float time) => pair.Meet(time, ref turn);

    /// <summary>
    /// Solves the contacts at a time within the step, for a slice that lasts <paramref name="horizon"/> at most.
    /// </summary>
    public void Solve(ReadOnlySpan<ColliderPair> pairs, float time, float horizon, bool first)
    {
        now = time;
        FindClose(pairs, horizon, falling: first);
        // Bounces go first because AddPatch reads the velocities they leave, both for targets and
        // for the direction of rubbing.
        BounceSpheres(pairs);

        points.Clear();
        patches.Clear();
        foreach (var pair in close)
        {
            if (pair.A.IsAwake || pair.B.IsAwake)
                AddPatch(pair, horizon, first);
        }
        // Only the first solve resumes; later ones start from velocities that already contain
        // these impulses.
        if (first)
            Resume();
        Iterate(CollectionsMarshal.AsSpan(points));
        Record(first);
    }

    /// <summary>Collects what is within the solver's reach. Whatever an awake body leans on must be free to give way.</summary>
    public void FindClose(ReadOnlySpan<ColliderPair> pairs, float horizon, bool falling)
    {
        close.Clear();
        foreach (var pair in pairs)
        {
            if (!pair.CanPush)
                continue;
            // Turning can bring a corner in faster than the centres close, so the reach grows by
            // what both could swing within the horizon.
            float swing = pair.HasSphere ? 0 : (pair.A.State.SwingSpeed + pair.B.State.SwingSpeed) * horizon;
            if (pair.Separation.Gap <= pair.Margin + swing && !pair.IsGrazing(falling))
                close.Add(pair);
        }

        // Repeats until a pass finds no uneven pair, since stirring a body can upset a pair
        // already looked at.
        for (bool spreading = true; spreading;)
        {
            spreading = false;
            foreach (var pair in close)
            {
                if (pair.A.IsDynamic && pair.B.IsDynamic && pair.A.IsAwake != pair.B.IsAwake)
                {
                    pair.A.Carrier!.Stir();
                    pair.B.Carrier!.Stir();
                    spreading = true;
                }
            }
        }
    }

    void AddPatch(ColliderPair pair, float horizon, bool first)
    {
        var (a, b) = (pair.A.State, pair.B.State);
        int start = points.Count;
        bool meets = false;
        foreach (ref readonly var at in footprint.Of(pair.A.Shape, pair.B.Shape, pair.Separation))
        {
            float swing = Vector3.Dot(b.TurningAt(at.Point) - a.TurningAt(at.Point), at.Normal) * horizon;
            if (at.Gap > pair.Margin + MathF.Max(0, swing))
                continue;
            // Touching now, or due to within the slice: at gap 0.01 and horizon 0.01, an approach
            // of 2 arrives, as 0.02 exceeds the gap.
            bool arrives = at.Gap <= Tolerances.Skin || pair.Approach(at) * horizon > at.Gap;
            float rebound = arrives && !pair.HasSphere ? Rebound(pair, at) : 0;
            // The closing speed that just uses up the gap: 0.01 over 0.02 gives 0.5, so a target
            // of -0.5. An overlap gives 0.
            float allowed = pair.HasSphere ? 0 : MathF.Max(0, at.Gap) / horizon;
            points.Add(new ContactPoint(a, b, at, pair.Friction) { Target = rebound > 0 ? rebound : -allowed });
            meets |= arrives;
        }

        // Before Meet, because a knock clears Met so that the meeting is noted afresh.
        if (pair.HasSphere)
            NoteKnock(pair);
        if (meets)
            Meet(pair, now);
        // Taken only after the last Add, which may move the list's storage.
        var patch = CollectionsMarshal.AsSpan(points)[start..];
        float weight = first && meets ? MathF.Max(0, Vector3.Dot(b.HeldWeight - a.HeldWeight, pair.Separation.Normal)) : 0;
        foreach (ref var point in patch)
            point.Load = weight / patch.Length;
        patches.Add((pair, start, patch.Length));
    }

    void Resume()
    {
        foreach (var (pair, first, count) in patches)
        {
            // A patch may be empty, and the search below starts from its first point.
            if (count == 0)
                continue;
            var patch = CollectionsMarshal.AsSpan(points).Slice(first, count);
            foreach (var (place, impulse, rub) in pair.Held.AsSpan(0, pair.HeldCount))
            {
                ref var nearest = ref patch[0];
                foreach (ref var point in patch)
                {
                    if (Vector3.DistanceSquared(point.Point, place) < Vector3.DistanceSquared(nearest.Point, place))
                        nearest = ref point;
                }
                // Added, not replaced: if old impulses 3 and 2 share a nearest point, it starts
                // from 5.
                nearest.Resume(nearest.Impulse + impulse, nearest.Rub + rub);
            }
        }
    }

    static void Iterate(Span<ContactPoint> points)
    {
        for (int round = 0; round < Tolerances.MostRounds; round++)
        {
            float change = 0;
            foreach (ref var point in points)
                change = MathF.Max(change, point.Solve());
            // After the fine rounds a larger remaining change is accepted.
            if (change <= (round < Tolerances.FineRounds ? Tolerances.Settled : Tolerances.RoughlySettled))
                return;
        }
    }

    void Record(bool first)
    {
        foreach (var (pair, start, count) in patches)
        {
            if (first)
                pair.HeldCount = 0;
            foreach (ref var point in CollectionsMarshal.AsSpan(points).Slice(start, count))
            {
                // A point that ended without pushing does not count as a meeting here.
                if (point.Impulse <= 0)
                    continue;
                Meet(pair, now);
                pair.Pushed = true;

                // Only a lasting load is a good guess for the next step; a blow is not.
                if (first && pair.StepsTouching > 0 && point.Target <= 0)
                    pair.Held[pair.HeldCount++] = (point.Point, point.Impulse, point.Rub);
            }
        }
    }
}
