namespace SportsGame.HeadSoccer;

/// <summary>When a movement starts and how long it takes, in seconds.</summary>
internal readonly record struct Timing(float Delay, float Seconds);

/// <summary>The even turns of which every kick, stride and nod is made.</summary>
internal static class Turns
{
    /// <summary>Turns a shoe or a head to an angle, after a moment.</summary>
    public static void Tilt(this SceneObject part, float angle, float seconds) => part.Turn(angle, new(0.01f, seconds));

    /// <summary>Turns it to an angle and upright again.</summary>
    public static void Swing(this SceneObject part, float angle, Timing there, Timing back)
    {
        part.Turn(angle, there);
        part.Turn(0, back);
    }

    static void Turn(this SceneObject part, float angle, Timing timing) =>
        part.RotateTo(z: angle).Over(timing.Seconds, Ease.Linear).Delayed(timing.Delay);
}
