/*
 * Plays the computer's side of finger soccer in a running match, with the scene set up through the
 * shared steps in Flicking. Most tests call timerEnded to hand the turn over at once, then follow
 * the opponent's AIStates until the turn comes back. The side to move is read from
 * Manager.CurrentTurn, 1 for the user and 2 for the computer.
 */
using SportsGame.FingerSoccer;
using static SportsGame.Tests.FingerSoccer.Flicking;

namespace SportsGame.Tests.FingerSoccer;

public class ComputerTests
{
    [Fact]
    public void The_computer_shoots_on_each_of_its_turns_and_scores()
    {
        using var app = Kickoff();
        int shots = 0;
        // Counting from the event ties shots to turns: after turn n the count must be n, so a
        // skipped or doubled shot fails at once.
        foreach (var piece in Manager.Player2Strikers) piece.Shot += _ => shots++;
        for (int turn = 1; Manager.Player2Score == 0; turn++)
        {
            // The loop ends at the computer's first goal; this bound stops it if no goal comes in
            // forty turns.
            Assert.InRange(turn, 1, 40);
            app.Until(() => Manager.CurrentTurn == 2, 16).Until(() => Manager.CurrentTurn == 1, 16).UntilRest();
            Assert.Equal(turn, shots);
        }
    }

    [Fact]
    public void It_shoots_the_piece_behind_the_ball_straight_at_it()
    {
        using var app = Kickoff();
        Place(Ball, -13, 2);
        Place(Manager.Player2Strikers[3], -9, 2);
        Place(Manager.Player1Strikers[0], -14, -7);
        // The other four go to x = 2, 5, 8 and 14, across the ball from the goal at negative x, so
        // piece 3 is the one with a straight shot at it.
        foreach (int blocked in (int[])[0, 1, 2, 4]) Place(Manager.Player2Strikers[blocked], 2 + 3 * blocked, 2);
        Manager.timerEnded();
        app.Until(() => Manager.Opponent.AIStates == AIFireStates.Aim, 11).Until(() => Manager.CurrentTurn == 1, 3).UntilRest();
        Assert.Equal(1, Manager.Player2Score);
    }

    [Fact]
    public void With_no_sight_of_the_ball_it_waits_for_the_last_third_of_its_time()
    {
        using var app = Kickoff();
        // Five user pieces, 72 degrees apart and 1.8 from the centre spot, ring the ball in.
        for (int i = 0; i < 5; i++) Place(Manager.Player1Strikers[i], 1.8f * Maths.Cos(72 * i), 1.8f * Maths.Sin(72 * i));
        Manager.timerEnded();
        app.Until(() => Manager.Opponent.AllowedToFire, 11);
        Assert.Equal(5.25, Manager.CurrentTime, 0.05);
        app.Until(() => Manager.IsTurnPassing, 2.2f);
    }

    [Fact]
    public void A_turn_that_ends_during_the_pull_leaves_nothing_behind()
    {
        using var app = Kickoff();
        Manager.timerEnded();
        app.Until(() => Manager.Opponent.AIStates == AIFireStates.Aim, 11).Wait(0.3);
        // Ending the turn 0.3 s into the aim must cancel the pull; the three seconds that follow
        // would reveal a late shot.
        Manager.timerEnded();
        app.Wait(3);
        Assert.Equal((1, AIFireStates.Idle), (Manager.CurrentTurn, Manager.Opponent.AIStates));
    }
}
