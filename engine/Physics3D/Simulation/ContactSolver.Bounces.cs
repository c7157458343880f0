namespace SportsGame.Engine;

internal sealed partial class ContactSolver
{
    readonly Pack pack = new();

    /// <summary>One bounce at a time, hardest first, so that a blow travels through balls that touch.</summary>
    void BounceSpheres(ReadOnlySpan<ColliderPair> pairs)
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

            NoteBlow(hardest);
            if (i == 0 && pack.Gather(hardest, pairs))
            {
                pack.Burst(this);
                continue;
            }

            var point = new ContactPoint(hardest.A.State, hardest.B.State, hardest.Separation, hardest.Friction)
            {
                Target = Rebound(hardest, hardest.Separation),
            };
            Iterate(new Span<ContactPoint>(ref point));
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

    /// <summary>Notes that two spheres are about to bounce.</summary>
    public void NoteBlow(ColliderPair pair)
    {
        NoteKnock(pair);
        Meet(pair, now);
        (pair.Pushed, pair.HeldCount) = (true, 0);
    }

    void NoteKnock(ColliderPair pair)
    {
        if (pair.Knocked || pair.StepsTouching < Tolerances.RestingSteps)
            return;
        float fall = MathF.Abs(Vector3.Dot(pair.B.State.Fall - pair.A.State.Fall, pair.Separation.Normal));
        if (pair.Approach(pair.Separation) > Tolerances.KnockSpeed + fall)
            (pair.Knocked, pair.Met) = (true, false);
    }
}
