/*
 * Checks how finely a drag turns the aim and where the guide lines end after the first cushion. A
 * test lays the balls, turns the aim by a real drag or by Table.Aim, and runs a frame or more so
 * that the guides are redrawn. It then compares the ghost balls and the rebound line, reached
 * through the shared Table, with the geometry. Reading the guides before a frame has run would
 * give those of the previous aim.
 */
using static SportsGame.Pool.Tests.Rig;

namespace SportsGame.Pool.Tests;

public sealed class AimTests
{
    /// <summary>What a pixel of drag, sideways to the aim, turns it by in a frame.</summary>
    static readonly float DegreesPerPixel = MathF.Atan(Tuning.AimRate / 60) * Maths.ToDegrees;

    /// <summary>
    /// A row gives the pixels of one drag, the number of drags and the frames that one takes. With
    /// (3, 4, 3) the aim must turn by 12 times DegreesPerPixel, give or take one percent.
    /// </summary>
    [Theory]
    [InlineData(1, 1, 1)]
    [InlineData(2, 1, 1)]
    [InlineData(1, 8, 1)]
    [InlineData(3, 4, 3)]
    [InlineData(20, 1, 20)]
    public void Every_pixel_of_a_drag_turns_the_aim_from_the_first_one_on(int pixels, int drags, int frames)
    {
        // A long cut, on which a pixel of aim moves the cut by some 3 degrees.
        using var app = TwoPeople().Lay(new(-7, 0), (5, 7.6f, 0.45f));
        var aim = Table.dummyCueBall.Forward;
        var at = new Vector2(1200, 300);
        // Lifting the finger between drags makes a dead zone at the start of a drag visible: eight
        // drags of one pixel must add up to eight pixels.
        for (int drag = 0; drag < drags; drag++)
            app.Down(at).Move(at + new Vector2(0, pixels), frames / 60.0).Up();

        float turned = Vector3.Angle(aim, Table.dummyCueBall.Forward);
        Assert.Equal(pixels * drags * DegreesPerPixel, turned, pixels * drags * DegreesPerPixel * 0.01f);
    }

    /// <summary>
    /// A row gives the cue ball's place, the point on the rail aimed at, and whether the rebound
    /// has room for its full length.
    /// </summary>
    [Theory]
    [InlineData(5, 0.5f, 8.3f, 4.45f, false)]
    [InlineData(5, 0.5f, 7.8f, 4.45f, false)]
    [InlineData(6, -3, 8.9f, -3.8f, false)]
    [InlineData(-3, 2, -0.6f, 4.45f, true)]
    [InlineData(0, 0.5f, 3, 4.45f, true)]
    public void A_rebound_is_drawn_up_to_where_the_ball_would_meet_the_rail(
        float fromX, float fromZ, float x, float z, bool hasRoom)
    {
        using var app = TwoPeople().Lay(new(fromX, fromZ));
        Table.Aim(new Vector3(x, 0, z) - CueBall);
        app.Frames(1);

        var rebound = Table.DummyTargetPointer.Owner.GetInChildren<ReboundLine>()!;
        // The next contact after the cushion: from the ghost ball's centre, along the rebound, for
        // the distance its own cast measured.
        var meets = Table.DummyTargetPointer.Position + Table.DummyTargetPointer.Forward * Table.AfterBorderHitPoint.Distance;
        Assert.True(Table.DummyCueBallHit.IsCushion);
        // A ball's centre can come no nearer to the rail than its radius, so the bed shrinks by
        // that, with 0.1 of tolerance.
        var bed = Rect.Around(Vector2.Zero, 2 * TableBuilder.Shape.Half).Inset(Tuning.BallRadius - 0.1f);
        Assert.True(bed.Contains(rebound.End.XZ), $"The rebound ends at {rebound.End}");
        // With room the line has its fixed length of 2.4. Otherwise it stops at the contact,
        // compared at height 1, where the line is drawn.
        if (hasRoom) Assert.Equal(2.4f, rebound.Length, 0.001f);
        else Assert.True(Vector3.Distance(meets.With(y: 1), rebound.End) < 0.01f);
    }

    [Fact]
    public void A_rebound_that_meets_nothing_leaves_the_second_ghost_ball_as_it_was()
    {
        // The aim climbs at 45 degrees to (4, 4.45). Mirrored there, it passes (7.2, 1.25), near
        // enough to ball 12 at (7.2, 0.9) to touch it.
        using var app = TwoPeople().Lay(new(0, 0.45f), (12, 7.2f, 0.9f));
        Table.Aim(new Vector3(4, 0, 4.45f) - CueBall);
        app.Frames(1);
        Assert.True(Table.targetPoint2.Owner.Active);

        // Only the cushion on the aim is left, so that the rebound runs off into nothing.
        var cushion = Table.DummyCueBallHit.Collider;
        // The list is fixed here, so that the loop further down enables just the colliders that
        // this one disables.
        var others = SceneObject.FindAllWith<Collider3D>().Where(wall => wall != cushion
            && (wall.Owner.Name is "12" || wall.Owner.Name.Contains("Border") || wall.Owner.Name.Contains("Goal"))).ToList();
        foreach (var wall in others) wall.Enabled = false;
        app.Frames(2);
        Assert.True(Table.DummyCueBallHit.IsCushion);
        // Proves the setup: the cast along the rebound really finds nothing, so the check after it
        // covers the empty case.
        Assert.False(Casts.Sweep(Table.DummyTargetPointer, out _, Casts.ShortReach));
        Assert.True(Table.targetPoint2.Owner.Active);

        foreach (var wall in others) wall.Enabled = true;
        // Aimed straight at ball 12, the first ghost ball meets a ball and no cushion, which puts
        // the second one away.
        Table.Aim(BallOf(12).Transform.Position - CueBall);
        app.Frames(1);
        Assert.False(Table.targetPoint2.Owner.Active);
    }
}
