/*
 * Moves a dressed pool ball by hand and measures the trail mesh that its look draws behind it.
 * Roll shifts the ball and steps the bench, and Length reduces the mesh to one number, so each
 * phase is a roll followed by a range or zero check. The phases share one ball, and their order
 * matters.
 */
namespace SportsGame.Kit.Tests;

public sealed class PoolBallTests
{
    const float Radius = 0.3f;

    [Fact]
    public void A_ball_streaks_while_it_rolls_fast_and_never_across_a_jump_or_while_lifted()
    {
        PoolBallLook look = null!;
        using var bench = new Bench().Load(scene => look = PoolBalls.Dress(scene.Add("Ball"), 3, Radius, Quaternion.Identity));
        var ball = look.Owner.Parent!.Transform;
        var streak = look.Owner.FindChild("Streak")!.Require<Trail>();
        bench.Frames(2);

        Roll(bench, ball, 0.2f, 5);
        Assert.InRange(Length(streak), 0.5f, 1.2f);

        Roll(bench, ball, 0.01f, 20);
        Assert.Equal(0, Length(streak));

        Roll(bench, ball, 0.2f, 5);
        // The leap of 4 comes right after a fast roll, while a streak exists, so the next frame
        // must drop it instead of stretching it.
        ball.Position += new Vector3(0, 4, 0);
        Roll(bench, ball, 0, 1);
        Assert.Equal(0, Length(streak));

        look.Lift = 1;
        Roll(bench, ball, 0.2f, 5);
        Assert.Equal(0, Length(streak));
    }

    static void Roll(Bench bench, Transform ball, float step, int frames)
    {
        for (int i = 0; i < frames; i++)
        {
            ball.Position += new Vector3(step, 0, 0);
            bench.Frames(1);
        }
    }

    /// <summary>The diagonal of the box round the drawn streak, in the table's units.</summary>
    static float Length(Trail streak)
    {
        var points = streak.CurrentMesh()!.Vertices.ToArray().Select(vertex => vertex.Position).ToList();
        // Aggregate without a seed throws on an empty list, so an empty mesh counts as length 0.
        return points.Count == 0 ? 0 : Vector3.Distance(points.Aggregate(Vector3.Min), points.Aggregate(Vector3.Max));
    }
}
