/*
 * Checks how a free-kick match gets harder and how the opponent's awards are chosen. SkipTo jumps
 * to a kick, after which the wall, distance, keeper, speed and bonus are compared with values
 * worked out in the test. The opponent's side is steered through the two BotProbability selectors
 * on the hub and the stored streaks, and is read back from the stored OpponentScore.
 */
using SportsGame.FreeKick;
using static SportsGame.Tests.FreeKick.Kicking;

namespace SportsGame.Tests.FreeKick;

public class ScheduleTests
{
    static BonceGameManager Hub => BonceGameManager.Inst;

    [Fact]
    public void Kicks_grow_harder_with_the_goal_always_ahead()
    {
        using var app = Kickoff();
        var schedule = levelManager.inst;
        for (int kick = 1; kick <= 80; kick++)
        {
            app.SkipTo(kick);
            // The schedule repeats every 15 kicks and gets harder each round, up to a limit: kick
            // 15 is in round 0, kick 16 in round 1, and from kick 61 on it stays at 4.
            int pass = Math.Min((kick - 1) / 15, 4);
            // Kicks 12 and 13 of each round, such as 27 and 28, have a fixed distance of 50
            // whatever the round.
            bool tight = (kick - 1) % 15 is 11 or 12;
            int[] walls = kick < 9 ? [0] : kick < 15 ? [1, 3] : [3, 5];

            Assert.Contains(DefenderManager.inst.defenders.Count(man => man.IsShown), walls);
            Assert.Equal(0, SceneObject.Find("GoalPost")!.Transform.Position.X, 2);
            Assert.Equal(tight ? 50 : 10 * pass, schedule.Playing.Position.Z);
            Assert.Equal(tight ? 107 : 112, GoalKeeper.inst.Transform.LocalPosition.Z);
            Assert.Equal(0.4f + 0.03f * pass, schedule.SpeedZ, 3);
            Assert.Equal(kick < 12 ? 25 : kick < 23 ? 50 : 80, Ball.BonusOffer.Worth.Points);
            Assert.Equal(kick > 40, schedule.TimeToDefense == 0);
            Assert.Contains($"Level  {kick}", app.Texts);
        }
    }

    [Theory]
    [InlineData(0, 0, 0, 1, new[] { 0, 15 })]
    [InlineData(0, 0, 0, 22, new[] { 15, 25, 40, 70, 90 })]
    [InlineData(0, 1, 0, 22, new[] { 15, 25 })]
    [InlineData(1, 0, 550, 1, new[] { 15, 25, 40, 70, 90 })]
    [InlineData(1, 0, 551, 1, new[] { 80, 90 })]
    [InlineData(1, 1, 551, 1, new[] { 40, 70, 80, 90 })]
    [InlineData(7, 0, 0, 1, new[] { 0 })]
    public void The_opponent_draws_from_the_table_of_his_difficulty(int main, int challenge, int score, int kick, int[] awards)
    {
        using var app = Kickoff().SkipTo(kick);
        (Hub.BotProbability_Main, Hub.BotProbability_Sec) = (main, challenge);
        var seen = new SortedSet<int>();
        for (int draw = 0; draw < 80; draw++)
        {
            // The score is put back before each draw, so the difference is a single award and the
            // score limit of 550 is not crossed by accident.
            app.Stored.SetInt("OpponentScore", score);
            PointManager.inst.ScheduleOpponent(0);
            seen.Add(app.Frames(2).Stored.GetInt("OpponentScore") - score);
        }

        Assert.Equal(awards, seen);
    }

    [Theory]
    [InlineData("loss_triggerG", "loss_trigger_randomG", 0)]
    [InlineData("win_triggerG", "win_trigger_randomG", 1)]
    public void A_streak_that_reaches_its_threshold_overrules_the_draw(string streak, string threshold, int entry)
    {
        using var app = Kickoff();
        (Hub.BotProbability[0], Hub.BotProbability[1]) = (10, 11);
        app.Stored.SetInt(streak, 3);
        app.Stored.SetInt(threshold, 3);
        PointManager.inst.Reset();
        // Reaching the threshold is enough, 3 against 3. The streak picks the entry, 10 for losses
        // and 11 for wins, and then starts again from zero.
        Assert.Equal((10 + entry, entry, 0), (Hub.BotProbability_Main, Hub.BotProbability_Sec, app.Stored.GetInt(streak)));
    }
}
