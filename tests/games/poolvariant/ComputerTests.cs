/*
 * Lets the computer play real turns and checks its timing, its potting and the penalty for its
 * scratch. The user's turns are spent on faint taps that hand the table over, and Cue and State
 * show when a shot starts and is judged.
 */
using static SportsGame.PoolVariant.Tests.Rig;

namespace SportsGame.PoolVariant.Tests;

public sealed class ComputerTests
{
    [Theory, InlineData(false), InlineData(true)]
    public void It_shoots_on_every_turn_and_pots_balls(bool easy)
    {
        using var app = AtTable().Strike(0, 1).Settle();
        Cue.State = easy ? AIState.EasyAI : AIState.ProAI;
        int potted = 0;
        for (int shots = 0; shots < 12 && !State.IsOver; shots++)
        {
            if (State.IsUsersTurn) app.Wait(0.5).Strike(0, 0.03f).Settle();

            // Counted after the user's tap, so only the computer's own pots are added.
            int before = State.solidPoted + State.stripedPoted;
            app.Until(() => Cue._isballmoving || State.IsUsersTurn, 30);
            Assert.False(State.IsUsersTurn);
            Assert.InRange(Cue._stepcounter, 15, 35);
            app.Settle();
            potted += State.solidPoted + State.stripedPoted - before;
        }

        Assert.InRange(potted, easy ? 1 : 3, 14);
    }

    [Fact]
    public void Its_scratch_gives_the_user_ball_in_hand()
    {
        using var app = OpenTable().Lay(new(0.02f, 1)).Strike(0, 0.03f).Settle();
        app.Until(() => Cue.HittedObject is not null, 7).Lay(new(0.02f, 1));
        // The angle is replaced after ShootBall, so the computer's shot goes at 90 degrees into
        // the far middle pocket instead of along its own aim.
        Cue.ShootBall();
        Cue.CueAngle = 90;
        app.Until(() => State.faultMessage == $"{Match.Opponent.Name} potted cue ball", 4).UntilUsersTurn();

        app.Swipe(OnScreen(PlaceOf(0)), OnScreen(new(2, 1)), 0.1);
        Assert.True(Vector2.Distance(PlaceOf(0), new(2, 1)) < 0.02f);
    }
}
