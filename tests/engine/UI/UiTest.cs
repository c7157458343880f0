/*
 * Gives interface tests a running bench, one overlay canvas and helpers that act like a hand. The
 * input helpers set the device state first and then run frames, so their effects can be checked as
 * soon as they return. Widgets made by Listening and objects with a Listener report into Heard,
 * which starts empty for each test instance.
 */
namespace SportsGame.Engine.Tests;

/// <summary>A bench with an overlay canvas, and a hand on the pointer and the keys.</summary>
public abstract class UiTest : IDisposable
{
    private protected readonly Bench Bench = new();

    /// <summary>
    /// Field initialisers run before this body, so the bench exists when the canvas is added to the
    /// current scene.
    /// </summary>
    protected UiTest() => Overlay = Scenes.Current.Canvas("Overlay");

    protected static Vector2 Middle => new(960, 540);

    protected Canvas Overlay { get; }

    protected List<string> Heard { get; } = [];

    public void Dispose()
    {
        Bench.Dispose();
        GC.SuppressFinalize(this);
    }

    protected static void Near(Vector2 expected, Vector2 actual) =>
        Assert.True(Vector2.Distance(expected, actual) < 0.01f, $"Expected {expected}, got {actual}.");

    protected void Move(Vector2 to)
    {
        Bench.Devices.MovePointer(to);
        Bench.Frames(1);
    }

    protected void Down(Vector2 at)
    {
        // Letting go first makes this a new press even if an earlier one is still held.
        Bench.Devices.SetPointer(false);
        Bench.Devices.MovePointer(at);
        Bench.Devices.SetPointer(true);
        Bench.Frames(1);
    }

    protected void Up()
    {
        Bench.Devices.SetPointer(false);
        Bench.Frames(2);
    }

    protected void Click(Vector2 at)
    {
        Down(at);
        Up();
    }

    protected void Tap(Key key)
    {
        // Key down and key up both come before the next frame, so the interface must catch a tap
        // shorter than a frame.
        Bench.Devices.SetKey(key, true);
        Bench.Devices.SetKey(key, false);
        Bench.Frames(3);
    }

    /// <summary>
    /// The name serves both as the object's name and as the entry that a click adds to Heard.
    /// </summary>
    protected Button Listening(Widget parent, string name) => parent.Child(name).Clickable(() => Heard.Add(name));

    protected sealed class Listener(List<string> heard) : Component, IPressHandler, IDragHandler
    {
        /// <summary>
        /// Owner is the object that carries the listener, which may be a parent of the one that was
        /// hit.
        /// </summary>
        public void OnPointerDown(PointerEvent pointer) => heard.Add($"down {Owner.Name}");

        public void OnPointerUp(PointerEvent pointer) => heard.Add("up");

        public void OnClick(PointerEvent pointer) => heard.Add("click");

        public void OnDragBegin(PointerEvent pointer) => heard.Add("begin");

        public void OnDrag(PointerEvent pointer) => heard.Add($"drag {pointer.Delta.X}");

        public void OnDragEnd(PointerEvent pointer) => heard.Add("end");
    }
}
