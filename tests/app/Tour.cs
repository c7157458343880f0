using SportsGame.Playtest;
using SportsGame.Services;

namespace SportsGame.App.Tests;

/// <summary>Steps for tests that take one app through every game.</summary>
internal static class Tour
{
    public static IEnumerable<GamePlayer> Games => GamePlayer.All.OrderBy(player => player.Name, StringComparer.Ordinal);

    /// <summary>Leaves whatever is going on as a person would, and lets the dashboard settle.</summary>
    public static TestApp GoHome(this TestApp app)
    {
        Assert.True(Soak.GetHome(app.Play(Style.Off), new RandomStream(1)), $"There is no way home from {app.Scene}.");
        return app.Wait(3);
    }

    /// <summary>Makes those values all that is stored.</summary>
    public static void Store(IEnumerable<KeyValuePair<string, object>> values)
    {
        Stored.DeleteAll();
        foreach (var (key, value) in values)
        {
            switch (value)
            {
                case int whole: Stored.SetInt(key, whole); break;
                case float number: Stored.SetFloat(key, number); break;
                default: Stored.SetString(key, (string)value); break;
            }
        }
    }

    /// <summary>What can be heard now.</summary>
    public static List<Voice> Voices()
    {
        List<Voice> voices = [];
        Audio.GetVoices(voices);
        return voices.FindAll(voice => voice is { Volume: > 0, IsPaused: false });
    }
}
