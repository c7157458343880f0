/*
 * Builds the gantry and then waits for the race's Counted event, which calls Show with the number
 * still to go, down to 0.
 */
namespace SportsGame.CarRace;

/// <summary>The countdown: three red lights, one by one, and then green.</summary>
internal sealed class StartLights : Component
{
    readonly Element group;
    readonly Plate[] lights;
    readonly Label number;

    public StartLights(Race race, Widget hud)
    {
        group = hud.Child("StartLights").At(0, 290);
        var gantry = group.Plate("Gantry", Theme.Ink, 44).Rimmed(Color.White, 6).Sized(420, 150);
        // Starting at -1 centres the row for a count of three, with lights at -128, 0 and 128.
        lights = [.. Enumerable.Range(-1, Race.CountFrom).Select(i => AddLight(gantry, i * 128))];
        number = group.Title("Number", "", 230).Sized(700, 280).At(430, -290);
        race.Counted += Show;
    }

    static Plate AddLight(Plate gantry, float x)
    {
        var light = gantry.Plate("Light", Theme.Track, Plate.Round).Sized(104).At(x, 0);
        light.Plate("Gloss", Color.White.WithAlpha(0.3f), Plate.Round).Sized(52, 28).At(0, 26);
        return light;
    }

    void Show(int count)
    {
        bool go = count == 0;
        // With three lights, 3 colours one, 2 colours two and 1 colours all. For 0 the sum is
        // four, but Take stops at the end of the array.
        foreach (var light in lights.Take(lights.Length + 1 - count)) light.Color = go ? Theme.Mint : Theme.Red;
        number.Text = go ? "GO!" : $"{count}";
        number.Scaled(1.8f).Owner.ScaleTo(1).Over(0.3f, Ease.OutBack);
        // The whole group fades only after half a second, so that the green can be seen.
        if (go) group.Owner.TweenValue(1, 0, opacity => group.Opacity = opacity).Over(0.25f).Delayed(0.5f);
    }
}
