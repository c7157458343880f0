/*
 * Supplies the lettered picture for a hit, drawn from SVG text. The pictures are set up once, in
 * static fields, and For picks among those of the matching colour at random, so the same word may
 * come up twice running.
 */
namespace SportsGame.FreeKick;

/// <summary>The words that go up over the goal, each in the colour of what was hit.</summary>
internal static class Praise
{
    static readonly Picture GoalImage = Lettered("GOAL!", Tone.Gold);
    static readonly Picture[] redText = Lettered(Tone.Red, "AMAZING!", "UNREAL!", "MAGIC!", "PERFECT!");
    static readonly Picture[] BlueText = Lettered(Tone.Blue, "SUPERB!", "BRILLIANT!", "CLASS!", "SMASHING!");
    static readonly Picture[] GreenText = Lettered(Tone.Green, "GREAT!", "NICE ONE!", "SWEET!", "SHARP!");

    /// <summary>
    /// A plain goal has one picture, which also serves any value not listed.
    /// </summary>
    public static Picture For(Hit hit) => hit switch
    {
        Hit.Target90 or Hit.RedBonus => Rng.Pick(redText),
        Hit.Target70 or Hit.BlueBonus => Rng.Pick(BlueText),
        Hit.Target40 or Hit.GreenBonus => Rng.Pick(GreenText),
        _ => GoalImage,
    };

    static Picture[] Lettered(Tone tone, params string[] words) => [.. words.Select(word => Lettered(word, tone))];

    /// <summary>
    /// The size shrinks with the word's length: 10 characters give 125, while 5 would give 250 and
    /// are held to 210. The word must not be empty, which would divide by zero, nor hold markup
    /// characters, as it is not escaped. Later texts cover earlier ones, so the white rim comes
    /// first and the coloured face last.
    /// </summary>
    static Picture Lettered(string word, Tone tone) => Picture.FromSvg($"Praise/{word}", 900, 280, () => $"""
        <svg xmlns="http://www.w3.org/2000/svg" viewBox="0 0 900 280">
          <linearGradient id="face" gradientUnits="userSpaceOnUse" x1="0" y1="-120" x2="0" y2="0">
            <stop stop-color="{tone.Top.Lighter(0.65f)}"/><stop offset="1" stop-color="{tone.Bottom}"/>
          </linearGradient>
          <g transform="translate(440 196) rotate(-4) skewX(-11)" font-size="{Math.Min(210, 1250 / word.Length)}"
             font-weight="700" text-anchor="middle" stroke-linejoin="round">
            <text y="6" fill="#fff" stroke="#fff" stroke-width="50">{word}</text>
            <text y="11" fill="{Theme.Ink}" stroke="{Theme.Ink}" stroke-width="26">{word}</text>
            <text fill="{Theme.Ink}" stroke="{Theme.Ink}" stroke-width="26">{word}</text>
            <text fill="url(#face)" stroke="url(#face)" stroke-width="5">{word}</text>
          </g>
        </svg>
        """);
}
