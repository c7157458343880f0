/*
 * Starts head-soccer moves by calling the manager, the user's player and the opponent directly,
 * then steps the app's clock and reads the state they leave. Manager, User, Ai.inst, Ground.inst
 * and FootBall.inst reach the objects of the running match, so a test must hold its app open while
 * it uses them. Waits add up within a test, so later checks depend on the earlier ones.
 */
namespace SportsGame.HeadSoccer.Tests;

/// <summary>What a scene may bind, but the shipped one does not.</summary>
public sealed class SpareMoveTests
{
    [Fact]
    public void The_plainer_countdown_kicks_off_once_after_five_seconds()
    {
        using var app = TestApp.Playing(Game.HeadSoccer).Frames(1);
        // Ends the manager's running routines first, so that the countdown started next is the one
        // being timed.
        Manager.StopAllRoutines();
        Manager.StartCoutDown();

        app.Wait(2.5);
        Assert.Same(Catalogue.Picture("Count/3"), Manager.CountDownSprite.Picture);
        app.Wait(2.3);
        Assert.False(Manager.isGameStart);
        app.Wait(2.7);
        // The waits add up to 7.5 seconds: at 4.8 play had not begun, and now about 2.5 seconds of
        // it have taken the clock to 58.
        Assert.Equal((true, "58"), (Manager.isGameStart, Manager.GameTimerTxt.Text));
    }

    [Fact]
    public void The_pause_panel_leads_to_the_exit_panel_or_back_into_play()
    {
        using var app = QuietMatch();
        foreach (string[] buttons in (string[][])[["Home", "No"], ["Resume"]])
        {
            // Both ways start from the same paused state. The app's waits still pass while the
            // time scale is 0, so the panels can be clicked.
            Manager.isPaused = true;
            Manager.Pause_Panel.Scaled(1);
            foreach (string button in buttons)
            {
                app.Wait(0.5);
                Assert.Equal(0, Time.Scale);
                app.Click(button);
            }

            app.Wait(0.5);
            Assert.Equal((1, false, false), (Time.Scale, Manager.Pause_Panel.IsShown, Manager.Exit_Panel.IsShown));
        }
    }

    [Fact]
    public void The_opponents_volley_needs_a_ball_at_its_head_but_its_automatic_jump_does_not()
    {
        using var app = QuietMatch().Wait(0.3);
        var opponent = Ai.inst;
        opponent.StartRoutine(opponent.StayCollJump());
        Assert.True(Ground.inst.isAIGrounded);

        opponent.isCanjump_AI = true;
        opponent.StartRoutine(opponent.StayCollJump());
        app.Wait(0.6);
        Assert.Equal(15, Ball.Velocity.X, 0.5f);

        // With the ball out of play, the upward speed below can only come from the jump itself.
        FootBall.inst.Owner.Active = false;
        app.Wait(2);
        opponent.AutoJumpAi();
        Assert.InRange(opponent.rd_Ai.Velocity.Y, 17.8f, 21);
        app.Wait(1.7);
        // The jump flag comes back between 1.7 and 2.0 seconds after the jump.
        Assert.False(opponent.isCanjump_AI);
        app.Until(() => opponent.isCanjump_AI, 0.3f);
    }

    [Fact]
    public void The_users_impulse_jump_works_only_from_the_ground()
    {
        using var app = QuietMatch();
        User.JumpNew();
        // No frame runs between the two calls, so a second impulse would double the speed to 32 /
        // mass.
        User.JumpNew();
        Assert.Equal(16 / User.rd_Player.Mass, User.rd_Player.Velocity.Y, 0.01f);
    }
}
