/*
 * Checks batting in a baseball match: which depth of the ball pays which runs, how clicks are
 * timed, and what the clock, pause and golden ball do. Begin returns just after the first pitch
 * has left the hand, and each UntilPitch moves on to the same moment of the next one. SwingAt
 * bypasses timing by holding the ball at an exact depth for the judging frame, while Swing is a
 * real click whose result depends on the flight. Runs are static, so the tests compare totals or
 * differences.
 */
using static SportsGame.Baseball.Tests.Innings;

namespace SportsGame.Baseball.Tests;

public sealed class BattingTests
{
    [Fact]
    public void The_depth_of_the_ball_decides_the_runs()
    {
        using var app = Begin();
        // The bands are not in order of value: going deeper, the runs go 3, 1, 7, 3, 1. Together
        // they make 15, the total expected below.
        foreach (var (depth, runs) in new[] { (-15.30f, 3), (-15.40f, 1), (-15.45f, 7), (-15.55f, 3), (-15.60f, 1) })
        {
            int before = Runs;
            app.SwingAt(depth);
            Assert.Equal((depth, runs), (depth, Runs - before));
            app.UntilPitch();
            Assert.Equal($"{Runs}", Core.playerRun.Text);
        }

        Assert.Same(Core.GoldenMat, Core.Leather.Material);
        // Begin's pitch and the five awaited in the loop make 6, all still in level 1; the single
        // 7 is the one home run.
        Assert.Equal((6, 1, "1"), (Core.Count, Core.level, Core.Homerun_Count.Text));
        // This depth lies between the bands paying 3 and 1 and pays nothing, but the swing stays
        // open, so moving the ball to -15.30 afterwards still pays 3.
        app.SwingAt(-15.335f);
        Assert.Equal(15, Runs);

        // The golden look is only a look, and the sixth counted pitch is of the next level.
        Core.Transform.Position = Field.Contact.With(z: -15.30f);
        app.Frames(1);
        Assert.Equal(18, Runs);
        app.UntilPitch();
        Assert.Equal(2, Core.level);
        Assert.Same(Core.DefualtMat, Core.Leather.Material);
    }

    [Fact]
    public void Clicks_while_the_ring_is_lit_are_in_time_and_bring_every_kind_of_hit()
    {
        using var app = Begin();
        var cue = SceneObject.FindWith<TimingCue>()!;
        HashSet<int> hits = [];
        Core.Struck += runs => hits.Add(runs);
        Core.Passed += swinging => Assert.True(swinging, "The swing was over before the ball came.");
        // Keeps the clock from ending the match during the 24 pitches.
        Core.TimeLeft = 999;
        for (int pitch = 0; pitch < 24; pitch++)
        {
            Core.level = 1 + pitch % 2;
            // Delays of 0 to 7 frames after the ring lights come round three times; even delays
            // fall on level 1 and odd ones on level 2.
            app.Until(() => cue.IsLit, 1).Frames(pitch % 8).Swing();
            Assert.True(Core.HITBall || Core.Transform.Position.Z > HitWindows.Last, "The ball was past before the swing.");
            app.UntilPitch();
        }

        Assert.Equal([1, 3, 7], hits.Order());
    }

    [Fact]
    public void No_moment_of_a_click_stalls_or_doubles_the_pitching()
    {
        using var app = Begin();
        int pitches = 0;
        Core.Pitched += () => pitches++;
        Core.TimeLeft = 999;
        foreach (bool trial in new[] { true, false })
        {
            foreach (int frame in new[] { 1, 30, 54, 55, 56, 57, 58, 59, 60, 61, 62, 63 })
            {
                (Core.trya, Core.level, pitches) = (trial, 1, 0);
                float start = Time.Game;
                app.Frames(frame).Swing().UntilPitch();
                // The counter was cleared after the current pitch left the hand, so 0 would be a
                // stall and 2 a doubled pitch.
                Assert.Equal(1, pitches);
                Assert.InRange(Time.Game - start, 7, 10);
            }
        }
    }

    [Theory]
    [InlineData(0, 1, 25)]
    [InlineData(1, 26, 84)]
    public void Without_a_click_only_the_opponent_scores_as_the_schedule_says(int schedule, int least, int most)
    {
        using var app = Begin(new AppOptions { Schedule = schedule }).UntilResult(95);
        Assert.Equal((0, 1), (Runs, Core.Count));
        Assert.InRange(OpponentRuns, least, most);
    }

    [Fact]
    public void The_pause_button_stops_the_clock_and_is_no_swing()
    {
        using var app = Begin().Frames(40).Click("Pause");
        Assert.False(BaseBall_Batsman.ishitted);
        int left = Core.TimeLeft;
        app.Wait(5).Click("No");
        // Five seconds passed in the pause, so any ticking would have lowered the reading.
        Assert.Equal(left, Core.TimeLeft);
        app.UntilPitch();
        Assert.Equal(0, Runs);
    }

    [Theory]
    [InlineData(true, 20)]
    [InlineData(false, 7)]
    public void A_golden_hit_pays_once_by_whether_the_video_was_watched(bool watched, int runs)
    {
        using var app = Begin();
        Core.GoldenBall = true;
        // Time standing still marks the moment when the offer is up. The hit alone is worth 7.
        app.SwingAt(-15.5f).Until(() => Time.Scale == 0, 4).Click("Get 20").Wait(1);
        if (watched) app.Wait(6);
        // After the longer wait Back only closes a finished video; without it, Back cuts the video
        // short and the runs stay at 7. A watched video makes them 20, not 27.
        if (AppServices.Adverts.IsShowing) app.Press(Key.Back);
        app.Until(() => !AppServices.Adverts.IsShowing, 2).UntilPitch();
        Assert.Equal(runs, Runs);
    }
}
