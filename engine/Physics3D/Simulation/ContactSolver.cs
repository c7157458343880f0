using System.Runtime.InteropServices;

namespace SportsGame.Engine;

/// <summary>Changes velocities at one instant of a step so that nothing which touches goes on closing.</summary>
internal sealed class ContactSolver
{
    readonly Footprint footprint = new();
    readonly List<ColliderPair> close = [];
    readonly List<ContactPoint> points = [];
    readonly List<(ColliderPair Pair, int First, int Count)> patches = [];
    float step, now;
    int turn;

    public float BounceThreshold { get; set; } = Physics3D.DefaultBounceThreshold;

    public void Begin(float length) => (step, now, turn) = (length, 0, 0);

    public void Meet(ColliderPair pair, float time) => pair.Meet(time, ref turn);

    /// <summary>Solves the contacts at a time within the step, for a slice that lasts <paramref name="horizon"/> at most.</summary>
    public void Solve(ReadOnlySpan<ColliderPair> pairs, float time, float horizon, bool first)
    {
        now = time;
        FindClose(pairs, horizon);
        BounceSpheres();

        points.Clear();
        patches.Clear();
        foreach (var pair in close)
        {
            if (pair.A.IsAwake || pair.B.IsAwake)
                AddPatch(pair, horizon, first);
        }
        if (first)
            Resume();
        Iterate();
        Record(first);
    }

    /// <summary>Collects what is within the solver's reach. Whatever an awake body leans on must be free to give way.</summary>
    public void FindClose(ReadOnlySpan<ColliderPair> pairs, float horizon)
    {
        close.Clear();
        foreach (var pair in pairs)
        {
            if (!pair.CanPush)
                continue;
            float swing = pair.HasSphere ? 0 : (pair.A.State.SwingSpeed + pair.B.State.SwingSpeed) * horizon;
            if (pair.Separation.Gap <= pair.Margin + swing && !(pair.HasSphere && pair.IsGrazing()))
                close.Add(pair);
        }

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

    /// <summary>One bounce at a time, hardest first, so that a blow travels through balls that touch.</summary>
    void BounceSpheres()
    {
        for (int i = 0; i < Tolerances.MostImpacts; i++)
        {
            ColliderPair? hardest = null;
            float most = 0;
            foreach (var pair in close)
            {
                float approach = pair.HasSphere ? pair.Approach(pair.Separation) : 0;
                if (approach > most && Rebound(pair, pair.Separation) > 0)
                    (hardest, most) = (pair, approach);
            }
            if (hardest is null)
                return;

            NoteKnock(hardest);
            Meet(hardest, now);
            hardest.Pushed = true;
            hardest.HeldCount = 0;
            var point = new ContactPoint(hardest.A.State, hardest.B.State, hardest.Separation, hardest.Friction)
            {
                Target = Rebound(hardest, hardest.Separation),
            };
            for (int round = 0; round < Tolerances.MostSolverRounds && point.Solve() > Tolerances.Settled; round++)
            {
                // Friction and bounce disturb each other where the blow is off centre.
            }
        }
    }

    /// <summary>The speed at which a point should part, or 0 for no bounce.</summary>
    float Rebound(ColliderPair pair, in Separation at)
    {
        // A step's velocity is the true one at its middle. Allowing for that makes every bounce lose the same share,
        // wherever in the step it falls, and keeps a resting ball from hopping on the gravity of a single step.
        float fall = Vector3.Dot(pair.B.State.Fall - pair.A.State.Fall, at.Normal);
        float early = fall * (0.5f - now / step);
        float impact = pair.Approach(at) - early;
        if (impact <= BounceThreshold)
            return 0;
        float rebound = impact * pair.Bounce;
        return rebound > MathF.Abs(fall) + Tolerances.LeastRebound ? rebound - early : 0;
    }

    void NoteKnock(ColliderPair pair)
    {
        if (pair.Knocked || pair.StepsTouching < Tolerances.RestingSteps)
            return;
        float fall = MathF.Abs(Vector3.Dot(pair.B.State.Fall - pair.A.State.Fall, pair.Separation.Normal));
        if (pair.Approach(pair.Separation) > Tolerances.KnockSpeed + fall)
            (pair.Knocked, pair.Met) = (true, false);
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
            bool arrives = at.Gap <= Tolerances.Skin || pair.Approach(at) * horizon > at.Gap;
            float rebound = arrives && !pair.HasSphere ? Rebound(pair, at) : 0;
            float allowed = pair.HasSphere ? 0 : MathF.Max(0, at.Gap) / horizon;
            points.Add(new ContactPoint(a, b, at, pair.Friction) { Target = rebound > 0 ? rebound : -allowed });
            meets |= arrives;
        }

        if (pair.HasSphere)
            NoteKnock(pair);
        if (meets)
            Meet(pair, now);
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
                nearest.Resume(nearest.Impulse + impulse, nearest.Rub + rub);
            }
        }
    }

    void Iterate()
    {
        float change = float.MaxValue;
        for (int round = 0; round < Tolerances.MostSolverRounds && change > Tolerances.Settled; round++)
        {
            change = 0;
            foreach (ref var point in CollectionsMarshal.AsSpan(points))
                change = MathF.Max(change, point.Solve());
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
