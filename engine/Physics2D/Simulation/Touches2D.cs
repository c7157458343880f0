/*
 * Keeps one entry for each touch, solid or trigger, and derives begin, stay and end from its
 * flags. During a step Meet marks what touches; ReportStep then compares that mark with whether
 * the touch was announced before, and clears it for the next step. Break only flags entries, and
 * ReportBroken removes and reports them before the next step's Sync or after the late frame.
 */
namespace SportsGame.Engine;

/// <summary>Remembers which colliders touch, and turns the changes into reports in the order in which they happened.</summary>
internal sealed class Touches2D
{
    readonly List<Touch> touches = [];

    /// <summary>Notes a touch during a step. The step's first is the one reported.</summary>
    public void Meet(in Contact2D contact, bool trigger)
    {
        for (var i = 0; i < touches.Count; i++)
        {
            var touch = touches[i];
            // The pair matches either way round. A broken entry is passed over, so a pair that
            // meets again before its end is reported gets a new entry.
            if (touch.Broken || touch.IsTrigger != trigger || !touch.Has(contact.Own) || !touch.Has(contact.Other)) continue;
            if (!touch.Met) touches[i] = touch with { Contact = contact, Met = true };
            return;
        }
        // The bodies are stored now because a collider loses its Carrier when it leaves the world,
        // and the end must still reach them.
        touches.Add(new Touch(contact, trigger, contact.Own.Carrier, contact.Other.Carrier) { Met = true });
    }

    /// <summary>Ends the touches of a collider that was switched off. They are reported before the frame is over.</summary>
    public void Break(Collider2D collider)
    {
        for (var i = 0; i < touches.Count; i++)
        {
            // Marked rather than removed, since a receiver may switch a collider off while
            // ReportStep is walking the list.
            if (touches[i].Has(collider)) touches[i] = touches[i] with { Broken = true };
        }
    }

    public void ReportStep()
    {
        for (var i = 0; i < touches.Count; i++)
        {
            var touch = touches[i];
            if (touch.Broken) continue;
            // Stored before the report, so that a Break from within a receiver is not overwritten.
            // The local copy keeps the old flags: met and not announced gives Begin, met and
            // announced Stay, not met End.
            touches[i] = touch with { Met = false, Announced = true };
            var phase = !touch.Met ? ReportPhase.End : touch.Announced ? ReportPhase.Stay : ReportPhase.Begin;
            if (phase == ReportPhase.End) touches.RemoveAt(i--);
            touch.Report(phase);
        }
    }

    public void ReportBroken()
    {
        for (var i = 0; i < touches.Count; i++)
        {
            var touch = touches[i];
            if (!touch.Broken) continue;
            touches.RemoveAt(i--);
            // A touch broken by an earlier report of the same step may never have begun for its
            // receivers, so it goes silently.
            if (touch.Announced) touch.Report(ReportPhase.End);
        }
    }

    readonly record struct Touch(Contact2D Contact, bool IsTrigger, Body2D? FirstBody, Body2D? SecondBody)
    {
        /// <summary>
        /// Set once and copied by "with", so it stays the same when a later Contact arrives with
        /// its sides swapped. Report uses it to keep each side paired with its body.
        /// </summary>
        public Collider2D First { get; } = Contact.Own;

        public bool Met { get; init; }

        public bool Announced { get; init; }

        public bool Broken { get; init; }

        public bool Has(Collider2D collider) => Contact.Own == collider || Contact.Other == collider;

        public void Report(ReportPhase phase)
        {
            var contact = Contact.Own == First ? Contact : Contact.Reversed();
            Tell(contact, FirstBody, phase);
            Tell(contact.Reversed(), SecondBody, phase);
        }

        void Tell(in Contact2D contact, Body2D? body, ReportPhase phase)
        {
            Tell(contact.Own.Owner, contact, phase);
            if (body != null && body.Owner != contact.Own.Owner) Tell(body.Owner, contact, phase);
        }

        void Tell(SceneObject receiver, in Contact2D contact, ReportPhase phase)
        {
            for (var i = 0; i < receiver.Components.Count; i++) receiver.Components[i].Receive(contact, phase, IsTrigger);
        }
    }
}
