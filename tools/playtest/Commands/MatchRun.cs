namespace SportsGame.Playtest;

/// <summary>How one match went. The outcome is "won", "lost", "draw" or "stuck".</summary>
public sealed record MatchReport(
    string Game, int Seed, string Outcome, int[] Score, double Seconds, string[] Errors, Dictionary<string, object> Stored);

/// <summary>One whole match, from the dashboard's tile to Home on the result screen.</summary>
public static class MatchRun
{
    const float ResultPatience = 20;

    /// <summary>Seconds into the match at which pictures are taken.</summary>
    static readonly float[] Moments = [1, 4, 7.3f, 9.1f, 12.7f, 17.2f, 23.9f, 31.4f, 42.6f, 55.5f, 80, 120, 200, 320];

    /// <summary>Plays the game of that name in an app of its own.</summary>
    /// <param name="shots">A folder for pictures of the start, several moments of play and the result.</param>
    public static MatchReport Play(string game, Style style, AppOptions options, string? shots = null)
    {
        var player = PlayerOf(game);
        var app = new TestApp((shots is null ? options : options.WithPictures()) with { Open = player.Entry ?? options.Open });
        var (outcome, score, seconds) = ("stuck", (User: 0, Opponent: 0), 0f);
        try
        {
            Enter(app, player);
            float began = Time.Real;
            app.Play(style);
            foreach (float moment in shots is null ? [] : Moments)
            {
                if (app.Within(began + moment - Time.Real, () => !player.IsPlaying || player.IsOver)) break;
                Shoot($"{moment:000}s");
            }

            // The random player may well give the match up, which is a loss.
            bool GaveUp() => style == Style.Random && !player.IsPlaying;
            app.Until(() => GaveUp() || player.IsOver, what: "the result").Play(Style.Off);
            seconds = Time.Real - began;
            outcome = GaveUp() ? "lost" : ReadResultAndGoHome();
        }
        catch (StepFailedException failure)
        {
            Output.Complain($"{game}, seed {options.Seed}: {failure.Message}");
            Shoot("stuck");
        }
        finally
        {
            app.Close();
        }

        return new(game, options.Seed, outcome, [score.User, score.Opponent], Math.Round(seconds, 1), Output.ErrorsOf(app),
            app.Stored.Entries.ToDictionary());

        string ReadResultAndGoHome()
        {
            app.Until(() => app.Offers("Home"), ResultPatience, "the button Home").Wait(1.5);
            (string result, score) = (player.Outcome, player.Score);
            Shoot("result");
            app.Click("Home");
            GoHome(app, player);
            return result;
        }

        void Shoot(string moment)
        {
            if (shots is not null) app.Shot(Path.Combine(shots, $"{game}-{options.Seed}-{moment}.png"));
        }
    }

    internal static GamePlayer PlayerOf(string game) => GamePlayer.All.FirstOrDefault(player => player.Name == game)
        ?? throw new UsageException(
            $"\"{game}\" is not one of {string.Join(", ", GamePlayer.All.Select(player => player.Name))}.");

    /// <summary>From a cold start to the first frame of the match.</summary>
    internal static void Enter(TestApp app, GamePlayer player)
    {
        if (player.Game is { } game) app.UntilDashboard().Launch(game);
        else player.Reach(app);
    }

    // A game with no tile may have a home of its own.
    static void GoHome(TestApp app, GamePlayer player)
    {
        if (player.Game is null) app.Until(() => !player.IsPlaying || !player.IsOver, ResultPatience, "leaving the result");
        else app.UntilDashboard();
        app.Wait(1);
    }
}
