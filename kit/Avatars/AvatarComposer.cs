/*
 * Builds the SVG text of portraits, heads and boots from the layers that AvatarParts reads.
 * Portrait and Head go through Figure, which walks the layers from back to front and gathers what
 * each chosen part has in one before going on to the next; Boot needs a single layer. All three
 * end in Document, which has Paint swap the colours and mirrors the drawing for Facing.Left.
 */
using System.Text;
using System.Text.RegularExpressions;

namespace SportsGame.Kit;

/// <summary>Stacks an avatar's parts into one SVG. Parts are drawn in the default avatar's colours, which are swapped.</summary>
internal static partial class AvatarComposer
{
    /// <summary>
    /// Maps (x, y) to (128 + .87(x - 128), 2 + .87y), so the figure shrinks about its middle line:
    /// the face's centre at (128, 142) lands near (128, 125.5).
    /// </summary>
    const string HeadInDisc = "translate(128 2) scale(.87) translate(-128 0)";

    // A hat that covers the crown hides all hair above its rim.
    const string UnderHat = """<clipPath id="under-hat"><rect y="100" width="256" height="200"/></clipPath>""";
    const string Disc = """<clipPath id="disc"><circle cx="128" cy="128" r="128"/></clipPath>""";

    static readonly Avatar Unpainted = new();

    /// <summary>The head's layers, back to front, and how far each slides when the head turns.</summary>
    static readonly (string Name, int Slide)[] HeadLayers =
    [
        ("head", 0), ("jaw", 10), ("features", 10), ("pupils", 14), ("lids", 10),
        ("front", 0), ("hair", 0), ("eyewear", 10), ("hat", 0),
    ];

    static bool CoversCrown(string? hat) => hat is "cap" or "backwards" or "beanie" or "bucket";

    public static string Portrait(Avatar avatar) => Document(avatar, 256, 256, Facing.Front, $"""
        {Disc}{AvatarParts.Layer("backdrop", "backdrop")}
        <g clip-path="url(#disc)"><g transform="{HeadInDisc}">{Figure(avatar, withBody: true, turned: false)}</g></g>
        """);

    public static string Head(Avatar avatar, Facing facing) =>
        Document(avatar, 256, 256, facing, Figure(avatar, withBody: false, turned: facing != Facing.Front));

    public static string Boot(Avatar avatar, Facing facing) =>
        Document(avatar, 128, 72, facing, AvatarParts.Layer("boot", "body"));

    static string Figure(Avatar avatar, bool withBody, bool turned)
    {
        (string Kind, string? Name)[] choices =
        [
            ("Face", avatar.Face), ("Mark", avatar.Mark), ("Beard", avatar.Beard), ("Eyes", avatar.Eyes),
            ("Brows", avatar.Brows), ("Nose", avatar.Nose), ("Mouth", avatar.Mouth), ("Hair", avatar.Hair),
            ("Glasses", avatar.Glasses), ("Hat", avatar.Hat), ("Shirt", avatar.Shirt),
        ];
        // Optional parts left null drop out here. The order of the choices decides what lies on
        // top within one layer, with the face lowest and the shirt uppermost.
        var parts = choices.Where(choice => choice.Name is not null).Select(choice => $"{choice.Kind}/{choice.Name}").ToArray();
        var svg = new StringBuilder(UnderHat);

        Add("back", 0);
        if (withBody)
            Add("body", 0);
        foreach (var (layer, slide) in HeadLayers)
            Add(layer, turned ? slide : 0);
        return svg.ToString();

        void Add(string layer, int slide)
        {
            // The pattern is tested before &&, so both layers are clipped only under a hat that
            // covers the crown. Neither layer slides, which keeps the rim at y = 100 in a turned
            // head.
            var clip = layer is "back" or "hair" && CoversCrown(avatar.Hat) ? """clip-path="url(#under-hat)" """ : "";
            svg.Append($"""<g {clip}transform="translate({slide} 0)">""");
            svg.AppendJoin("", parts.Select(part => AvatarParts.Layer(part, layer))).Append("</g>");
        }
    }

    static string Document(Avatar avatar, int width, int height, Facing facing, string content)
    {
        // Turned layers slide to the right, so only Left is flipped, by x to width - x: in a head,
        // 166 goes to 90.
        var mirror = facing == Facing.Left ? $"matrix(-1 0 0 1 {width} 0)" : "scale(1)";
        return $"""
            <svg xmlns="http://www.w3.org/2000/svg" width="{width}" height="{height}" viewBox="0 0 {width} {height}"
                 fill="none" stroke="#101A3C" stroke-width="6" stroke-linecap="round" stroke-linejoin="round">
            <g transform="{mirror}">{Paint(content, avatar)}</g>
            </svg>
            """;
    }

    // One pass, so that a red hat is not taken for the shirt and painted again.
    static string Paint(string svg, Avatar avatar)
    {
        // The five default colours must differ, since ToDictionary throws on a repeated key.
        // Colours lists both avatars in the same order, which is what pairs skin with skin.
        var swaps = Colours(Unpainted).Zip(Colours(avatar))
            .ToDictionary(pair => pair.First.ToString(), pair => pair.Second.ToString());
        return HexColour().Replace(svg, match => swaps.GetValueOrDefault(match.Value, match.Value));
    }

    static Color[] Colours(Avatar a) => [a.SkinColor, a.HairColor, a.ShirtColor, a.TrimColor, a.BackdropColor];

    /// <summary>
    /// Takes capitals only, so a part's colour must be written that way to be swapped.
    /// </summary>
    [GeneratedRegex("#[0-9A-F]{6}")]
    private static partial Regex HexColour();
}
