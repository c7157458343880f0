/*
 * Paints each livery by taking the SVG text of the one drawing and swapping the yellow car's two
 * colour strings for its own. Picture looks the result up in the catalogue, so it relies on
 * Register having handed over the provider for this folder.
 */
namespace SportsGame.CarRace;

/// <summary>A car's colours. All cars are one drawing, painted over.</summary>
internal sealed record Livery(string Name, Color Paint, Color Stripe)
{
    /// <summary>
    /// Repaint searches the drawing for these two colours as text, so they must match what the SVG
    /// holds.
    /// </summary>
    public static readonly Livery Yellow = new("yellow", Color.Hex(0xFFD21F), Color.Hex(0xFF7A1C));
    public static readonly Livery Red = new("red", Theme.Red, Color.White);
    public static readonly Livery Blue = new("blue", Color.Hex(0x2E9BFF), Color.White);

    const string Folder = "CarRace/Cars/";

    public Picture? Picture => Catalogue.Picture(Folder + Name);

    public static void Register()
    {
        var all = new[] { Yellow, Red, Blue }.ToDictionary(livery => livery.Name);
        Catalogue.Provide(Folder, name => all.GetValueOrDefault(name)?.Repaint(), [.. all.Keys]);
    }

    // The drawing itself is the yellow car.
    Picture Repaint() => Picture.FromSvg(Name, Catalogue.Picture("CarRace/car")!.Svg!
        .Replace(Yellow.Paint.ToString(), Paint.ToString())
        .Replace(Yellow.Stripe.ToString(), Stripe.ToString()));
}
