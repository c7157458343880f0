/*
 * Turns a script into a list of actions on a TestApp, then runs them in order. The constructor
 * sends each line through Parse, which picks the action by the line's words; With converts the
 * arguments there and then, so a bad number or name throws before any app exists. Run leaves
 * making and closing the app, and the exit code, to Output.With. It also needs the parsing to be
 * complete, since takesPictures is known only after the last line.
 */
using System.Globalization;

namespace SportsGame.Playtest;

/// <summary>The "run" command: one step a line. The whole script is understood before the app starts.</summary>
internal sealed class Script
{
    /// <summary>
    /// The line is kept beside its step so that a failure can quote it.
    /// </summary>
    readonly List<(string Line, Action<TestApp> Step)> steps = [];
    bool takesPictures;

    public Script(string text)
    {
        // Trimming also removes the carriage return of Windows line endings.
        foreach (string line in text.Split('\n', StringSplitOptions.TrimEntries | StringSplitOptions.RemoveEmptyEntries))
        {
            // A # starts a comment only at the head of a line; later on it belongs to the step.
            if (!line.StartsWith('#')) steps.Add((line, Parse(line)));
        }
    }

    public int Run(AppOptions options) => Output.With(takesPictures ? options.WithPictures() : options, app =>
    {
        foreach (var (line, step) in steps)
        {
            try
            {
                step(app);
            }
            catch (StepFailedException failure)
            {
                Output.Complain($"{line}: {failure.Message}");
                // Later steps build on earlier ones, so the first failure ends the script, and
                // false becomes the exit code Failed.
                return false;
            }
        }

        return true;
    });

    /// <summary>
    /// Patterns without ".." need the exact number of words, so "up now" is refused. A "_, .." asks
    /// for at least one more word, which After relies on.
    /// </summary>
    Action<TestApp> Parse(string line)
    {
        string[] words = line.Split(' ', StringSplitOptions.RemoveEmptyEntries);
        // Once one line has set this, later lines can't clear it.
        takesPictures |= words[0] == "shot";
        return words switch
        {
            ["wait", var seconds] => With(Number(seconds), (app, time) => app.Wait(time)),
            ["until", "scene", _, ..] => app => app.UntilScene(After(2)),
            ["until", "text", _, ..] => app => app.UntilText(After(2)),
            ["until", "result"] => app => app.UntilResult(),
            ["click", _, ..] => app => app.Click(After(1)),
            ["down", var x, var y] => With(Point(x, y), (app, point) => app.Down(point)),
            ["move", var x, var y, var s] => With((Point(x, y), Number(s)), (app, move) => app.Move(move.Item1, move.Item2)),
            ["up"] => app => app.Up(),
            ["key", var name] => With(KeyNamed(name), (app, key) => app.Press(key)),
            ["key", var name, var s] => With((KeyNamed(name), Number(s)), (app, press) => app.Press(press.Item1, press.Item2)),
            ["hold", var name] => With(KeyNamed(name), (app, key) => app.Hold(key)),
            ["release", var name] => With(KeyNamed(name), (app, key) => app.Hold(key, false)),
            ["type", _, ..] => app => app.Type(After(1)),
            ["play", var style] => With(Named<Style>(style), (app, chosen) => app.Play(chosen)),
            ["background"] => app => app.Background(),
            ["foreground"] => app => app.Foreground(),
            ["quit"] => app => app.Quit(),
            ["kill"] => app => app.Kill(),
            ["shot", _, ..] => app => app.Shot(After(1)),
            ["print"] => Print,
            _ => throw new UsageException($"\"{line}\" is not a step."),
        };

        // Keeps the rest of the line in one piece: "click Play again" with 1 gives "Play again".
        string After(int count) => line.Split(' ', count + 1, StringSplitOptions.RemoveEmptyEntries)[count];
    }

    /// <summary>
    /// The value is worked out before this is called, during parsing; only the step waits for the
    /// app.
    /// </summary>
    static Action<TestApp> With<T>(T value, Action<TestApp, T> step) => app => step(app, value);

    /// <summary>
    /// NaN and infinity parse as floats, so they are shut out separately; "1e99" overflows to
    /// infinity and is refused too.
    /// </summary>
    static float Number(string text) =>
        float.TryParse(text, CultureInfo.InvariantCulture, out float number) && float.IsFinite(number)
            ? number
            : throw new UsageException($"\"{text}\" is not a number.");

    static Vector2 Point(string x, string y) => new(Number(x), Number(y));

    /// <summary>
    /// An enum name can't begin with a digit, so "1" is looked up as "D1".
    /// </summary>
    static Key KeyNamed(string name) => Named<Key>(char.IsAsciiDigit(name[0]) ? "D" + name : name);

    /// <summary>
    /// Enum.TryParse also takes plain numbers, even ones that no member has, hence the test for a
    /// letter first.
    /// </summary>
    static T Named<T>(string name) where T : struct, Enum =>
        char.IsLetter(name[0]) && Enum.TryParse(name, ignoreCase: true, out T value)
            ? value
            : throw new UsageException($"\"{name}\" is not one of {string.Join(", ", Enum.GetNames<T>())}.");

    /// <summary>
    /// Shows the app as it is at this step, so a script may print several times and compare.
    /// </summary>
    static void Print(TestApp app) => Output.Print(new
    {
        Time = Math.Round(Time.Real, 3),
        app.Scene,
        Orientation = $"{Screen.Orientation}".ToLowerInvariant(),
        TimeScale = Time.Scale,
        app.Texts,
        app.Buttons,
        Stored = app.Stored.Entries.ToDictionary(),
        app.Journal.Events,
        app.Journal.Posts,
        Errors = Output.ErrorsOf(app),
    });
}
