/*
 * Turns physics callbacks into lines of a list that the test hands in, so several witnesses can
 * share one and show who heard first. Beginnings also run Began, and stays are written only on
 * request.
 */
namespace SportsGame.Engine.Tests;

/// <summary>Writes down the 3D reports that its object gets, as "Ball hits Wall" and the like.</summary>
internal sealed class Witness3D(List<string> log, bool stays = false) : Component
{
    public List<Contact3D> Contacts { get; } = [];
    public Action? Began { get; init; }
    public Action? Stepping { get; init; }

    protected override void OnStep() => Stepping?.Invoke();

    protected override void OnContactBegin(Contact3D contact)
    {
        // Kept and logged before Began runs, so a callback that throws does not lose the entry.
        Contacts.Add(contact);
        Note("hits", contact.Other);
        Began?.Invoke();
    }

    protected override void OnTriggerBegin(Collider3D other)
    {
        Note("enters", other);
        Began?.Invoke();
    }

    protected override void OnContactStay(Contact3D contact) => Note("touches", contact.Other, stays);

    protected override void OnTriggerStay(Collider3D other) => Note("is in", other, stays);

    protected override void OnContactEnd(Contact3D contact) => Note("parts from", contact.Other);

    protected override void OnTriggerEnd(Collider3D other) => Note("leaves", other);

    void Note(string verb, Collider3D other, bool wanted = true)
    {
        // The other side goes by its collider's owner, so a child collider appears under its own
        // name and not its body's.
        if (wanted) log.Add($"{Owner.Name} {verb} {other.Owner.Name}");
    }
}
