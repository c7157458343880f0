/*
 * Plays frame by frame without end: each pass feeds the present state to a delayed sight, turns
 * what that returns into a distance to walk, and sets the keys from it. The ball, its state and
 * the opponent are thus seen a reaction time late, while the player's own position is current.
 */
using SportsGame.Basketball;
using SportsGame.Hub;

namespace SportsGame.Playtest;

/// <summary>Runs for loose balls, carries the ball up the court and throws, and now and then reaches for a power.</summary>
internal sealed class BasketballPlayer : GamePlayer
{
    const float Rebound = 15, StealGap = 5.3f;

    readonly Delayed<(BallState State, Vector2 Ball, float Drift, float Opponent)> sight = new();

    public override Game? Game => Hub.Game.Basketball;

    public override (int User, int Opponent) Score => (WinnerLoser.inst.userScore, WinnerLoser.inst.oppo);

    protected override IEnumerable<Gesture> Skilled()
    {
        var (throwFrom, power) = (0f, Key.J);
        for (int frame = 0; ; frame++)
        {
            // Frame 0 draws too, so the starting values above are never played. Drawing J means no
            // power until the next draw, as no power key below matches it.
            if (frame % 120 == 0)
                (throwFrom, power) = (4 + Luck.Scatter(6), Luck.Pick([Key.J, Key.J, Key.J, Key.D1, Key.D2, Key.D3, Key.D4]));

            var body = BasketBall.Inst.Body;
            var (state, ball, drift, opponent) =
                sight.See((Player.Inst._ballState, body.Position, body.Velocity.X, Robot.Inst.Position.X));
            float own = Player.Inst.Position.X;
            // Signed distance to the place to be, negative to the left. With the ball in hand that
            // place is 2 short of throwFrom: for 6 it is 4, so walking left ends at about 4.6,
            // already inside the range where J is tapped.
            float way = -own + state switch
            {
                BallState.BallInHand => throwFrom - 2,
                BallState.BallInOponent => opponent + StealGap,
                BallState.BallThrowByOponent => Rebound,
                BallState.BallThrowByUser or BallState.BallBasketByUser => -Rebound,
                _ => ball.X + 2 * ReactionTime * drift,
            };
            Hold(Key.Left, way < -0.6f);
            Hold(Key.Right, way > 0.6f);

            // Down for 4 frames and up for 8, so a wanted key is pressed anew every 12 frames
            // instead of being held.
            bool taps = frame % 12 < 4, holds = state == BallState.BallInHand;
            Hold(Key.J, taps && holds && own < throwFrom);
            Hold(Key.D1, taps && power == Key.D1 && state == BallState.BallThrowByOponent);
            Hold(Key.D2, taps && power == Key.D2 && holds);
            Hold(Key.D3, taps && power == Key.D3 && state == BallState.BallInOponent);
            Hold(Key.D4, taps && power == Key.D4 && holds);
            yield return NextFrame;
        }
    }
}
