using System.Text.Encodings.Web;
using System.Text.Json;
using System.Text.Json.Serialization;

namespace SportsGame.Playtest;

/// <summary>Standard output carries only JSON, one object a line; everything else goes to standard error.</summary>
internal static class Output
{
    public const int Passed = 0;
    public const int Failed = 1;
    public const int BadUsage = 2;

    static readonly JsonSerializerOptions Format = new(JsonSerializerDefaults.Web)
    {
        Encoder = JavaScriptEncoder.UnsafeRelaxedJsonEscaping,
        NumberHandling = JsonNumberHandling.AllowNamedFloatingPointLiterals,
    };

    public static void Print(object record) => Console.WriteLine(JsonSerializer.Serialize(record, Format));

    public static void Complain(string line) => Console.Error.WriteLine(line);

    /// <summary>A fault in a frame call repeats 60 times a second, so each is told once.</summary>
    public static string[] ErrorsOf(TestApp app) => [.. app.Errors.Distinct().Take(20)];

    /// <summary>Runs one app, and gives the exit code for it.</summary>
    public static int With(AppOptions options, Func<TestApp, bool> drive)
    {
        var app = new TestApp(options);
        try
        {
            bool passed = drive(app);
            foreach (string error in ErrorsOf(app)) Complain(error);
            return passed && app.Errors.Count == 0 ? Passed : Failed;
        }
        finally
        {
            app.Close();
        }
    }
}

/// <summary>The command line or a script is wrong.</summary>
internal sealed class UsageException(string message) : Exception(message);
