/*
 * Waits for its turn, rates a shot for every pairing of its pieces with the goal spots, and swipes
 * the best one. Plan does the rating, with IsBlocked to test both the piece's way to the ball and
 * the ball's way to the goal. The shot is worked out in world space and turned into screen points
 * only for the swipe.
 */
using SportsGame.FingerSoccer;
using SportsGame.Hub;

namespace SportsGame.Playtest;

/// <summary>Plays as at a pool table: cuts the ball towards the goal with the piece that has the easiest angle.</summary>
internal sealed class FingerSoccerPlayer : GamePlayer
{
    /// <summary>How far the hand strays from the end of its pull, in pixels.</summary>
    const float HandScatter = 2.5f;

    const float Pull = 3.6f, Touching = Teams.Radius + Pitch.BallRadius;

    static readonly float[] GoalSpots = [-2.2f, -1.1f, 0, 1.1f, 2.2f];

    public override Game? Game => Hub.Game.FingerSoccer;

    public override (int User, int Opponent) Score =>
        (int.Parse(Manager.Hud.Result.User.Score.Text), int.Parse(Manager.Hud.Result.Opponent.Score.Text));

    static FlickgoalGameManager Manager => FlickgoalGameManager.Instance;

    static Vector3 Ball => Manager.BallScriptRef.Transform.Position;

    static bool CanShoot =>
        Manager is { CurrentTurn: 1, IsAtRest: true, Fired: false, IsDecided: false, BallScriptRef.ScoreId: 0 };

    protected override IEnumerable<Gesture> Skilled()
    {
        while (true)
        {
            yield return Until(() => CanShoot);
            yield return Pause(Luck.Range(0.8f, 1.6f));
            var (from, direction, _) = Manager.Player1Strikers
                .SelectMany(piece => GoalSpots.Select(z => Plan(piece.Transform.Position, z))).MaxBy(shot => shot.Worth);
            // The drag runs backwards from the piece, against the direction it should travel.
            Vector2 start = OnScreen(from), end = OnScreen(from - direction * Pull);
            end += new Vector2(Luck.Scatter(HandScatter), Luck.Scatter(HandScatter));
            // The pointer is at the end of the pull by t = 0.5 and rests there until the swipe is
            // over.
            yield return Swipe(t => Vector2.Lerp(start, end, MathF.Min(1, 2 * t)), 0.9f);
            yield return React();
        }
    }

    static (Vector3 From, Vector3 Direction, float Worth) Plan(Vector3 piece, float goalZ)
    {
        var goal = Ball.With(x: Pitch.GoalLine, z: goalZ);
        var onwards = (goal - Ball).Normalized;
        // Where the piece's centre must be when it meets the ball: on the line from the goal
        // through the ball, one sum of radii behind it.
        var contact = Ball - onwards * Touching;
        var direction = (contact - piece).Normalized;
        // 1 is a straight hit, 0 a cut at a right angle.
        float fullness = Vector3.Dot(direction, onwards);

        // A piece on the wrong side of the ball can only get round behind it.
        if (fullness < 0.2f) return (piece, (Ball - onwards * 3 * Touching - piece).Normalized, fullness - 2);

        // Distance counts little against angle: a straight hit from 8 away is worth 1 - 0.2 = 0.8.
        // A blocked run to the ball brings that to -0.2, a blocked goal only to 0.3.
        float worth = fullness - Vector3.Distance(piece, contact) / 40;
        if (IsBlocked(piece, contact, 2 * Teams.Radius)) worth -= 1;
        if (IsBlocked(Ball, goal, Touching)) worth -= 0.5f;
        return (piece, direction, worth);
    }

    static bool IsBlocked(Vector3 from, Vector3 to, float clearance) =>
        Manager.Player1Strikers.Concat(Manager.Player2Strikers).Select(piece => piece.Transform.Position).Any(other =>
        {
            // The share of the way at which the other piece is passed, 0.5 being halfway. The
            // shooting piece is in the list as well, but it lies at 0 and so does not block
            // itself.
            float along = Vector3.Dot(other - from, to - from) / Vector3.DistanceSquared(from, to);
            return along > 0 && Vector3.Distance(other, Vector3.Blend(from, to, along)) < clearance;
        });

    static Vector2 OnScreen(Vector3 point) => Camera.Main!.WorldToScreen(point).XY;
}
