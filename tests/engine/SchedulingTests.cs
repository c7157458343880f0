/*
 * Checks when routines and timers run, wait and end. The tests start them on host, advance the
 * bench by frames or seconds and compare notes, which fills in the order of running. Pause is the
 * usual routine: it notes its name with "<" when it starts and with ">" after its wait. A frame
 * lasts 1/60 s, so a wait of 0.1 s ends on the sixth.
 */
namespace SportsGame.Engine.Tests;

public sealed class SchedulingTests : IDisposable
{
    readonly Bench bench = new();
    readonly List<string> notes = [];
    /// <summary>
    /// Serves as the component that routines and timers belong to; its own log is not read.
    /// </summary>
    readonly Probe host = new([]);

    /// <summary>
    /// xUnit makes a new instance for each test, so neither bench nor notes are shared between
    /// tests.
    /// </summary>
    public SchedulingTests() => bench.Load(scene => scene.Add("host").Add(host));

    public void Dispose() => bench.Dispose();

    [Fact]
    public void Routines_run_at_once_and_equal_waits_resume_on_their_frame_in_start_order()
    {
        host.StartRoutine(Pause("a", 0.3f));
        host.StartRoutine(Pause("b", 0.3f));
        // 0.3 s is 18 frames, so after 17 both still wait and the next one resumes them.
        bench.Frames(17);
        Assert.Equal(["a<", "b<"], notes);
        bench.Frames(1);
        Assert.Equal(["a<", "b<", "a>", "b>"], notes);
    }

    [Fact]
    public void A_pause_holds_game_waits_and_timers_but_not_real_waits()
    {
        Time.Scale = 0;
        host.StartRoutine(Pause("game", 0.1f));
        // Real time goes on at scale 0, so this wait ends halfway through the second that is run
        // below.
        host.StartRoutine(Real());
        host.After(0.1f, Tick);
        bench.Seconds(1);
        Assert.Equal(["game<", "real"], notes);

        IEnumerator<Wait> Real()
        {
            yield return Wait.RealSeconds(0.5f);
            notes.Add("real");
        }
    }

    [Fact]
    public void A_routine_goes_on_in_the_frame_in_which_the_awaited_one_ends()
    {
        host.StartRoutine(Outer());
        // The end of Pause and the rest of Outer must both fall in frame 6, with no frame lost
        // between them.
        bench.Frames(6);
        Assert.Equal(["inner<", "inner>", "outer"], notes);

        IEnumerator<Wait> Outer()
        {
            yield return Wait.For(host.StartRoutine(Pause("inner", 0.1f)));
            notes.Add("outer");
        }
    }

    [Fact]
    public void Hiding_ends_routines_after_their_running_slice_but_not_timers()
    {
        List<string> warnings = [];
        Log.Written += (level, line) => warnings.AddRange(level == LogLevel.Warning ? [line] : []);
        host.After(0.1f, Tick);
        host.StartRoutine(HideSelf());
        // HideSelf has already hidden the host, as its first slice runs within StartRoutine. This
        // routine never gets even a first slice and leaves a warning that names Pause. Showing the
        // host again on the next line revives neither.
        host.StartRoutine(Pause("on hidden", 0));
        host.Owner.Active = true;
        bench.Seconds(1);
        Assert.Equal(["slice", "tick"], notes);
        Assert.Contains("Pause", Assert.Single(warnings));

        IEnumerator<Wait> HideSelf()
        {
            host.Owner.Active = false;
            notes.Add("slice");
            yield return Wait.Frame;
            notes.Add("too late");
        }
    }

    [Fact]
    public void Routines_are_stopped_by_their_methods_name_on_their_own_host_only()
    {
        var other = host.Owner.Add(new Probe([]));
        // The argument holds a call of its own, yet the routine is still found under the name
        // Pause.
        host.StartRoutine(Pause("a", MathF.Abs(0.1f)));
        other.StartRoutine(Pause("b", 0.1f));
        host.StopRoutine(nameof(Pause));
        bench.Seconds(1);
        Assert.Equal(["a<", "b<", "b>"], notes);
    }

    [Fact]
    public void A_routine_can_stop_itself_and_a_host_can_stop_all_of_its_own_at_once()
    {
        var other = host.Owner.Add(new Probe([]));
        // Outer lives on other but waits for a routine of host. That routine stopping itself
        // counts as its end, so Outer goes on.
        var waiter = other.StartRoutine(Outer());
        bench.Frames(3);
        Assert.Equal(["self", "outer"], notes);
        Assert.False(waiter.IsRunning);

        host.StartRoutine(Pause("a", 0.1f));
        host.StartRoutine(Pause("b", 0.1f));
        other.StartRoutine(Pause("c", 0.1f));
        host.StopAllRoutines();
        bench.Seconds(1);
        Assert.Equal(["self", "outer", "a<", "b<", "c<", "c>"], notes);

        IEnumerator<Wait> Outer()
        {
            yield return Wait.For(host.StartRoutine(StopsItself()));
            notes.Add("outer");
        }

        IEnumerator<Wait> StopsItself()
        {
            yield return Wait.Frame;
            notes.Add("self");
            // The routine gets no further slice after this one, so "too late" is never noted.
            host.StopRoutine(nameof(StopsItself));
            yield return Wait.Frame;
            notes.Add("too late");
        }
    }

    [Fact]
    public void Timers_stack_and_cancelling_removes_all_of_that_name()
    {
        host.Every(1, Tick);
        host.Every(1, Tick, first: 0.5f);
        host.After(3, () => notes.Add("other"));
        Assert.Empty(notes);
        bench.Seconds(2.2);
        // By 2.2 s the first timer has run at about 0, 1 and 2 s and the second at 0.5 and 1.5 s.
        // Without a first time the opening tick comes at the start, though not within Every
        // itself, as the empty notes above show.
        Assert.Equal(5, notes.Count);
        // Timers go by their method's name, so both ticking ones end, while the lambda still runs
        // at 3 s.
        host.CancelTimer(nameof(Tick));
        bench.Seconds(2);
        Assert.Equal(["other"], notes[5..]);
    }

    [Fact]
    public void Destruction_ends_timers()
    {
        host.After(0.1f, Tick);
        // Hiding leaves timers running, but destruction takes them along.
        host.Owner.Destroy();
        bench.Seconds(1);
        Assert.Empty(notes);
    }

    [Fact]
    public void An_exception_ends_only_its_own_routine()
    {
        // Started first, so its exception comes before the other routine's turn and must not cost
        // it that turn.
        host.StartRoutine(Broken());
        host.StartRoutine(Pause("a", 0.1f));
        bench.Seconds(1);
        Assert.Contains("a>", notes);
        Assert.Single(bench.Exceptions);
        bench.Exceptions.Clear();

        static IEnumerator<Wait> Broken()
        {
            yield return Wait.Frame;
            throw new InvalidOperationException();
        }
    }

    [Fact]
    public void Waiting_routines_and_timers_allocate_nothing()
    {
        // A Probe builds a string for each step and frame, which would count as allocation. A
        // Camera is the host here for that reason, and the old host is destroyed.
        var quiet = Scenes.Current.Add("quiet").Add<Camera>();
        host.Owner.Destroy();
        quiet.StartRoutine(Forever());
        quiet.Every(0.1f, () => { });
        bench.Seconds(1);
        long before = GC.GetAllocatedBytesForCurrentThread();
        bench.Seconds(5);
        Assert.Equal(before, GC.GetAllocatedBytesForCurrentThread());

        static IEnumerator<Wait> Forever()
        {
            while (true) yield return Wait.Seconds(0.05f);
        }
    }

    void Tick() => notes.Add("tick");

    IEnumerator<Wait> Pause(string name, float seconds)
    {
        notes.Add(name + "<");
        yield return Wait.Seconds(seconds);
        notes.Add(name + ">");
    }
}
