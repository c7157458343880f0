namespace SportsGame.Engine;

public abstract partial class Component
{
    /// <summary>A solid collider of this object, or of its body, has struck something. The bounce has already happened.</summary>
    protected virtual void OnContactBegin(Contact2D contact) { }

    /// <summary>Called in every later step for which the contact lasts.</summary>
    protected virtual void OnContactStay(Contact2D contact) { }

    /// <summary>The two have parted, or one of them was switched off.</summary>
    protected virtual void OnContactEnd(Contact2D contact) { }

    /// <summary>A collider of this object, or of its body, has met another, and one of the two is a trigger.</summary>
    protected virtual void OnTriggerBegin(Collider2D other) { }

    /// <summary>Called in every later step for which the two overlap.</summary>
    protected virtual void OnTriggerStay(Collider2D other) { }

    /// <summary>The two no longer overlap, or one of them was switched off. A hidden object hears this too.</summary>
    protected virtual void OnTriggerEnd(Collider2D other) { }

    internal void Receive(in Contact2D contact, ReportPhase phase, bool trigger)
    {
        if (!(phase == ReportPhase.End ? IsCreated && Enabled : IsRunning)) return;
        try
        {
            switch (phase, trigger)
            {
                case (ReportPhase.Begin, true): OnTriggerBegin(contact.Other); break;
                case (ReportPhase.Stay, true): OnTriggerStay(contact.Other); break;
                case (ReportPhase.End, true): OnTriggerEnd(contact.Other); break;
                case (ReportPhase.Begin, false): OnContactBegin(contact); break;
                case (ReportPhase.Stay, false): OnContactStay(contact); break;
                case (ReportPhase.End, false): OnContactEnd(contact); break;
            }
        }
        catch (Exception exception)
        {
            Log.Exception(exception);
        }
    }
}
