/*
 * Checks which contact and trigger reports objects get, in what order and with what data. The
 * tests attach a Witness3D through Watch, or directly when they need its Began callback, and the
 * witnesses write to the shared Reports list. After a number of Steps the list is compared whole,
 * so the order of its lines counts as much as their text.
 */
namespace SportsGame.Engine.Tests;

public sealed class Reports3DTests : Physics3DFixture
{
    [Fact]
    public void Reports_follow_the_solver_in_order_of_impact_and_the_struck_ball_hears_first()
    {
        // Last is created before Middle, so the expected order cannot come from creation. The cue
        // meets Middle after 0.2 and Middle meets Last after another 0.1, both within one step.
        var last = Ball("Last", new(1.5f, 0, 0));
        var cue = Ball("Cue", default, Vector3.UnitX * 60);
        var middle = Ball("Middle", new(0.8f, 0, 0));
        float speedAtReport = -1;
        var ofCue = cue.Owner.Add(new Witness3D(Reports) { Began = () => speedAtReport = cue.Speed });
        var ofLast = Watch(last.Owner);
        Watch(middle.Owner);
        Steps(1);

        Assert.Equal(["Middle hits Cue", "Cue hits Middle", "Last hits Middle", "Middle hits Last"], Reports);
        // The cue has already given its speed to Middle when its callback runs, so reports go out
        // after the solver has done its work.
        Assert.Equal(0, speedAtReport, 0.001f);
        // Normals point from the other collider towards the one that hears.
        Near(-Vector3.UnitX, ofCue.Contacts[0].Normal);
        Near(Vector3.UnitX * 0.5f, ofCue.Contacts[0].Point);
        // This is the other's velocity less one's own, from before the impact: 0 - 60 for the cue
        // and 60 - 0 for Last.
        Near(Vector3.UnitX * -60, ofCue.Contacts[0].RelativeVelocity);
        Near(Vector3.UnitX, ofLast.Contacts[0].Normal);
        Near(Vector3.UnitX * 60, ofLast.Contacts[0].RelativeVelocity);
    }

    [Fact]
    public void Thin_triggers_and_solids_within_one_step_are_reported_in_the_order_met()
    {
        // The triggers are added from back to front, so the order of reports must come from the
        // ball's path. Keeper's front lies at 2.2 - 0.05 = 2.15 and this one's at 2.395, so the
        // ball is stopped before it gets here.
        Add("Behind").At(0, 0, 2.4f).Box3D(9, 9, 0.01f, trigger: true);
        var keeper = Add("Keeper").At(5, 0, 2.2f).Capsule3D(0.05f, 9);
        Add("Second").At(0, 0, 1.4f).Box3D(9, 9, 0.01f, trigger: true);
        Add("First").At(0, 0, 1).Box3D(9, 9, 0.01f, trigger: true);
        var ball = Ball("Ball", Vector3.UnitZ * -2.3f, Vector3.UnitZ * 115, radius: 0.6f);
        Watch(ball.Owner);
        Steps(1);
        // The keeper stood aside for the first step; the next one must already see it in its new
        // place.
        keeper.At(0, 0, 2.2f);
        Steps(1);
        Assert.Equal(["Ball enters First", "Ball enters Second", "Ball hits Keeper"], Reports);
    }

    [Fact]
    public void A_contact_begins_stays_and_ends_and_reaches_a_child_its_body_and_a_kinematic_other()
    {
        Watch(Floor().Kinematic3D());
        // The body has no collider of its own and hears of contacts through Foot, whose lowest
        // point starts at 1 - 0.5 - 0.5 = 0. Foot hears before Body.
        var body = Add("Body").At(0, 1, 0).Add<Body3D>();
        Watch(body.Owner, stays: true);
        Watch(body.Owner.Child("Foot").At(0, -0.5f, 0).Sphere3D(0.5f));
        // Three steps give one beginning and two stays, which only Body's witness writes down.
        Steps(3);
        body.Velocity = Vector3.UnitY * 5;
        Steps(3);
        Assert.Equal(
            [
                "Floor hits Foot", "Foot hits Floor", "Body hits Floor", "Body touches Floor", "Body touches Floor",
                "Floor parts from Foot", "Foot parts from Floor", "Body parts from Floor",
            ],
            Reports);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_position_write_keeps_the_velocity_and_raises_the_triggers_where_it_lands(bool kinematic)
    {
        Watch(Add("Zone").At(10, 0, 0).Box3D(2, 2, 2, trigger: true));
        // Lies on the way to the landing place, so a report from it would mean that the position
        // write was swept like a movement.
        Watch(Add("Between").At(5, 0, 0).Box3D(2, 2, 2, trigger: true));
        var ball = Ball("Ball", default, Vector3.UnitY);
        ball.IsKinematic = kinematic;
        Watch(ball.Owner, stays: true);
        Steps(1);
        ball.Owner.At(10, 0, 0);
        Steps(2);
        ball.Owner.At(0, 0, 0);
        Steps(2);
        Assert.Equal(
            ["Zone enters Ball", "Ball enters Zone", "Ball is in Zone", "Zone leaves Ball", "Ball leaves Zone"], Reports);
        // A ball made kinematic reads back 0, although it was given a speed of 1 before.
        Assert.Equal(kinematic ? 0 : 1, ball.Velocity.Y);
    }

    [Theory]
    [InlineData("scale")]
    [InlineData("pair")]
    [InlineData("layers")]
    [InlineData("switch")]
    public void Colliders_can_be_kept_from_meeting_and_let_meet_again(string way)
    {
        var wall = Add("Wall").At(2, 0, 0).OnLayer(31).Add<BoxCollider3D>();
        var ball = Ball("Ball", default, Vector3.UnitX * 20);
        Watch(ball.Owner);
        // Writes all four switches on each call, but only the one named by way can part the two,
        // so Part(false) undoes whichever it was.
        void Part(bool apart)
        {
            wall.Owner.Scaled(way == "scale" && apart ? 0 : 1);
            wall.Enabled = !(way == "switch" && apart);
            Physics3D.Ignore(wall, ball.Get<Collider3D>()!, way == "pair" && apart);
            Physics3D.IgnoreLayers(31, 0, way == "layers" && apart);
        }

        Part(true);
        Steps(10);
        Assert.Empty(Reports);
        Part(false);
        // The ball has gone through the wall by now and must turn round to meet it.
        ball.Velocity *= -1;
        Steps(10);
        Assert.Equal(["Ball hits Wall", "Ball parts from Wall"], Reports);
    }

    [Fact]
    public void A_collider_switched_off_by_a_report_gets_no_more_and_begins_anew_when_switched_on()
    {
        var second = Add("Second").At(1, 0, 0).Box3D(0.1f, 1, 1, trigger: true);
        Add("First").At(0.8f, 0, 0).Box3D(0.1f, 1, 1, trigger: true);
        var ball = Ball("Ball", default, Vector3.UnitX * 45);
        // Stops the ball and switches Second off before its turn to be reported, then throws. This
        // witness writes to a list of its own; the one added next must still hear of First despite
        // the exception.
        ball.Owner.Add(new Witness3D([]) { Began = () => { ball.Stop(); second.Active = false; throw new TimeoutException(); } });
        Watch(ball.Owner);
        Steps(3);
        Assert.Equal(["Ball enters First"], Reports);
        Assert.IsType<TimeoutException>(Assert.Single(Bench.Exceptions));

        // The stopped ball lies within both triggers, so only the one switched on again begins
        // anew.
        second.Active = true;
        Steps(3);
        Assert.Equal(["Ball enters First", "Ball enters Second"], Reports);
        Bench.Exceptions.Clear();
    }

    [Fact]
    public void A_ball_shot_into_one_that_it_lay_against_is_reported_as_a_new_hit()
    {
        var cue = Ball("Cue", default);
        Ball("Red", new(0.6f, 0, 0));
        Watch(cue.Owner);
        // Gives the touching pair time to be in lasting contact, whose reports are then cleared.
        Steps(20);
        Reports.Clear();
        cue.Velocity = Vector3.UnitX * 10;
        Steps(1);
        // The old contact ends before the new hit begins, both within a single step.
        Assert.Equal(["Cue parts from Red", "Cue hits Red"], Reports);
    }
}
