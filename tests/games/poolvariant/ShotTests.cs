/*
 * Plays shots at the pool table through simulated pointer input and compares where the balls end
 * up, how fast they move and what is heard. A test opens the table, either racked or with a few
 * balls laid at chosen points, then strikes or drags and lets the game run until a condition holds
 * or the balls settle. Ball state is read live from the running game, so a value needed for a
 * later comparison has to be copied before the step that changes it.
 */
using static SportsGame.PoolVariant.Tests.Rig;

namespace SportsGame.PoolVariant.Tests;

public sealed class ShotTests
{
    [Theory, InlineData(1), InlineData(2)]
    public void The_rack_stands_still_until_a_full_pull_scatters_it(int seed)
    {
        using var app = AtTable(seed);
        // ToArray takes the positions now; a lazy query would read them again after the wait and
        // compare the rack with itself.
        var racked = Balls.Select(ball => ball.Transform.Position).ToArray();
        app.Wait(1);
        Assert.Equal(racked, Balls.Select(ball => ball.Transform.Position));
        (int, float, float)[] fixedPlaces = [(1, 4.068f, 0.07f), (15, 4.068f, -1.45f), (9, 4.068f, -1.07f), (8, 3.384f, -0.69f)];
        foreach (var (number, x, y) in fixedPlaces)
            Assert.True(Vector2.Distance(PlaceOf(number), new(x, y)) < 0.001f, $"ball {number}");

        // Cloth and drag have had a frame or two with it.
        app.Strike(0, 1.1f).Until(() => Cue._isballmoving, 1);
        // Speed times mass is the impulse the cue gave, so these bounds hold whatever mass the
        // tuning sets.
        Assert.InRange(Cue._Rb.Speed * Tuning.Mass, 1.51f, 1.55f);

        app.Settle();
        var onTable = Balls.Where(ball => ball.ballActive).ToList();
        var bed = Rect.Around(Tuning.TableCentre, new(11.1f, 5.8f));
        Assert.All(onTable, ball => Assert.True(ball.IsStill && bed.Contains(PlaceOf(ball.b_Id))));
        // The snapshot is indexed by ball number, which needs Balls to be in number order. Potted
        // balls count as moved too, as the count runs over Balls and not over onTable.
        Assert.InRange(Balls.Count(ball => Vector3.Distance(ball.Transform.Position, racked[ball.b_Id]) > 0.5f), 11, 16);
        Assert.False(app.Shows("Invalid Strike"));
    }

    [Theory, InlineData(0.3f), InlineData(1)]
    public void The_struck_ball_follows_the_drawn_line(float power)
    {
        // Ball 3 lies 0.25 off the line of the shot, so the hit is a cut and the two balls part in
        // different directions.
        using var app = OpenTable().Lay(new(-3, 0), (3, 0, 0.25f)).Strike(0, power);
        // Both lines are copied before the contact, since they are needed after the balls have
        // moved.
        var (drawn, tangent) = (Cue._line03.End - Cue._line03.Start, Cue._line02.End - Cue._line02.Start);
        app.Until(() => Balls[3].rigid.Speed > 0, 2);
        Assert.InRange(Vector3.Angle(drawn, Balls[3].rigid.Velocity), 0, 0.2f);
        Assert.InRange(Vector3.Angle(tangent, Cue._Rb.Velocity), 0, 6);
    }

    [Theory, InlineData(200, 1), InlineData(-200, -1)]
    public void Top_spin_follows_and_back_spin_draws(float height, int way)
    {
        using var app = OpenTable().Lay(new(-2, 0), (3, -1, 0));
        app.PickSpin(new(0, height)).Strike(0, 0.4f).Wait(0.6);
        // Ball 3 lies at x = -1 and balls are 0.38 wide, so the cue ball touches it at -1.38.
        // Multiplying by way lets one test serve both cases: top spin must carry it past -0.78,
        // back spin must bring it behind -1.98.
        Assert.True((PlaceOf(0).X + 1.38f) * way > 0.6f, $"{PlaceOf(0)}");

        app.Settle();
        // The chosen spin must be back at zero once the shot is over, or the next shot would
        // inherit it.
        Assert.Equal(Vector3.Zero, Cue._trickshotposition);
    }

    [Theory, InlineData(0), InlineData(90), InlineData(180)]
    public void Right_hand_spin_throws_the_ball_to_the_right_off_any_cushion(float angle)
    {
        var (start, aim) = (new Vector2(1.5f, -0.5f), Vector2.FromAngle(angle));
        using var app = OpenTable().Lay(start).PickSpin(new(200, 0)).Strike(angle, 0.5f);
        // A negative product with the aim means that the ball is travelling back, so it has met
        // the cushion.
        app.Until(() => Vector2.Dot(Cue._Rb.Velocity.XY, aim) < 0, 3);
        Assert.True(Vector2.Dot(Cue._Rb.Velocity.XY, aim.Rotated(-90)) > 0.3f);
    }

    [Fact]
    public void A_power_bar_held_out_of_the_window_strikes_nothing_on_return_and_the_next_pull_does()
    {
        using var app = AtTable().Frames(2);
        var (grip, cueBall) = (Pool_PowerHandle.Instance.cue.ScreenCentre, PlaceOf(0));
        // The bar is pulled and still held when the app goes to the background, and the finger
        // lifts two frames after the return. That release must not count as a shot.
        app.Down(grip).Move(grip - new Vector2(0, 300), 0.3).Background().Wait(1).Foreground().Frames(2).Up().Wait(3);
        Assert.Equal((cueBall, 0f, true), (PlaceOf(0), Pool_PowerHandle.Instance.Pull, State.IsUsersTurn));

        // A normal pull must still work, which shows that the handle was not left stuck by the
        // interrupted one.
        app.Strike(Cue.CueAngle, 0.3f).Until(() => PlaceOf(0) != cueBall, 3);
    }

    [Fact]
    public void The_cue_turns_with_a_drag_but_not_with_the_slider()
    {
        using var app = AtTable().Swipe(new(900, 800), new(700, 800), 0.2);
        float angle = Cue.CueAngle;
        Assert.InRange(angle, 20, 90);

        var grip = Pool_PowerHandle.Instance.cue.ScreenCentre;
        // The drag starts on the slider and runs 200 pixels sideways, as far as the one that
        // turned the cue, but only 8 down.
        app.Swipe(grip, grip + new Vector2(200, -8), 0.2).Wait(0.2);
        Assert.Equal((angle, false), (Cue.CueAngle, Cue._isballmoving));
    }

    [Fact]
    public void A_shot_that_falls_short_leaves_the_cue_ball_solid()
    {
        // The balls are six apart, too far for a power of 0.03, so the shot ends without a
        // contact.
        using var app = OpenTable().Lay(new(-3, 0), (3, 3, 0)).Strike(0, 0.03f).Frames(2);
        Assert.Equal(Layers.WhiteBallBeforeCollision, Cue.Owner.Layer);
        app.Settle().UntilText("Cue ball didn't strike another ball", 1);
        // The layer changes back although no collision happened; the end of the shot has to do it.
        Assert.Equal(Layers.WhiteBall, Cue.Owner.Layer);
    }

    [Fact]
    public void The_cue_ball_in_hand_stays_on_the_table_and_out_of_other_balls()
    {
        using var app = OpenTable().Lay(new(0, 0), (3, 2, 1.8f));
        Cue.GiveBallInHand(marked: true);
        // The pointer goes to y = 2.5, beyond the limit for a ball in hand, so the ball stops at
        // HandMax.Y while x still follows.
        app.Down(OnScreen(new(0, 0))).Move(OnScreen(new(1, 2.5f)), 0.1).Frames(1);
        Assert.Equal(Tuning.HandMax.Y, PlaceOf(0).Y, 0.001f);
        // More than one root may be called View; the one nearest the cue ball is taken as its own.
        var view = Scenes.Roots.Where(item => item.Name == "View")
            .MinBy(item => Vector3.Distance(item.Transform.Position, Cue.Transform.Position));
        Assert.True(view!.FindChild("Streak")!.Require<Trail>().CurrentMesh()!.Vertices.IsEmpty, "a hand leaves no streak");

        // Ball 3 at (2, 1.8) is in the way there, so the cue ball keeps its last free place at x =
        // 1.
        app.Move(OnScreen(new(2, 2.5f))).Frames(2).Up();
        Assert.Equal(1, PlaceOf(0).X, 0.02f);
    }

    [Fact]
    public void Two_balls_click_as_loud_as_the_slower_after_the_hit_and_a_pocket_stops_the_drop_sound()
    {
        // The drop sound loops here, so that it would still be heard had nothing stopped it.
        using var app = OpenTable().Lay(new(-0.2f, 0.2f), (1, 0.02f, 1.7f));
        var sounds = Pool_AudioManager.Instance.sounds;
        var (click, drop) = (sounds.Single(sound => sound.name == Sfx.Ball).source, sounds.Single(sound => sound.name == Sfx.Pocket).source);
        drop.Loop = true;
        drop.Play();
        (float Heard, float Slower)? hit = null;
        bool dropHeard = false;
        app.Ticked += () =>
        {
            // The first tick on which ball 1 moves is the one after the hit, so volume and speeds
            // are taken there once, before friction changes them. The expected volume is a tenth
            // of the smaller loudness.
            if (hit is null && Balls[1].rigid.Velocity != Vector3.Zero) hit = (click.Volume, MathF.Min(Loudness(0), Loudness(1)) / 10);
            // One tick with the sound still playing after the pot is enough to keep this true.
            dropHeard |= Balls[1].poted && drop.IsPlaying;
        };

        // The line between the centres is at about 81.7 degrees, so a shot at 79 meets ball 1
        // slightly off centre and sends it almost straight along y.
        app.Strike(79, 0.14f).Settle();
        // The lower bound on Slower keeps the comparison below from passing with two silences.
        Assert.True(Balls[1].poted && hit is { Slower: > 0.01f });
        Assert.Equal(hit!.Value.Slower, hit.Value.Heard, hit.Value.Slower * 0.05f);
        Assert.False(dropHeard);

        static float Loudness(int ball) => Balls[ball].rigid.Velocity is var v ? MathF.Abs(v.X) + MathF.Abs(v.Y) + MathF.Abs(v.Z) : 0;
    }

    [Fact]
    public void Potted_balls_queue_on_the_return_track()
    {
        using var app = WithSolids().Pot(2).Wait(9);
        Assert.True(Vector2.Distance(PlaceOf(1), new(6.9f, -3.96f)) < 0.05f, $"{PlaceOf(1)}");
        // The second ball rests 0.38 above the first, which is one ball's width.
        Assert.True(Vector2.Distance(PlaceOf(2), new(6.9f, -3.58f)) < 0.05f, $"{PlaceOf(2)}");
    }

    [Fact]
    public void Under_the_leave_panel_the_pointer_moves_neither_the_ball_in_hand_nor_the_cue()
    {
        using var app = OpenTable().Lay(new(0.02f, 1));
        Cue.GiveBallInHand(true);
        app.Down(OnScreen(PlaceOf(0))).Move(OnScreen(new(1, 1)), 0.2);
        var carried = PlaceOf(0);
        Assert.True(Vector2.Distance(carried, new(1, 1)) < 0.02f);

        // The finger is still down when the panel opens, so the drag is live and must be ignored
        // rather than merely not begun.
        app.Press(Key.Back).Move(OnScreen(new(-2, -1)), 0.3);
        Assert.Equal(carried, PlaceOf(0));
        app.Up().Click("No").Wait(0.5);
        Assert.Equal(carried, PlaceOf(0));

        // An aim carried under the panel turns the cue no further.
        float before = Cue.CueAngle;
        // This drag starts away from the cue ball, so it aims instead of carrying the ball.
        app.Down(OnScreen(new(3, -1))).Move(OnScreen(new(3, 0)), 0.3);
        Assert.NotEqual(before, Cue.CueAngle);
        app.Press(Key.Back);
        float turned = Cue.CueAngle;
        app.Move(OnScreen(new(3, 1.5f)), 0.5);
        Assert.Equal(turned, Cue.CueAngle);
        app.Up().Click("No").Wait(0.5);
        Assert.Equal((turned, carried), (Cue.CueAngle, PlaceOf(0)));
    }
}
