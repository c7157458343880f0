namespace SportsGame.Engine;

public abstract partial class Component
{
    /// <summary>A solid collider of this object, or of its body, has struck something. The bounce has already happened.</summary>
    protected virtual void OnContactBegin(Contact3D contact) { }

    /// <summary>Called in every later step for which the contact lasts.</summary>
    protected virtual void OnContactStay(Contact3D contact) { }

    /// <summary>The two have parted. Not called when one of them was switched off.</summary>
    protected virtual void OnContactEnd(Contact3D contact) { }

    /// <summary>A collider of this object, or of its body, has met another, and one of the two is a trigger.</summary>
    protected virtual void OnTriggerBegin(Collider3D other) { }

    /// <summary>Called in every later step for which the two overlap.</summary>
    protected virtual void OnTriggerStay(Collider3D other) { }

    /// <summary>The two no longer overlap. Not called when one of them was switched off.</summary>
    protected virtual void OnTriggerEnd(Collider3D other) { }

    internal void Receive(in Contact3D contact, ReportPhase phase, bool trigger)
    {
        if (!IsRunning)
            return;
        try
        {
            switch (phase)
            {
                case ReportPhase.Begin when trigger:
                    OnTriggerBegin(contact.Other);
                    break;
                case ReportPhase.Stay when trigger:
                    OnTriggerStay(contact.Other);
                    break;
                case ReportPhase.End when trigger:
                    OnTriggerEnd(contact.Other);
                    break;
                case ReportPhase.Begin:
                    OnContactBegin(contact);
                    break;
                case ReportPhase.Stay:
                    OnContactStay(contact);
                    break;
                case ReportPhase.End:
                    OnContactEnd(contact);
                    break;
            }
        }
        catch (Exception exception)
        {
            Log.Exception(exception);
        }
    }
}
