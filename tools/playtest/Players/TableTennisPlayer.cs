using SportsGame.Hub;
using SportsGame.TableTennis;
using static SportsGame.TableTennis.TableTennis_Constant;

namespace SportsGame.Playtest;

/// <summary>Keeps the bat behind the ball as it was seen a moment ago, and strokes through it: straight, or in an arc.</summary>
internal sealed class TableTennisPlayer : GamePlayer
{
    /// <summary>Where the bat waits, and how near the ball is when the stroke begins.</summary>
    const float Stance = 8.3f, StrokeDistance = 3.4f;

    /// <summary>The units that the hand covers in a frame, at most.</summary>
    const float HandSpeed = 0.22f;

    const float SideGain = 1.2f;

    Vector3 hand = TableTennis_CourtBoundary.UserRest;

    public override Game? Game => Hub.Game.TableTennis;

    /// <summary>The points of the game, which say more than the result screen's one game to none.</summary>
    public override (int User, int Opponent) Score => (u_score, o_score);

    static bool MustServe => Game_start && First_Hit && turn == TableTennis_Turn.Player_turn;

    static bool IsBallComing => Game_start && !First_Hit && turn == TableTennis_Turn.Player_turn;

    /// <summary>The pixel that shows a point of the plane in which the bat moves.</summary>
    static Vector2 PixelOf(float x, float z) => Camera.Main!.WorldToScreen(new(x, TableTennis_CourtBoundary.BatHeight, z)).XY;

    protected override IEnumerable<Gesture> Skilled()
    {
        Down(PixelOf(hand.X, hand.Z));
        while (true)
        {
            if (MustServe) yield return Do(Serve(Luck.Range(-1.2f, 1.2f)));
            else if (IsBallComing) yield return Do(Return());
            else yield return Reach(Stance, 0);
        }
    }

    protected override IEnumerable<Gesture> Passive()
    {
        while (true)
        {
            yield return Until(() => MustServe);
            yield return React();
            yield return Swipe(PixelOf(Stance, 0), PixelOf(6.5f, 0), 0.3f);
        }
    }

    IEnumerable<Gesture> Serve(float z)
    {
        for (int frame = 0; frame < 40; frame++) yield return Reach(Stance, z);
        while (MustServe) yield return Reach(6, z, HandSpeed / 2);
    }

    IEnumerable<Gesture> Return()
    {
        var sight = new Delayed<(Vector3 Place, Vector3 Velocity)>();
        var ball = TableTennis_Ball.Inst;
        float error = Luck.Scatter(0.17f), timing = Luck.Scatter(0.3f);
        float bow = Luck.Chance(0.5f) ? Luck.Range(0.5f, 1.1f) : 0;
        yield return React();

        for (bool striking = false; IsBallComing;)
        {
            var (place, velocity) = sight.See((ball.Transform.Position, ball.BallBody.Velocity));
            place += velocity * ReactionTime * Time.Scale;

            // A slow ball is a short one, and has to be fetched.
            float stance = velocity.X is > 0 and < 7.2f ? 6.3f : Stance;
            float line = place.Z + velocity.Z * MathF.Max(0, hand.X - 1.5f - place.X) / MathF.Max(1, velocity.X);
            float gap = hand.X - place.X + timing;
            striking |= gap < StrokeDistance - 0.8f;

            // The arc goes out to the ball's side and comes back onto its line.
            float arc = MathF.CopySign(bow, line) * float.SinPi(Maths.InverseLerp(9, StrokeDistance, gap));
            float depth = striking ? stance - 1.2f : stance + 0.6f - 1.4f * Maths.InverseLerp(9, 2, gap);
            yield return Reach(depth, (line + error) / SideGain + arc);
        }
    }

    Gesture Reach(float x, float z, float speed = HandSpeed)
    {
        hand = Vector3.MoveTowards(hand, hand.With(x: x, z: z), speed);
        MoveTo(PixelOf(hand.X, hand.Z));
        return NextFrame;
    }
}
