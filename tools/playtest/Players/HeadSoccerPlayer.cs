using SportsGame.HeadSoccer;
using SportsGame.Hub;

namespace SportsGame.Playtest;

/// <summary>
/// Keeps between the ball and its own goal, kicks what comes within reach, and uses ice to attack and to defend.
/// </summary>
internal sealed class HeadSoccerPlayer : GamePlayer
{
    const float Home = 6.6f, Guard = 5.2f, KickRange = 1.45f, StandOff = 0.8f, LowBall = -1.2f;

    readonly Delayed<(Vector2 Ball, Vector2 Velocity, float Opponent)> sight = new();

    public override Game? Game => Hub.Game.HeadSoccer;

    public override (int User, int Opponent) Score => (WinnerLoser.inst.userScore, WinnerLoser.inst.oppo);

    protected override IEnumerable<Gesture> Skilled()
    {
        float misjudged = 0;
        for (int frame = 0; ; frame++)
        {
            if (frame % 20 == 0) misjudged = Luck.Scatter(0.15f);
            var body = FootBall.inst.Body;
            var (seen, velocity, opponent) = sight.See((body.Position, body.Velocity, Ai.inst.Position.X));
            seen.X += misjudged;

            var own = PlayerMovment.inst.Position;
            var ball = Foresee(seen, velocity, ReactionTime);
            Walk(PlaceToBe(seen, velocity, opponent) - own.X);

            var gap = ball - own;
            bool inReach = gap.X is > -KickRange and < 0.2f && gap.Y < 0.4f;
            bool lob = opponent > -6 || ball.Y < LowBall;
            Hold(lob ? Key.J : Key.K, inReach && frame % 6 < 3);
            Hold(lob ? Key.K : Key.J, false);

            var soon = Foresee(seen, velocity, ReactionTime + 0.18f) - own;
            Hold(Key.Up, MathF.Abs(soon.X) < 0.9f && soon.Y is > 1.3f and < 3.6f && frame % 6 < 3);

            // A lead is walled in whenever the opponent is about to play the ball. Until there is one, it is frozen.
            bool leads = BonceGamePlayManager.inst.UserGoal > BonceGamePlayManager.inst.OpponentGoal;
            Hold(Key.D4, leads && MathF.Abs(ball.X - opponent) < 2 && frame % 6 < 3);
            Hold(Key.D5, !leads && ball.X - opponent > 1 && frame % 6 < 3);
            yield return NextFrame;
        }
    }

    // Just behind the first place where the ball is low and can be reached in time.
    static float PlaceToBe(Vector2 seen, Vector2 velocity, float opponent)
    {
        float own = PlayerMovment.inst.Position.X;
        for (float seconds = 0; seconds < 1.5f; seconds += 0.05f)
        {
            var ball = Foresee(seen, velocity, ReactionTime + seconds);
            if (ball.X > Home) break;
            if (ball.Y > LowBall || MathF.Abs(ball.X + StandOff - own) > 6 * seconds + 0.3f) continue;

            // A ball that the opponent is nearer to will come back over a player who has run for it.
            bool isOurs = PowerUpManager.inst.isFreezeAIPowerRunning || ball.X - opponent > 0.7f * (own - ball.X);
            return isOurs ? ball.X + StandOff : Guard;
        }

        return velocity.X > 1 ? Home : Guard;
    }

    static Vector2 Foresee(Vector2 ball, Vector2 velocity, float seconds)
    {
        const float Step = 0.025f, Floor = PitchLayout.Turf + PitchLayout.BallRadius;
        for (; seconds > 0; seconds -= Step)
        {
            velocity += (Physics2D.Gravity - velocity * FootBall.inst.Body.Drag) * Step;
            ball += velocity * Step;
            if (ball.Y < Floor) (ball.Y, velocity.Y) = (Floor, -0.65f * velocity.Y);
        }

        return ball;
    }

    static void Walk(float distance)
    {
        Hold(Key.Left, distance < -0.2f);
        Hold(Key.Right, distance > 0.2f);
    }
}
