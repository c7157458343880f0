/*
 * Animates athletes on a Bench and checks where their joints land, how smoothly they turn and what
 * they cost to draw. The constructor loads one scene and keeps it in a field; xunit builds a new
 * instance for each test case, so no case sees another's scene, and Dispose ends the bench. The
 * tests start moves on the Animator, step the bench, then read transforms, triangle counts or the
 * allocation counter.
 */
namespace SportsGame.Kit.Tests;

public sealed class AthleteTests : IDisposable
{
    readonly Bench bench = new();
    Scene scene = null!;

    public AthleteTests() => bench.Load(built => scene = built);

    public void Dispose() => bench.Dispose();

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void An_event_finds_the_hand_where_its_pose_puts_it_and_a_crouch_leaves_the_feet_planted(bool mirrored)
    {
        var athlete = scene.Add("Giant").At(10, 0).Athlete(new AthleteLook(), height: 3.6f);
        // The expected offsets are twice the pose's at height 3.6: hand x 0.6 becomes 1.2, so the
        // hand is at 11.2, or at 8.8 when mirrored and read from the left hand. The hips drop, yet
        // the foot must stay at 0.17.
        var strike = new Pose { Hips = new(0, -0.288f, 0), RightHand = new(0.6f, 0.1f, 0.2f), RightFoot = new(0.3f, 0, 0.1f) };
        var (hand, foot) = (Vector3.Zero, Vector3.Zero);
        athlete.Mirrored = mirrored;
        athlete.Animator.Once("Strike", Moves.From((0, Poses.Stand), (0.1f, strike, Ease.Linear)).Event(0.1f, () =>
        {
            hand = (mirrored ? athlete.LeftHand : athlete.RightHand).Transform.Position;
            foot = (mirrored ? athlete.LeftFoot : athlete.RightFoot).Transform.Position;
        })).SetTrigger("Strike");
        bench.Seconds(0.2);

        var side = mirrored ? -1 : 1;
        Assert.Equal(0, Vector3.Distance(new(10 + side * 1.2f, 2.2f, 0.4f), hand), 0.01f);
        Assert.Equal(0, Vector3.Distance(new(10 + side * 0.6f, 0.17f, 0.2f), foot), 0.01f);
    }

    [Fact]
    public void Stock_moves_and_the_fades_between_them_never_snap_a_joint_or_sink_a_foot()
    {
        var athlete = scene.Add("Athlete").Athlete(new AthleteLook());
        bench.Frames(1);
        var parts = athlete.Owner.Tree().Select(part => part.Transform).ToArray();
        athlete.Animator.Speed = 0.25f;
        foreach (var move in new[] { "Run", "Cheer", "StepLeft", "Jump", "Walk", "StepRight", "Dejected", "Ready" })
        {
            athlete.Animator.Play(move, fade: 0.25f);
            for (var frame = 0; frame < 400; frame++)
            {
                // Rotations are taken before the step, so the first frame of each fade is measured
                // too.
                var before = Array.ConvertAll(parts, part => part.Rotation);
                bench.Frames(1);
                var turn = parts.Select((part, i) => Quaternion.Angle(before[i], part.Rotation)).Max();
                Assert.True(turn < 20, $"{move} turns a part by {turn} degrees in frame {frame}");
                Assert.True(athlete.LeftFoot.Transform.Position.Y > 0.08f, $"{move} sinks in frame {frame}");
            }
        }
    }

    [Fact]
    public void A_team_is_cheap_to_draw_and_allocates_nothing_while_it_runs()
    {
        foreach (var hair in Enum.GetValues<HairStyle>())
        {
            // Integer division spreads the headgear over the hair styles: values 2 and 3 both get
            // headgear 1.
            var look = AthleteLook.Anyone((int)hair) with { Hair = hair, Number = 88, Headgear = (Headgear)((int)hair / 2) };
            var athlete = scene.Add("Athlete").Athlete(look);
            athlete.Animator.Play("Run");
            Assert.InRange(athlete.Owner.Tree().Sum(part => part.Get<Model>()?.Mesh?.TriangleCount ?? 0), 1000, 3400);
        }
        // The first second absorbs start-up allocations, and the counter covers this thread alone.
        bench.Seconds(1);
        var before = GC.GetAllocatedBytesForCurrentThread();
        bench.Seconds(4);
        Assert.Equal(0, GC.GetAllocatedBytesForCurrentThread() - before);
    }
}
