using SportsGame.Playtest;

namespace SportsGame.App.Tests;

/// <summary>Whatever becomes of the values that play stores, the app starts and every game can be played.</summary>
public sealed class DamagedStoreTests
{
    static readonly Lazy<Dictionary<string, object>> Written = new(() => Tour.Games
        .SelectMany(game => MatchRun.Play(game.Name, Style.Skilled, new()).Stored).DistinctBy(entry => entry.Key).ToDictionary());

    /// <summary>What takes the place of a whole number, of a fraction and of a text.</summary>
    public static TheoryData<object, object, object> Damage => new()
    {
        { "seven", 7, 7.5f },
        { 0, 0f, "" },
        { 977, float.NaN, "{[\"../<b>,;|İ%s{0}" },
        { -3, -3f, "-3" },
        { int.MaxValue, float.MaxValue, new string('9', 400) },
    };

    [Theory]
    [MemberData(nameof(Damage))]
    public void Damaged_values_stop_no_start_and_no_match(object whole, object fraction, object text)
    {
        var damaged = Written.Value.ToDictionary(
            entry => entry.Key, entry => entry.Value switch { int => whole, float => fraction, _ => text });

        // An empty purse is no damage: five tiles are meant to refuse it.
        if (whole is 0) damaged.Remove("COINS");
        foreach (var game in Tour.Games)
        {
            using var app = TestApp.AtDashboard(new() { Prepare = () => Tour.Store(damaged) });
            app.Visit(game).Play(Style.Skilled).Wait(20).GoHome();
        }
    }
}
