/*
 * Turns the state that pairs are left in after a step into begin, stay and end reports for
 * components. Review decides for each pair whether it touches, and Queue sorts the result into the
 * shared list by the pair's Order. Only then does Report deliver, so what a component does in
 * answer cannot alter the review of a later pair.
 */
namespace SportsGame.Engine;

internal sealed partial class World3D
{
    readonly List<(ColliderPair Pair, ReportPhase Phase)> reports = [];

    /// <summary>Tells the components what began, lasted and ended in the step, in the order in which it happened.</summary>
    void Report(float step)
    {
        foreach (var pair in Pairs.All)
            Review(pair, step);
        foreach (var (pair, phase) in reports)
        {
            // An earlier report may have switched one of the two off.
            if (!pair.IsCurrent)
                continue;
            var (first, second) = (pair.Contact, pair.Contact.Reversed());
            if (pair.AStruck)
                (first, second) = (second, first);
            Deliver(first, phase, pair.IsTrigger);
            Deliver(second, phase, pair.IsTrigger);
        }
        reports.Clear();
    }

    void Review(ColliderPair pair, float step)
    {
        bool touched = pair.StepsTouching > 0;
        // Starting takes a smaller gap than staying. A solid pair begins at 0.001 and lasts up to
        // 0.004, so a gap of 0.003 keeps a contact but starts none; a trigger begins at 0 and
        // lasts up to 0.001.
        float reach = pair.IsTrigger ? (touched ? Tolerances.Skin : 0) : touched ? Tolerances.Release : Tolerances.Skin;

        // A ball that is about to strike is reported in the next step, once it has bounced.
        bool near = pair.IsNear && pair.Separation.Gap <= reach
            && (touched || !pair.CanPush || pair.Approach(pair.Separation) <= Tolerances.LeastRebound);
        // Met and Pushed count what happened within the step, even if the two are apart again by
        // its end.
        if (touched ? near || pair.Pushed : near || pair.Met)
        {
            Solver.Meet(pair, step);
            if (pair.Knocked)
            {
                // A knock restarts the count, so the pair queues an End and then a Begin in the
                // same step.
                Queue(pair, ReportPhase.End);
                pair.StepsTouching = 0;
            }
            Queue(pair, pair.StepsTouching++ == 0 ? ReportPhase.Begin : ReportPhase.Stay);
        }
        else if (touched)
        {
            (pair.StepsTouching, pair.HeldCount, pair.Order) = (0, 0, (0, -1));
            Queue(pair, ReportPhase.End);
            if (!pair.IsTrigger)
            {
                pair.A.Carrier?.Wake();
                pair.B.Carrier?.Wake();
            }
        }
    }

    void Queue(ColliderPair pair, ReportPhase phase)
    {
        // Searching from the back puts equal orders behind each other, which keeps that End ahead
        // of its Begin.
        int at = reports.Count;
        while (at > 0 && reports[at - 1].Pair.Order.CompareTo(pair.Order) > 0)
            at--;
        reports.Insert(at, (pair, phase));
    }

    static void Deliver(in Contact3D contact, ReportPhase phase, bool trigger)
    {
        var own = contact.Own.Owner;
        var body = contact.Own.Carrier?.Owner;
        Deliver(own, contact, phase, trigger);
        // A collider on the body's own object is told once, not twice.
        if (body is not null && body != own)
            Deliver(body, contact, phase, trigger);
    }

    static void Deliver(SceneObject receiver, in Contact3D contact, ReportPhase phase, bool trigger)
    {
        for (int i = 0; i < receiver.Components.Count; i++)
            receiver.Components[i].Receive(contact, phase, trigger);
    }
}
