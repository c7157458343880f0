/*
 * Draws one picture for each kind of hit when the class is first used, and from then on only looks
 * them up.
 */
namespace SportsGame.FreeKick;

/// <summary>The faces of the targets: one design, in the colour of each hit.</summary>
internal static class TargetArt
{
    /// <summary>
    /// Two names for one value in the enum would repeat a key and throw here.
    /// </summary>
    static readonly Dictionary<Hit, Picture> Faces = Enum.GetValues<Hit>().ToDictionary(hit => hit, Compose);

    public static Picture Face(Hit hit) => Faces[hit];

    /// <summary>
    /// The outer ring reaches 95 + 8 / 2 = 99 of the 100 units to the edge, so a wider stroke would
    /// be clipped.
    /// </summary>
    static Picture Compose(Hit hit) => Picture.FromSvg($"Target/{hit}", 200, 200, () => $"""
        <svg xmlns="http://www.w3.org/2000/svg" viewBox="0 0 200 200">
          <linearGradient id="face" x2="0" y2="1">
            <stop stop-color="{hit.Tone.Top}"/><stop offset="1" stop-color="{hit.Tone.Bottom}"/>
          </linearGradient>
          <circle cx="100" cy="100" r="95" fill="{(hit.IsBonus ? Theme.Yellow : Color.White)}"
                  stroke="{Theme.Ink}" stroke-width="8"/>
          <circle cx="100" cy="100" r="76" fill="url(#face)" stroke="{hit.Tone.Lip}" stroke-width="5"/>
          <path d="M42 82a61 61 0 0 1 116 0q-58-26-116 0" fill="#fff" opacity=".3"/>
        </svg>
        """);
}
