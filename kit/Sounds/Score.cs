/*
 * Turns a line of score text into notes with a pitch in hertz and a start and length in steps;
 * Mix.Notes turns the steps into seconds and uses the step total to space its repeats.
 */
namespace SportsGame.Kit;

/// <summary>Reads the notation of <see cref="Mix.Notes"/>.</summary>
internal static class Score
{
    const string Octave = "C.D.EF.G.A.B";
    const float ConcertA = 440;
    const int ConcertASemitone = 4 * 12 + 9;

    public readonly record struct Note(float Pitch, int Start, int Steps);

    public static (List<Note> Notes, int Steps) Read(string score)
    {
        string[] words = score.Split([' ', '|', '\r', '\n'], StringSplitOptions.RemoveEmptyEntries);
        var notes = new List<Note>();
        for (int start = 0; start < words.Length; start++)
        {
            // A hold is counted by the note before it, even across a bar line, and is silent after
            // a rest.
            if (words[start] is "." or "-")
                continue;
            int steps = 1 + words.Skip(start + 1).TakeWhile(word => word == "-").Count();
            notes.AddRange(words[start].Split('+').Select(name => new Note(Pitch(name), start, steps)));
        }
        return (notes, words.Length);
    }

    static float Pitch(string name)
    {
        if (name == "x")
            return ConcertA;
        if (name is not [>= 'A' and <= 'G', .. "" or "#" or "b", >= '0' and <= '8'])
            throw new FormatException($"'{name}' is not a note.");

        int accidental = name[1] switch { '#' => 1, 'b' => -1, _ => 0 };
        // C4 is 12 * 4 + 0 = 48, nine below A4's 57, which gives 440 * 2^(-9/12), about 261.6 Hz.
        int semitone = 12 * (name[^1] - '0') + Octave.IndexOf(name[0]) + accidental;
        return ConcertA * MathF.Pow(2, (semitone - ConcertASemitone) / 12f);
    }
}
