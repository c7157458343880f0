namespace SportsGame.Playtest;

/// <summary>Someone at the controls. It may look at the scene, but acts through the pointer and the keys alone.</summary>
internal abstract class TestPlayer
{
    /// <summary>Nobody answers what they see faster than this, in seconds.</summary>
    public const float ReactionTime = 0.15f;

    readonly Stack<IEnumerator<Gesture>> doing = new();
    int framesLeft;
    Func<bool>? awaited;

    /// <summary>The player's own randomness, apart from the game's.</summary>
    protected RandomStream Luck { get; private set; } = new(0);

    protected static Gesture NextFrame => new(Frames: 1);

    static Devices Devices => Runtime.Current.Devices;

    /// <summary>Acts for the coming frame.</summary>
    public void Act()
    {
        if (--framesLeft > 0 || awaited?.Invoke() == false) return;
        awaited = null;
        while (doing.TryPeek(out var steps))
        {
            if (!steps.MoveNext())
            {
                doing.Pop();
            }
            else if (steps.Current.Steps is { } inner)
            {
                doing.Push(inner.GetEnumerator());
            }
            else
            {
                (framesLeft, awaited) = (steps.Current.Frames, steps.Current.Until);
                return;
            }
        }
    }

    protected void Begin(IEnumerable<Gesture> play, int seed)
    {
        Luck = new RandomStream(seed);
        doing.Push(play.GetEnumerator());
    }

    /// <summary>Lets real seconds pass.</summary>
    protected static Gesture Pause(float seconds) => new(TestApp.FramesIn(seconds));

    /// <summary>Waits, a frame at least, until the condition holds.</summary>
    protected static Gesture Until(Func<bool> condition) => new(Until: condition);

    /// <summary>Carries out a series of gestures, and then goes on.</summary>
    protected static Gesture Do(IEnumerable<Gesture> steps) => new(Steps: steps);

    /// <summary>The time it takes to answer something unforeseen.</summary>
    protected Gesture React() => Pause(ReactionTime + MathF.Abs(Luck.Scatter(0.06f)));

    /// <summary>Holds a key down, or lets it go.</summary>
    protected static void Hold(Key key, bool down = true) => Devices.SetKey(key, down);

    protected static void MoveTo(Vector2 pixel) => Devices.MovePointer(pixel);

    protected static void Down(Vector2 pixel)
    {
        MoveTo(pixel);
        Devices.SetPointer(true);
    }

    protected static void Up() => Devices.SetPointer(false);

    protected static Gesture Tap(Key key, float seconds = 0.06f)
    {
        return Do(Steps());

        IEnumerable<Gesture> Steps()
        {
            Hold(key);
            yield return Pause(seconds);
            Hold(key, false);
            yield return NextFrame;
        }
    }

    protected static Gesture Tap(Vector2 pixel) => Swipe(_ => pixel, 0.05f);

    /// <summary>Clicks the button of that name or label, if a click can reach it.</summary>
    protected static Gesture TapButton(string name) => TestApp.Reachable(name) is { } button ? Tap(button) : NextFrame;

    /// <summary>Moves the pointer, held or not, along a path that runs from 0 to 1.</summary>
    protected static Gesture Glide(Func<float, Vector2> path, float seconds)
    {
        return Do(Steps());

        IEnumerable<Gesture> Steps()
        {
            for (int frame = 1, frames = TestApp.FramesIn(seconds); frame <= frames; frame++)
            {
                MoveTo(path((float)frame / frames));
                yield return NextFrame;
            }
        }
    }

    protected static Gesture Glide(Vector2 from, Vector2 to, float seconds) => Glide(t => Vector2.Lerp(from, to, t), seconds);

    /// <summary>Presses, moves along a path that runs from 0 to 1, and releases.</summary>
    protected static Gesture Swipe(Func<float, Vector2> path, float seconds)
    {
        return Do(Steps());

        IEnumerable<Gesture> Steps()
        {
            Down(path(0));
            yield return NextFrame;
            yield return Glide(path, seconds);
            Up();
            yield return NextFrame;
        }
    }

    protected static Gesture Swipe(Vector2 from, Vector2 to, float seconds) => Swipe(t => Vector2.Lerp(from, to, t), seconds);
}
