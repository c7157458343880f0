/*
 * Checks what the game sees of pointer and key events that arrive between frames. The tests feed
 * raw events to the bench's devices, and Next runs one frame and returns the touch phase and
 * position of that frame.
 */
namespace SportsGame.Engine.Tests;

public sealed class InputTests : IDisposable
{
    readonly Bench bench = new();

    public void Dispose() => bench.Dispose();

    [Fact]
    public void A_flick_within_one_frame_is_seen_as_a_press_where_it_began_and_then_a_release()
    {
        bench.Devices.MovePointer(new(10, 10));
        bench.Devices.SetPointer(true);
        bench.Devices.MovePointer(new(10, 300));
        bench.Devices.SetPointer(false);
        bench.Devices.MovePointer(new(900, 900));
        // Press and release came before a single frame, so they are spread over two. The move to
        // (900, 900) came after the release and must not show.
        Assert.Equal((TouchPhase.Began, new Vector2(10, 10)), Next());
        Assert.Equal((TouchPhase.Ended, new Vector2(10, 300)), Next());
        Assert.Equal((TouchPhase.None, new Vector2(10, 300)), Next());
    }

    [Fact]
    public void A_held_pointer_stands_still_inside_the_dead_zone()
    {
        bench.Devices.MovePointer(new(10, 10));
        bench.Devices.SetPointer(true);
        // Uses up the frame that reports the press, so that the following ones show movement
        // alone.
        Next();
        bench.Devices.MovePointer(new(13, 10));
        Assert.Equal((TouchPhase.Stationary, new Vector2(10, 10)), Next());
        bench.Devices.MovePointer(new(15, 10));
        Assert.Equal((TouchPhase.Moved, new Vector2(15, 10)), Next());
    }

    [Fact]
    public void Every_tap_is_seen_by_exactly_one_physics_step()
    {
        int seen = 0;
        bench.Load(scene => scene.Add("a").Add(new Probe([]) { Stepped = () => seen += Input.Pressed(Key.J) ? 1 : 0 }));
        for (int tap = 0; tap < 30; tap++)
        {
            bench.Devices.SetKey(Key.J, true);
            bench.Devices.SetKey(Key.J, false);
            // Physics steps need not line up with frames, so five frames give a step time to see
            // the tap. A missed or repeated tap shifts the total.
            bench.Frames(5);
        }

        Assert.Equal(30, seen);
    }

    (TouchPhase, Vector2) Next()
    {
        bench.Frames(1);
        return (Input.Touch, Input.Pointer);
    }
}
