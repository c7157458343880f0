/*
 * Plays a match to its result, takes Continue, gives up the match that follows, then checks the
 * stored counts and the journal. All stages share one app and its store, so the counts build up
 * from one result to two.
 */
using SportsGame.Hub;
using SportsGame.Playtest;

namespace SportsGame.App.Tests;

/// <summary>A continue that starts the match again from the start leaves the finished match in the books, once.</summary>
public sealed class ContinueTests
{
    [Theory]
    [InlineData("fingersoccer")]
    [InlineData("bowling")]
    [InlineData("pool")]
    [InlineData("tennis")]
    [InlineData("tabletennis")]
    [InlineData("archery")]
    public void The_finished_match_is_recorded_and_the_new_one_counts_as_played(string name)
    {
        var player = Tour.Games.Single(game => game.Name == name);
        var facts = player.Game!.Value.Facts;
        using var app = TestApp.AtDashboard(new() { Schedule = 0 }).Wait(3);
        app.Visit(player).Play(Style.Skilled).Until(() => player.IsOver, what: "the result").Play(Style.Off);
        // Kept before Continue is clicked, because the last checks need the first match's result
        // after a second has begun.
        string outcome = player.Outcome;
        app.Until(() => app.Offers("Continue"), 20, "the button Continue").Click("Continue");
        app.Until(() => player.IsPlaying && !player.IsOver && Match.CanPause, 20, "the new match").Wait(2);

        // The sum is 1 whichever way the match went: the finished one is already booked, the
        // running one not yet.
        Assert.Equal(1, app.Stored.GetInt(facts.AllTime.Won) + app.Stored.GetInt(facts.AllTime.Lost));
        app.Press(Key.Back).Click("Yes").UntilDashboard();

        // The finished match as its result screen has it, the new one as given up.
        int won = outcome == "won" ? 1 : 0;
        // A win gives (2, 1, 1), any other outcome (2, 0, 2).
        Assert.Equal((2, won, 2 - won), Counts(facts.AllTime));
        Assert.Equal((2, won, 2 - won), Counts(facts.Today));
        // Two matches but one event: giving up adds a loss to the counts and no result event to
        // the journal.
        Assert.Equal([won == 1 ? facts.WonEvent : facts.LostEvent], app.Journal.Events.Where(IsResult));

        (int, int, int) Counts(StatisticsKeys keys) =>
            (app.Stored.GetInt(keys.Played), app.Stored.GetInt(keys.Won), app.Stored.GetInt(keys.Lost));
        bool IsResult(string analyticsEvent) => analyticsEvent == facts.WonEvent || analyticsEvent == facts.LostEvent;
    }
}
