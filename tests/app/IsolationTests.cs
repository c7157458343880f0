using SportsGame.Playtest;

namespace SportsGame.App.Tests;

/// <summary>No game leaves anything behind for the next.</summary>
public sealed class IsolationTests
{
    const float Stretch = 14;

    static readonly AppOptions Options = new() { Schedule = 0 };

    [Fact]
    public void A_game_plays_the_same_whichever_games_were_left_half_way_before_it()
    {
        // A game may keep state of its own for the rest of a run (table tennis's opening), so each is watched on its
        // first visit and on a second one; what another game left behind must never show.
        var alone = Tour.Games.ToDictionary(game => game, game =>
        {
            using var app = TestApp.AtDashboard(Options).Wait(3);
            var fresh = app.Stored.Entries.ToList();
            var first = Observe(app, game);
            app.GoHome();
            Tour.Store(fresh);
            return (First: first, Again: Observe(app, game));
        });

        // There and back again, so that each game comes after each other one, and after itself.
        using var app = TestApp.AtDashboard(Options).Wait(3);
        var (fresh, home) = (app.Stored.Entries.ToList(), Surroundings());
        HashSet<GamePlayer> visited = [];
        List<string> differences = [];
        foreach (var game in Tour.Games.Concat(Tour.Games.Reverse()))
        {
            Tour.Store(fresh);
            var expected = visited.Add(game) ? alone[game].First : alone[game].Again;
            Compare($"in {game.Name}", expected, Observe(app, game));
            app.GoHome();
            Compare($"after {game.Name}", [home], [Surroundings()]);
        }

        Assert.True(differences.Count == 0, string.Join('\n', differences));

        void Compare(string where, string[] expected, string[] found) => differences.AddRange(
            expected.Zip(found).Where(pair => pair.First != pair.Second).Select(pair => $"{where}: {pair.Second}, not {pair.First}"));
    }

    [Theory]
    [InlineData("SoundKey")]
    [InlineData("SoundKey", "MusicKey")]
    public void The_hubs_switches_silence_every_game(params string[] switchedOff)
    {
        using var app = TestApp.AtDashboard(new() { Prepare = () => Tour.Store(switchedOff.ToDictionary(key => key, _ => (object)1)) });
        SortedSet<string> heard = [];
        bool musicIsOn = !switchedOff.Contains("MusicKey");
        app.Ticked += () => heard.UnionWith(
            Tour.Voices().Where(voice => !(musicIsOn && voice.Loop)).Select(voice => $"{voice.Sound} in {app.Scene}"));

        // Pool and archery (its match and its campaign) have switches of their own, which alone decide there.
        string[] ownSwitches = ["pool", "archery", "campaign"];
        foreach (var game in Tour.Games.Where(game => !ownSwitches.Contains(game.Name)))
            app.Visit(game).Play(Style.Skilled).Wait(2 * Stretch).GoHome();
        Assert.True(heard.Count == 0, string.Join('\n', heard));
    }

    static string[] Observe(TestApp app, GamePlayer game)
    {
        app.Rewind().Visit(game).Frames(2);
        string atStart = Surroundings();
        app.Play(Style.Skilled).Wait(Stretch);
        var bodies = SceneObject.FindAllWith<Component>().Where(component => component is Body2D or Body3D);
        return
        [
            atStart,
            $"the texts {string.Join('|', app.Texts)}",
            $"bodies at {bodies.Aggregate(Vector3.Zero, (sum, body) => sum + body.Transform.Position)}",
            $"the next draw {Rng.Value}",
        ];
    }

    static string Surroundings() => string.Join(' ',
        Time.Scale, Time.Frozen, Time.Step, Time.LongestFrame, Screen.Orientation, Screen.FrameRate, Audio.Volume,
        Physics2D.Gravity, Physics3D.Gravity, Physics3D.BounceThreshold, Physics3D.SleepSpeed,
        string.Join('+', Tour.Voices().Where(voice => voice.Loop).Select(voice => $"{voice.Sound}@{voice.Volume}").Order()));
}
