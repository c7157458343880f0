/*
 * Checks the order in which the engine creates, starts, runs, hides and destroys things, and how
 * time drives it. Probes write entries such as "a.start" into the shared list of calls, and Drain
 * returns them as one string and empties the list, so a comparison covers what happened since the
 * last one. Tests that need a reaction inside a step hand the probe a callback instead.
 */
namespace SportsGame.Engine.Tests;

public sealed class LifecycleTests : IDisposable
{
    readonly Bench bench = new();
    readonly List<string> calls = [];

    public void Dispose() => bench.Dispose();

    [Fact]
    public void A_load_creates_everything_then_enables_then_announces_then_starts()
    {
        Scenes.Loaded += _ => calls.Add("loaded");
        bench.Load(scene =>
        {
            var a = scene.Add("a");
            scene.Add("b").Add(new Probe(calls));
            a.Add(new Probe(calls));
            scene.Add("hidden").With(new Probe(calls)).Hidden();
        });
        // The order is that in which components were added, not objects: b got its probe before a.
        // The hidden object has no entry at all.
        Assert.Equal("b.create a.create b.enable a.enable loaded b.start a.start", Drain());
    }

    [Fact]
    public void A_frame_runs_its_phases_in_order()
    {
        var probe = new Probe(calls);
        // With a step as long as a frame, one tick holds exactly one physics step.
        Time.Step = (float)Time.FrameLength;
        bench.Load(scene => scene.Add("a").Add(probe));
        // The routines start in an order unlike the expected one, so the result reflects the
        // phases they wait for.
        probe.StartRoutine(Note(Wait.EndOfFrame, "end"));
        probe.StartRoutine(Note(Wait.Frame, "routine"));
        probe.StartRoutine(Note(Wait.Step, "stepped"));
        probe.After(0, () => calls.Add("timer"));
        Drain();
        bench.Runtime.Tick(draw: () => calls.Add("draw"));
        Assert.Equal("a.step stepped a.frame timer routine a.late draw end", Drain());
    }

    [Fact]
    public void A_hidden_object_is_created_when_first_shown_and_starts_before_its_first_step()
    {
        SceneObject parent = null!;
        Time.Step = (float)Time.FrameLength;
        bench.Load(scene => (parent = scene.Add("parent").Hidden()).Child("a").Add(new Probe(calls)));
        Assert.Null(SceneObject.Find("a"));
        parent.Active = true;
        // Showing the parent creates and enables the child at once, but its start waits for the
        // next frame. Hiding and showing it again brings only disable and enable, with no second
        // create or start.
        Assert.Equal("a.create a.enable", Drain());
        bench.Frames(1);
        parent.Active = false;
        parent.Active = true;
        bench.Frames(1);
        Assert.Equal("a.start a.step a.frame a.late a.disable a.enable a.step a.frame a.late", Drain());
    }

    [Fact]
    public void Destruction_and_loads_wait_for_the_end_of_the_frame_and_spare_kept_objects()
    {
        // The kept probe writes to a list of its own, so its steps do not mix with those of the
        // doomed one.
        var (doomed, kept) = (new Probe(calls), new Probe([]));
        bench.Load(scene =>
        {
            scene.Add("a").Add(doomed);
            scene.Add("kept").KeepAcrossLoads().Add(kept);
            scene.Add("other");
        });
        doomed.Owner.Destroy();
        Scenes.Register("Next", _ => calls.Add("built"));
        Scenes.Load("Next");
        // Destroy and Load have merely been requested here. The doomed object still takes part in
        // the coming frame, and the new scene is built after it is destroyed.
        Assert.True(doomed.Exists());
        bench.Frames(1);
        Assert.EndsWith("a.late a.disable a.destroy built", Drain());
        Assert.Null(doomed.OrNull());
        Assert.Equal([kept.Owner], Scenes.Roots);
    }

    [Fact]
    public void A_second_copy_that_destroys_itself_when_created_never_starts()
    {
        bench.Load(scene =>
        {
            var copy = scene.Add("a");
            copy.Add(new Probe(calls) { Created = () => copy.Destroy() });
        });
        // Destroyed inside its own create step, the copy is neither enabled nor started, and no
        // disable is reported either.
        Assert.Equal("a.create a.destroy", Drain());
    }

    [Fact]
    public void A_template_is_wired_and_placed_before_its_creation_step()
    {
        Vector3? seen = null;
        var template = new Template("ball", ball =>
        {
            // The callback reads a child that is added after the probe, so create must wait for
            // the whole template. The child's place of (1, 1, 3) is the spawn point plus its
            // offset of (0, -1), which shows that placing comes first too.
            ball.Add(new Probe(calls) { Created = () => seen = ball.Children[0].Transform.Position });
            ball.Child("shadow").At(0, -1);
        });
        template.Spawn(new Vector3(1, 2, 3));
        Assert.Equal(new Vector3(1, 1, 3), seen);
    }

    [Fact]
    public void Finding_sees_active_objects_only_by_the_names_and_tags_of_the_moment()
    {
        SceneObject first = null!, hidden = null!;
        bench.Load(scene =>
        {
            first = scene.Add("first").Tagged("Ball");
            hidden = scene.Add("hidden").Tagged("Ball").Hidden();
            scene.Add("box").Hidden().Child("inside").Tagged("Ball");
        });
        Assert.Equal([first], SceneObject.FindAllTagged("Ball"));
        // The child is not hidden itself; its hidden parent is enough to keep it from being found.
        Assert.Null(SceneObject.Find("inside"));

        (first.Tag, hidden.Active, hidden.Name) = ("Goal", true, "shown");
        // Tag, name and activity have just changed, so an index built at load time and not kept up
        // to date would fail here.
        Assert.Equal((hidden, first), (SceneObject.FindTagged("Ball"), SceneObject.FindTagged("Goal")));
        Assert.Equal((hidden, null), (SceneObject.Find("shown"), SceneObject.Find("hidden")));
    }

    [Fact]
    public void An_exception_ends_only_its_own_call()
    {
        bench.Load(scene =>
        {
            scene.Add("a").Add(new Probe([]) { Framed = () => throw new InvalidOperationException() });
            scene.Add("b").Add(new Probe(calls));
        });
        bench.Frames(2);
        Assert.Equal(2, calls.Count(call => call == "b.frame"));
        // Two exceptions in two frames show that the failing probe is called again after its first
        // failure.
        Assert.Equal(2, bench.Exceptions.Count);
        // Without this, disposing the bench would throw the expected exceptions and fail the test.
        bench.Exceptions.Clear();
    }

    [Theory]
    [InlineData(1, 0.02f, 500)]
    [InlineData(2, 0.01f, 2000)]
    [InlineData(0, 0.02f, 0)]
    public void Physics_steps_follow_the_time_scale_and_read_their_own_length(float scale, float step, int inTenSeconds)
    {
        var deltas = new List<float>();
        bench.Load(scene => scene.Add("a").Add(new Probe([]) { Stepped = () => deltas.Add(Time.Delta) }));
        (Time.Scale, Time.Step) = (scale, step);
        bench.Seconds(10);
        // Ten seconds times the scale, divided by the step: 10 * 2 / 0.01 = 2000. One extra step
        // is allowed for where the frames happen to fall.
        Assert.InRange(deltas.Count, inTenSeconds, inTenSeconds + 1);
        Assert.All(deltas, delta => Assert.Equal(step, delta));
    }

    [Fact]
    public void In_the_background_only_real_time_passes_and_closing_is_background_then_quit()
    {
        bench.Load(scene => scene.Add("a").Add(new Probe(calls)));
        Drain();
        float game = Time.Game;
        bench.Runtime.SetBackground(true);
        bench.Seconds(2);
        bench.Runtime.SetBackground(false);
        bench.Runtime.Quit();
        // No step or frame entries appear for the two seconds in the background, and quitting
        // reports background first.
        Assert.Equal("a.background a.foreground a.background a.quit", Drain());
        Assert.Equal(game, Time.Game);
        // Game and real time ran alike until the background began, so real time must now be ahead
        // by those two seconds.
        Assert.Equal(game + 2, Time.Real, 3);
    }

    /// <summary>
    /// Adds its note when the wait is over, so the note's place in the list shows the phase in
    /// which the routine resumed.
    /// </summary>
    IEnumerator<Wait> Note(Wait wait, string note)
    {
        yield return wait;
        calls.Add(note);
    }

    string Drain()
    {
        string all = string.Join(' ', calls);
        calls.Clear();
        return all;
    }
}
