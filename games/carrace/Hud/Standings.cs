/*
 * Keeps a list row and a progress marker for each car, plus a dial with the player's own place.
 * The constructor builds them from race.Cars, and Show then asks the race for each place and moves
 * everything to match. OnStart calls Show with an unlimited step, so the rows begin in their
 * places; later calls slide them at RowSpeed, about 0.16 seconds for each place.
 */
namespace SportsGame.CarRace;

/// <summary>The drivers in their order, and the bar on which their cars creep towards the flag.</summary>
internal sealed class Standings : Component
{
    const float RowPitch = 84, RowSpeed = 520, BarLength = 670, LanePitch = 27;

    static readonly string[] Ordinals = ["1st", "2nd", "3rd"];

    readonly Race race;
    readonly (Car Car, Plate Row, Label Place, Image Marker)[] entries;
    readonly Label playersPlace;
    int shownPlace;

    public Standings(Race race, Widget hud)
    {
        // Set before the entries are built, because AddEntry reads this field.
        this.race = race;
        var bar = hud.Plate("Progress", Theme.DeepNight, Plate.Round).Sized(940, 100).At(Anchor.Top, 30, -76);
        var dial = bar.Plate("Dial", Theme.Ink, Plate.Round).Rimmed(Theme.Yellow, 8).Sized(132).At(Anchor.Left, 20, 0);
        playersPlace = dial.Label("Place", "", Fonts.Score(54).In(Theme.Yellow)).Sized(104, 80);
        bar.Image("Flag", "CarRace/flag").Sized(68).At(Anchor.Right, -62, 0);
        var list = hud.Child("Standings").Sized(0).At(Anchor.TopLeft, 190, -68);
        entries = [.. race.Cars.Select((car, lane) => AddEntry(list, bar, car, lane))];
    }

    /// <summary>
    /// Places count from 1. One above the number of ordinals throws, so a larger field of cars
    /// needs more of them.
    /// </summary>
    public static string Ordinal(int place) => Ordinals[place - 1];

    protected override void OnStart() => Show(rowStep: float.MaxValue);

    protected override void OnLateFrame() => Show(RowSpeed * Time.RealDelta);

    void Show(float rowStep)
    {
        foreach (var (car, row, label, marker) in entries)
        {
            int place = race.PlaceOf(car);
            label.Text = Ordinal(place);
            // First place lies at 0, second at -84 and third at -168.
            row.At(0, Maths.MoveTowards(row.Element.AnchoredPosition.Y, (1 - place) * RowPitch, rowStep));
            // The start line maps to -335 and the finish line to 335, the two ends of the bar.
            marker.At((Maths.InverseLerp(Circuit.StartLine, Circuit.FinishLine, car.Distance) - 0.5f) * BarLength, 0);
        }

        int now = race.PlaceOf(race.Player);
        if (now == shownPlace) return;
        // Only a gained place makes the dial pop. shownPlace starts at 0, so the first call sets
        // the text without it.
        if (now < shownPlace) playersPlace.Scaled(1.5f).Owner.ScaleTo(1).Over(0.35f, Ease.OutBack);
        (shownPlace, playersPlace.Text) = (now, Ordinal(now));
    }

    (Car, Plate, Label, Image) AddEntry(Element list, Plate bar, Car car, int lane)
    {
        var row = list.Plate("Row", Theme.DeepNight, Plate.Round).Sized(330, 72);
        var ink = car == race.Player ? Theme.Yellow : Color.White;
        row.Portrait("Portrait", 78, car.Driver.Picture).At(Anchor.Left, 36, 0).Rim.Color = car.Livery.Paint;
        row.Label("Name", car.Driver.Name, Fonts.Bold(30).Left().In(ink)).Sized(150, 44).At(Anchor.Left, 88, 0);
        var place = row.Label("Place", "", Fonts.Score(34).In(ink)).Sized(70, 48).At(Anchor.Right, -52, 0);

        // Spreads the lanes evenly about the middle of the bar: three cars get 27, 0 and -27.
        float height = LanePitch * ((race.Cars.Count - 1) / 2f - lane);
        var track = bar.Plate("Lane", Theme.Track, Plate.Round).Sized(BarLength, 6).At(0, height);
        return (car, row, place, track.Image("Marker", car.Livery.Picture).Sized(58, 33));
    }
}
