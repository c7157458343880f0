/*
 * Checks how the opponent's level is chosen from the stored streaks, and how he and the ball
 * behave in play. The level tests write the settings at the dashboard, because the choice is made
 * when the match is launched. The others run whole simulated matches or place the ball by hand and
 * watch its position.
 */
namespace SportsGame.HeadSoccer.Tests;

public sealed class OpponentTests
{
    /// <summary>
    /// The thresholds are 3 wins and 4 losses. When both are reached, the losses decide and the
    /// easiest level comes up.
    /// </summary>
    [Theory]
    [InlineData(0, 4, 1)]
    [InlineData(3, 0, 3)]
    [InlineData(3, 4, 1)]
    public void A_run_that_is_long_enough_sets_the_level_and_starts_over(int wins, int losses, int level)
    {
        using var app = TestApp.AtDashboard();
        (string Key, int Value)[] runs =
            [("win_trigger", wins), ("loss_trigger", losses), ("win_trigger_random", 3), ("loss_trigger_random", 4)];
        foreach (var (key, value) in runs) Stored.SetInt(key, value);

        app.Launch(Game.HeadSoccer).Frames(1);
        Assert.Equal((level, 0, 0), (Stored.GetInt("Level"), Stored.GetInt("win_trigger"), Stored.GetInt("loss_trigger")));
        // Each level owns four neighbouring variations: level 1 has 0 to 3, level 3 has 8 to 11.
        Assert.InRange(GLOBALS.aiCounter, 4 * level - 4, 4 * level - 1);
        Assert.Equal(2 * AiTuning.Variations[GLOBALS.aiCounter].aiSpeed, Ai.inst.speed);
    }

    [Fact]
    public void Short_of_a_run_any_level_comes_up_and_the_run_goes_on()
    {
        using var app = TestApp.AtDashboard();
        Stored.SetInt("win_trigger", 1);
        // Forty draws make it very unlikely that one of the three levels is missed.
        Assert.Equal([1, 2, 3], Enumerable.Range(0, 40).Select(_ => Streaks.ChooseLevel()).Distinct().Order());
        Assert.Equal(1, Stored.GetInt("win_trigger"));
    }

    [Fact]
    public void Damaged_settings_do_not_stop_a_match()
    {
        using var app = TestApp.AtDashboard();
        foreach (string key in (string[])["win_trigger", "loss_trigger_random", "Level", "UserImagenm"])
            Stored.SetString(key, "?");
        foreach (string key in (string[])["loss_trigger", "win_trigger_random", "MIN", "MAX"]) Stored.SetInt(key, -99);

        app.Launch(Game.HeadSoccer).Wait(10).Finish();
        Assert.InRange(Stored.GetInt("Level"), 1, 3);
    }

    [Fact]
    public void It_outscores_a_passive_player()
    {
        var scores = Enumerable.Range(1, 6)
            .Select(seed => MatchRun.Play("headsoccer", Style.Passive, new() { Seed = seed, Schedule = 0 }).Score).ToList();
        // Adding up six seeded matches keeps a single lucky one from deciding the test.
        Assert.True(scores.Sum(score => score[1]) > scores.Sum(score => score[0]));
    }

    [Fact]
    public void The_hardest_shots_neither_leave_the_pitch_nor_come_to_rest_on_a_goal()
    {
        using var app = QuietMatch();
        // Keeps the match from ending during the 24 shots and the breaks after any goals.
        Manager.GameTimerCount = 1000;
        // Checked on each tick, so a ball that leaves the pitch and comes back is noticed too.
        app.Ticked += () => Assert.True(
            MathF.Abs(Ball.Position.X) < PitchLayout.HalfWidth
            && Ball.Position.Y is > PitchLayout.Turf and < PitchLayout.HalfHeight,
            $"The ball is at {Ball.Position}.");

        for (int angle = 0; angle < 360; angle += 15)
        {
            // A shot may have scored, and the ball is inactive until the restart.
            app.Until(() => Ball.Owner.Active, 4);
            PutBall(new(0, 1), Vector2.FromAngle(angle) * 60);
            app.Wait(1.5);
        }

        foreach (int side in (int[])[-1, 1])
        {
            app.Wait(4).Until(() => Ball.Owner.Active, 4);
            // Drops the ball on top of each goal without speed. It has to roll off by itself and
            // come back within 7 of the centre.
            PutBall(new(side * 8.45f, 1.4f));
            app.Until(() => MathF.Abs(Ball.Position.X) < 7, 4);
        }
    }
}
