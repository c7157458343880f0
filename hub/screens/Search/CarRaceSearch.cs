/*
 * Runs the race's start lights as a routine: all dark, then red one after another, then all green
 * together with the loading text.
 */
namespace SportsGame.Hub;

/// <summary>The car race's search: start lights that come on one by one while the grid fills.</summary>
internal sealed class CarRaceSearch : Component
{
    public static readonly Color Unlit = Color.Hex(0x2B3766);

    public required Plate[] Lights { get; init; }

    public required Label Status { get; init; }

    public IEnumerator<Wait> Present(float seconds)
    {
        Status.Text = "Filling the grid...";
        foreach (var light in Lights) light.Color = Unlit;
        foreach (var light in Lights)
        {
            // The time is split into one part more than there are lights: with 3 lights and 8
            // seconds, red comes at 2, 4 and 6 and green at 8.
            yield return Wait.RealSeconds(seconds / (Lights.Length + 1));
            light.Color = Color.Hex(0xF0384F);
            light.Owner.PunchScale(0.2f).Over(0.3f);
        }

        yield return Wait.RealSeconds(seconds / (Lights.Length + 1));
        foreach (var light in Lights) light.Color = Color.Hex(0x3DDC84);
        Status.Text = "Loading Match...";
    }
}
