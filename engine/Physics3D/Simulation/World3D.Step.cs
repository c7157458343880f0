/*
 * Carries bodies through one step. Simulate pairs the colliders, applies gravity and eases
 * overlaps, then repeats a round: solve velocities, look for the earliest touch, and move the
 * bodies just that far. Time and the pairs' separations link the rounds.
 */
namespace SportsGame.Engine;

// A step is cut into slices that end where something first touches. Between them, the solver changes velocities.
internal sealed partial class World3D
{
    void Simulate(float step)
    {
        Pairs.Begin(Colliders, step);
        Solver.Begin(step);
        Solver.FindClose(Pairs.All, step, falling: false);
        foreach (var body in bodies)
            body.Accelerate(Gravity, step);
        UndoOverlaps();

        float time = 0;
        for (int slice = 0; slice < Tolerances.MostSlices && time < step; slice++)
        {
            float left = step - time;
            float horizon = LongestSlice(left, step);
            Solver.Solve(Pairs.All, time, horizon, first: slice == 0);
            // Solving may have bent paths, so new pairs must be in the list before FirstTouch
            // looks. The claim covers the time left, not just this slice.
            Pairs.Follow(Colliders, left);

            float length = FirstTouch(horizon);
            // Triggers are swept before the bodies move, while the slice's path still lies ahead
            // of them.
            SweepTriggers(time, length);
            foreach (var body in bodies)
                body.Advance(length);
            // Landing on step exactly keeps rounding from leaving a sliver of time for another
            // slice.
            time = length < left ? time + length : step;
        }

        foreach (var body in bodies)
            body.Finish(SleepSpeed, step);
    }

    /// <summary>Paths are swept as straight lines, so a tumbling body needs another look after a small turn.</summary>
    float LongestSlice(float left, float step)
    {
        float fastest = 0;
        foreach (var body in bodies)
        {
            if (body.State.Swing > 0)
                fastest = MathF.Max(fastest, body.State.Spin.Length());
        }
        // With a step of 0.02 and a spin of 30, 30 / 0.25 * 0.02 gives 2.4 turns, hence 3 slices.
        // A spin of 100 is capped at 4, and the 0.01 keeps rounding from making that 5.
        float turns = MathF.Min(fastest / Tolerances.MostTurn, Tolerances.MostTurnSlices / step) * left;
        return left / MathF.Max(1, MathF.Ceiling(turns - 0.01f));
    }

    float FirstTouch(float limit)
    {
        foreach (var pair in Pairs.All)
        {
            // Pairs already within their margin would cut the slice to nothing.
            if (!pair.CanPush || pair.Separation.Gap <= pair.Margin)
                continue;
            if (pair.Reaches(pair.HasSphere ? 0 : pair.Margin / 2, limit, out float time))
                limit = MathF.Min(limit, time);
        }
        return limit;
    }

    void SweepTriggers(float start, float length)
    {
        foreach (var pair in Pairs.All)
        {
            if (pair.IsNear && pair.IsTrigger && !pair.Met && pair.Reaches(0, length, out float time))
                Solver.Meet(pair, start + time);
        }
    }

    /// <summary>Moves bodies out of each other without giving them speed.</summary>
    void UndoOverlaps()
    {
        foreach (var pair in Pairs.All)
        {
            if (!pair.CanPush || pair.Separation.Gap >= -Tolerances.Slop)
                continue;
            var (a, b) = (pair.A.State, pair.B.State);
            if (a.Mobility + b.Mobility == 0)
                continue;
            // The lighter body yields more: at a depth of 0.01 and mobilities of 1 and 3, they
            // move 0.0015 and 0.0045, together 60% of the depth.
            var push = pair.Separation.Normal * (-pair.Separation.Gap * Tolerances.Recovery / (a.Mobility + b.Mobility));
            pair.A.Carrier?.Nudge(push * a.InverseMass);
            pair.B.Carrier?.Nudge(-push * b.InverseMass);
        }
    }
}
