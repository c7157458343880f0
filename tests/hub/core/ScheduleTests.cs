/*
 * Checks the shuffled table of 30 entries that decides whether the bot should win, and the
 * percentage gate for adverts. Draw steps through the table by way of Match.
 */
using SportsGame.Hub;
using static SportsGame.Tests.HubRig;

namespace SportsGame.Tests;

public sealed class ScheduleTests
{
    [Fact]
    public void Draws_walk_the_schedule_and_shuffle_it_when_it_is_used_up()
    {
        using var app = Home();
        int[] order = [.. State.BotProbability];

        Assert.Equal(order, Draw(30));
        int[] next = Draw(30);

        Assert.Equal(State.BotProbability, next);
        Assert.NotEqual(order, next);
        // The shuffle only reorders, so 14 ones among 30 remain.
        Assert.Equal(14, next.Sum());
    }

    [Fact]
    public void A_requested_shuffle_restarts_the_walk_within_a_frame()
    {
        using var app = Home();
        Draw(12);

        State.Shuffle_BotProbability();
        app.Frames(1);

        Assert.Equal(State.BotProbability[..5], Draw(5));
        app.Frames(1);
        // Five draws end on index 4, and a further frame must not restart the walk.
        Assert.Equal(4, BonceGameManager.BotProbability_Counter);
    }

    [Theory]
    [InlineData(0, 0, 0)]
    [InlineData(30, 250, 350)]
    [InlineData(100, 1000, 1000)]
    public void An_advert_gate_passes_as_often_as_its_percentage(int percent, int least, int most)
    {
        using var app = Starting();
        State.Interstital_ad_Probability_NewGame = percent;

        Assert.InRange(Enumerable.Range(0, 1000).Count(_ => State.CanDisplayNewGameAd()), least, most);
    }

    static int[] Draw(int count) =>
    [
        .. Enumerable.Range(0, count).Select(_ =>
        {
            Match.DrawSchedule();
            return Match.BotShouldWin ? 1 : 0;
        }),
    ];
}
