/*
 * Follows the first-match lesson, which slows time after the kick until the player bends the ball.
 * InSlowMotion brings a new app to that point, and each test then leaves the lesson in a different
 * way and checks that Time.Scale is 1 again.
 */
using SportsGame.FreeKick;
using static SportsGame.Tests.FreeKick.Kicking;

namespace SportsGame.Tests.FreeKick;

public class TutorialTests
{
    static TestApp InSlowMotion() => TestApp.Playing(Game.FreeKick).UntilText("Swipe to kick.", 6).Flick(0.1f).Up()
        .UntilText("Swipe left or right to swing.", 1);

    [Fact]
    public void The_first_match_teaches_the_swipe_and_the_bend_once()
    {
        using var app = InSlowMotion().Wait(2);
        Assert.Equal((0.05f, false), (Time.Scale, Manager.isTimerStart));

        app.Swipe(At(0, 0), At(-0.15f, 0), 0.2).Wait(0.5);
        Assert.Equal((1, true), (Time.Scale, Manager.isTimerStart));
        Assert.False(app.Shows("Swipe left"));

        app.Restart().UntilDashboard().Launch(Game.FreeKick).Wait(5.1);
        // The lesson holds the match timer back, so a running timer after the restart shows that
        // the lesson was remembered as done.
        Assert.True(Manager.isTimerStart);
    }

    [Fact]
    public void A_lesson_passed_early_in_a_later_kick_leaves_no_slow_motion()
    {
        // Nobody swings here, so the first ball ends its flight with the lesson still open.
        using var app = InSlowMotion().Until(() => !Ball.movenow, 70);
        Assert.Equal(0, app.Points);

        app.Flick(0).Up().Swipe(At(0, 0), At(0.15f, 0), 0.1).Until(() => !BallMovement.isTutorials, 2).Wait(1);
        Assert.Equal(1, Time.Scale);
    }

    [Fact]
    public void A_lesson_left_just_after_the_kick_takes_no_slow_motion_to_the_dashboard()
    {
        using var app = TestApp.Playing(Game.FreeKick).UntilText("Swipe to kick.", 6).Flick(0.1f).Up();
        app.Press(Key.Back).Click("Yes").UntilDashboard();
        Assert.Equal(1, Time.Scale);
        app.Launch(Game.FreeKick).UntilText("Swipe to kick.", 6);
    }
}
