/*
 * Describes pool cues and draws them as SVG. All lists the designs, built through Of; a design's
 * Picture is made from Compose on first use and kept, and Dress hangs that picture and a shadow
 * under a scene object. Compose paints the length in flat strips, with the inlay from Ornament,
 * then shades them and clips them to a tapering outline. Its numbers lie in a space 1200 wide and
 * 36 high, with the butt at 0 and the tip at 1200.
 */
namespace SportsGame.Kit;

/// <summary>The five builds of cue, which differ in their inlay.</summary>
public enum CueModel { Points, Bands, Spiral, Flames, Jewels }

/// <summary>The look of a cue. Its picture lies level, with the tip at the right.</summary>
public sealed record CueDesign(string Name, CueModel Model, Color Butt, Color Inlay, Color Grip, Color Shaft)
{
    const int Maple = 0xF0D09A, Carbon = 0x3A3E4E;

    /// <summary>
    /// Filled on the first read of Picture, so that later sprites of the same design reuse it. As a
    /// field of a record it is copied by "with" and counts in equality.
    /// </summary>
    Picture? picture;

    /// <summary>Twenty-one of them: ten with points, five with bands, two spirals, three with flames and one jewelled.</summary>
    public static IReadOnlyList<CueDesign> All { get; } =
    [
        Of("House", CueModel.Points, 0x8A3A1A, 0xFFE9B8, 0x23252F),
        Of("Sapphire", CueModel.Points, 0x1E5FE0, 0xFFFFFF, 0x14204C),
        Of("Ruby", CueModel.Points, 0xD42038, 0xFFE9B8, 0x34141C),
        Of("Emerald", CueModel.Points, 0x12904C, 0xFFE9B8, 0x12301F),
        Of("Ebony", CueModel.Points, 0x24262F, 0xF0C060, 0x6A4020),
        Of("Amethyst", CueModel.Points, 0x7A35C8, 0xF0DCFF, 0x281444),
        Of("Amber", CueModel.Points, 0xF08A1A, 0x3A1C0C, 0x4A2810),
        Of("Pearl", CueModel.Points, 0xF2EEE2, 0x1E5FE0, 0x6A7490),
        Of("Teal", CueModel.Points, 0x12A09C, 0xFFFFFF, 0x103838),
        Of("Blossom", CueModel.Points, 0xF060A0, 0xFFFFFF, 0x5A1C3C),
        Of("Hornet", CueModel.Bands, 0xFFC21A, 0x181A24, 0x181A24),
        Of("Regatta", CueModel.Bands, 0x1C3C98, 0xFFFFFF, 0xD42038),
        Of("Viper", CueModel.Bands, 0x181A24, 0x6CE040, 0x244018, Carbon),
        Of("Coral", CueModel.Bands, 0xF05A40, 0xFFF0D0, 0x125858),
        Of("Steel", CueModel.Bands, 0x8A96B0, 0x20E0F0, 0x23252F, Carbon),
        Of("Candy", CueModel.Spiral, 0xFFFFFF, 0xE8283C, 0xA01C34),
        Of("Twister", CueModel.Spiral, 0x3C2890, 0x20E0F0, 0x181A24, Carbon),
        Of("Inferno", CueModel.Flames, 0x201418, 0xFF7A1A, 0xA01C1C),
        Of("Frost", CueModel.Flames, 0x143C88, 0xA8E8FF, 0xDCE8F8),
        Of("Phantom", CueModel.Flames, 0x181A24, 0xC060FF, 0x3C2060, Carbon),
        Of("Sovereign", CueModel.Jewels, 0xF0B830, 0xE8283C, 0x3C2890, 0xFBF0D4),
    ];

    /// <summary>1200 by 36.</summary>
    public Picture Picture => picture ??= Picture.FromSvg(Name, 1200, 36, Compose);

    /// <summary>
    /// Adds a child that shows the cue and its shadow, with its tip at the origin and its butt towards -x. Over a table,
    /// give the table's outline as the clip, so that the butt ends where the frame does and never lies over what is beside it.
    /// </summary>
    public SceneObject Dress(SceneObject parent, float length, int order = 10, ClipArea? clip = null)
    {
        // The factor 0.03 is 36 / 1200, the picture's own shape, so a length of 10 gives a height
        // of 0.3. The pivot at the middle of the right edge puts the tip on the origin.
        var (cue, size, tip) = (parent.Child(Name), new Vector2(length, length * 0.03f), new Vector2(1, 0.5f));
        cue.Add(new Sprite { Picture = Picture, Size = size, Pivot = tip, Order = order, Clip = clip });
        // The shadow is turned about the tip, so the two meet there and part towards the butt. Its
        // order is one lower to keep it beneath the cue.
        cue.Child("Shadow").Turned(0, 0, 1.6f).Add(new Sprite
        {
            Picture = Catalogue.Picture("Pool/cue-shadow"), Size = size, Pivot = tip, Order = order - 1, Clip = clip,
        });
        return cue;
    }

    /// <summary>
    /// A row names a shaft only when it is not maple; the default can stand here because Maple is a
    /// constant.
    /// </summary>
    static CueDesign Of(string name, CueModel model, int butt, int inlay, int grip, int shaft = Maple) =>
        new(name, model, Color.Hex(butt), Color.Hex(inlay), Color.Hex(grip), Color.Hex(shaft));

    /// <summary>
    /// Later strips cover earlier ones: the butt hides the shaft up to 640, the ring from 634 to
    /// 652 hides that join, and the gradient goes over all the strips so that the whole cue looks
    /// round.
    /// </summary>
    string Compose()
    {
        // Used both to clip and to stroke, so the drawn edge follows the cut. It tapers from 33
        // high near the butt (1.5 to 34.5) to 15 near the tip (10.5 to 25.5).
        const string Outline = "M10 1.500L1194 10.500Q1199 11 1199 18T1194 25.500L10 34.500Q1 34 1 18T10 1.500z";
        return $"""
            <svg xmlns="http://www.w3.org/2000/svg" viewBox="0 0 1200 36">
            <clipPath id="cue"><path d="{Outline}"/></clipPath>
            <linearGradient id="round" x2="0" y2="1"><stop stop-opacity=".4"/><stop offset=".28" stop-opacity="0"/>
              <stop offset=".29" stop-color="#FFF" stop-opacity=".1"/><stop offset=".4" stop-color="#FFF" stop-opacity=".5"/>
              <stop offset=".52" stop-color="#FFF" stop-opacity="0"/><stop offset=".53" stop-opacity="0"/>
              <stop offset="1" stop-opacity=".6"/></linearGradient>
            <g clip-path="url(#cue)">
            <path d="M0 0H1200V36H0z" fill="{Shaft}"/><path d="M0 0H640V36H0z" fill="{Butt}"/>
            <g fill="{Inlay}">{Ornament()}<path d="M50 18l26-9 26 9-26 9z"/></g>
            <path d="M140 0H340V36H140z" fill="{Grip}"/>
            <path d="M144 18H340" stroke="#FFF" stroke-opacity=".14" stroke-width="36" stroke-dasharray="2 5"/>
            <path d="M16 0h8v36h-8zM132 0h8v36h-8zM340 0h8v36h-8zM634 0h18v36h-18z" fill="#E4E9F4"/>
            <path d="M0 0H16V36H0z" fill="#181A24"/><path d="M1160 0h30v36h-30z" fill="#FFF"/>
            <path d="M1190 0h10v36h-10z" fill="#3C96F0"/><path d="M0 0H1200V36H0z" fill="url(#round)"/>
            </g>
            <path d="{Outline}" fill="none" stroke="#101A3C" stroke-opacity=".8" stroke-width="1.5"/>
            </svg>
            """;
    }

    /// <summary>
    /// Shapes must fit between the rings, from 348 to 634. The last spiral starts at 362 + 6 × 38 =
    /// 590 and, being 18 + 24 = 42 wide, ends at 632. Jewels take the default case, as would a
    /// model added without a case of its own.
    /// </summary>
    string Ornament() => Model switch
    {
        CueModel.Points => """<path d="M348 10L600 18L348 26zM348 0H560L348 7zM348 36H560L348 29z"/>""",
        CueModel.Bands => Repeated(7, 38, "h18v36h-18z", 0),
        CueModel.Spiral => Repeated(7, 38, "h18l24 36h-18z", 0),
        CueModel.Flames => """
            <path d="M348 2q50-4 80 6t90-2q-30 12-66 9q60 10 160 1q-70 14-150 7q30 9 80 7q-60 8-110-2t-84 6z"/>
            """,
        _ => Repeated(6, 44, "l18-11 18 11-18 11z", 18),
    };

    /// <summary>
    /// The gap runs from one start to the next, not between shapes: bands 18 wide at a gap of 38
    /// leave 20 clear.
    /// </summary>
    static string Repeated(int count, int gap, string shape, int y) =>
        string.Concat(Enumerable.Range(0, count).Select(i => $"""<path d="M{362 + gap * i} {y}{shape}"/>"""));
}
