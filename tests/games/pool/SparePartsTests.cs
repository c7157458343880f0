/*
 * Builds parts by hand inside a running two-player table and checks that they work there.
 * Components are added to objects in Scenes.Current or to the table's owner, while table
 * operations are called directly or started as routines. Frames or seconds are then run so that
 * the new parts can act before their fields, or the balls they move, are read.
 */
using static SportsGame.Pool.Tests.Rig;

namespace SportsGame.Pool.Tests;

/// <summary>Components and operations that the game's scenes do not bind.</summary>
public sealed class SparePartsTests
{
    [Fact]
    public void The_pause_panel_switches_the_sound_resumes_and_leaves_for_the_hub()
    {
        using var app = TwoPeople().OpenPausePanel().Click("Sound");
        Assert.Equal(("OFF", false), (app.Stored.GetString("SFX"), Pool_SoundManager.Inst.isON));

        app.Click("Back");
        Assert.Equal((1, false), (Time.Scale, app.Offers("Sound")));

        // The panel is opened again so that the hub is reached from a paused game; the time scale
        // and step must be back to 1 and 0.02 there too.
        app.OpenPausePanel().Click("Menu").UntilDashboard();
        Assert.Equal((1, 0.02f), (Time.Scale, Time.Step));
    }

    [Fact]
    public void A_cue_aimed_by_its_butt_turns_away_from_the_held_pointer()
    {
        using var app = TwoPeople();
        var cue = Scenes.Current.Add("Cue").Add(new RotationObject { cam = Table.cam });
        var ray = cue.Owner.Add<RayCast_StickRotation>();
        app.Frames(1).Down(OnScreen(new(3, 0, -3))).Wait(1.5);
        // The cue stands at the origin with the pointer held at (3, -3), so its right axis must
        // end up along (-1, 1), directly away.
        Assert.True(Vector3.Angle(cue.Transform.Right, new(-1, 0, 1)) < 0.5f);
        Assert.True(Vector3.Distance(new(3, 0, -3), ray.TouchDown) < 0.01f);
    }

    [Fact]
    public void A_practice_ball_knocks_another_on_and_returns_from_a_pocket_to_its_spot()
    {
        using var app = TwoPeople().Lay(new(-4, 2), (3, 1, 2));
        var item = Scenes.Current.Add("Practice").At(0, 0, 2).Sphere3D(0.3f, PhysicsMaterial.Slick(Tuning.BallBounce))
            .Dynamic3D(Tuning.Mass, Tuning.Drag, gravity: false, Freeze.Y);
        var body = item.Add(new S_Ball { body = item.Require<Body3D>() }).body;
        app.Frames(1);
        // Sent along z into a pocket first. Coming back to the exact spot with no speed also sets
        // up the second half, where the 3 waits 1 unit along x.
        body.Velocity = new(0, 0, 6);
        app.Wait(1);
        Assert.Equal((new Vector3(0, 0, 2), 0), (item.Transform.Position, body.Speed));

        // The bare contact would give it 2.6.
        body.Velocity = new(5, 0, 0);
        app.Until(() => BallOf(3).body.Speed > 0, 1).Frames(1);
        Assert.InRange(BallOf(3).body.Speed, 2.9f, 3.2f);
    }

    [Fact]
    public void A_ball_sent_to_the_rail_by_list_parks_and_a_lifted_cue_ball_finds_a_free_spot()
    {
        using var app = TwoPeople().Lay(new(0, 2), (5, -6.6f, 0));
        // The 3 is moved from one list to the other before the routine starts, so it counts as
        // potted and not as a ball in play.
        Table.PoteBalls.Add(BallOf(3).Owner);
        Table.Balllist.Remove(BallOf(3));
        Table.StartRoutine(Table.PotedBallOnGrill());
        // The 5 already occupies (-6.6, 0), so the lifted cue ball has to settle 1.5 to the side
        // of it.
        Table.Transform.Position = new(0, 3, 2);
        Table.StartRoutine(Table.takeNewPos());
        app.Wait(4);
        Assert.Equal((true, 11.44f), (BallOf(3).body.IsKinematic, BallOf(3).Transform.Position.X));
        Assert.Equal(new Vector3(-6.6f, 0, 1.5f), CueBall);
    }

    [Theory]
    [InlineData("Side border", "", true)]
    [InlineData("3", "Balls", true)]
    [InlineData("Goal7", "", true)]
    [InlineData("Rail", "Rail", false)]
    public void A_placement_probe_gives_way_to_a_ball_a_cushion_of_any_case_or_a_pocket(string name, string tag, bool blocked)
    {
        using var app = TwoPeople();
        // The box and the probe have centres 0.2 apart and overlap in all four cases, so only the
        // name or tag decides whether the probe is blocked.
        Scenes.Current.Add(name).Tagged(tag).At(0, 0, -2).Box3D(1, 0.6f, 1);
        var probe = Scenes.Current.Add("Probe").At(0, 0, -2.2f).Probe(0.34f).Add<BallPosDecider>();
        app.Frames(3);
        // A blocked probe removes itself from the scene, but its flag can still be read; a free
        // one stays alive.
        Assert.Equal((blocked, !blocked), (probe.isBallTracked, probe.Owner.IsAlive));
    }

    [Fact]
    public void Pinned_balls_stand_firm_and_a_ball_given_a_new_body_rolls_again()
    {
        using var app = TwoPeople().Lay(new(0, 2), (3, 2, 2.1f));
        Table.FreezzConstrain(true);
        app.Strike(new(2, 2), 0.1f).Settle();
        Assert.Equal(new Vector3(2, 0, 2.1f), BallOf(3).Transform.Position);

        Table.FreezzConstrain(false);
        // The old body goes before the new one is added. The 3 must then roll from x 2 to beyond
        // 3, which shows that it answers to contact again.
        WhiteBall.DestroyRigidBody(BallOf(3));
        WhiteBall.AddRigidBody(BallOf(3));
        app.Lay(new(0, 2), (3, 2, 2.1f)).Strike(new(2, 2), 0.1f).Settle();
        Assert.True(BallOf(3).Transform.Position.X > 3);
    }

    [Theory]
    [InlineData(7, "You Are Solid")]
    [InlineData(8, "You are collected Game_Ball")]
    [InlineData(9, "You Are Stripes")]
    public void The_group_label_names_the_first_ball(int first, string text)
    {
        using var app = TwoPeople();
        // The second ball is a solid in all cases, so a label that read the wrong entry would fail
        // for 8 and 9.
        Table.Owner.Add(new Ui_Handle { collected_Ball = [BallOf(first), BallOf(1)], ball_Decide = Table.BallDecideText });
        app.Frames(2);
        Assert.Equal(text, Table.BallDecideText.Text);
    }
}
