namespace SportsGame.Engine;

/// <summary>The clocks. Game time follows the time scale; real time does not.</summary>
public static class Time
{
    /// <summary>The logic always runs in frames of this length, whatever the monitor does.</summary>
    public const double FrameLength = 1.0 / 60;

    /// <summary>The physics step unless a scene asks for another.</summary>
    public const float DefaultStep = 0.02f;

    /// <summary>The longest frame step unless a scene asks for another.</summary>
    public const float DefaultLongestFrame = 0.1f;

    /// <summary>Absorbs the rounding in a wait such as 0.3f, so that it ends on its frame and not one later.</summary>
    internal const double Slack = 1e-5;

    static DateTime startDate;
    static double unstepped;
    static float frameDelta;

    /// <summary>Game seconds since the last frame; inside a physics step, that step.</summary>
    public static float Delta => InStep ? Step : frameDelta;

    /// <summary>Real seconds since the last frame.</summary>
    public static float RealDelta => (float)FrameLength;

    /// <summary>Game seconds since the start.</summary>
    public static float Game => (float)ExactGame;

    /// <summary>Real seconds since the start.</summary>
    public static float Real => (float)ExactReal;

    /// <summary>Game seconds a real second; 0 pauses physics, timers and timed waits.</summary>
    public static float Scale { get; set => field = Math.Max(0, value); } = 1;

    /// <summary>Holds game time whatever the scale is, for what covers the whole app. Games pause with the scale.</summary>
    public static bool Frozen { get; set; }

    /// <summary>The length of a physics step, in game seconds.</summary>
    public static float Step { get; set => field = Math.Max(0.001f, value); } = DefaultStep;

    /// <summary>How much real time the window's loop catches up after a stall.</summary>
    public static float LongestFrame { get; set; } = DefaultLongestFrame;

    /// <summary>How far, from 0 to 1, this frame lies between the last physics step and the next.</summary>
    public static float StepBlend => Maths.Clamp01((float)(unstepped / Step));

    /// <summary>Whether a physics step is running.</summary>
    public static bool InStep { get; private set; }

    /// <summary>The number of the current frame.</summary>
    public static long Frame { get; private set; }

    /// <summary>The local date and time.</summary>
    public static DateTime Now => startDate.AddSeconds(ExactReal);

    internal static double ExactGame { get; private set; }
    internal static double ExactReal { get; private set; }

    /// <summary>Lets real time pass without a frame, as it does while the window is minimised.</summary>
    public static void PassInBackground(double seconds) => ExactReal += seconds;

    internal static void Reset(DateTime now)
    {
        startDate = now;
        ExactGame = ExactReal = unstepped = 0;
        (Frame, frameDelta, InStep) = (0, RealDelta, false);
        (Scale, Frozen, Step, LongestFrame) = (1, false, DefaultStep, DefaultLongestFrame);
    }

    internal static void BeginFrame()
    {
        double delta = Frozen ? 0 : FrameLength * Scale;
        Frame++;
        frameDelta = (float)delta;
        ExactReal += FrameLength;
        ExactGame += delta;
        unstepped += delta;
    }

    internal static bool TryBeginStep()
    {
        InStep = Scale > 0 && unstepped + Slack >= Step;
        if (InStep) unstepped -= Step;
        return InStep;
    }
}
