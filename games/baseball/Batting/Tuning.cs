namespace SportsGame.Baseball;

/// <summary>The numbers that set the pace and the difficulty of a match.</summary>
internal static class Tuning
{
    public const int MatchSeconds = 90;
    public const int ContinueSeconds = 45;
    public const int PitchesOfALevel = 6;

    /// <summary>The ball that follows this many hits looks golden.</summary>
    public const int HitsToGolden = 5;

    /// <summary>The seconds from the start of the wind-up until the ball leaves the hand.</summary>
    public const float WindUp = 2.25f;

    public const float BallScale = 1.5f;
    public const float GoldenBallScale = 2;
    public const float SlowestPitch = 0.3f;

    /// <summary>The real seconds after a click in which the bat can meet the ball.</summary>
    public const float SwingWindow = 0.3f;

    /// <summary>What the timing ring loses of its scale in each frame.</summary>
    public const float RingShrink = 0.015f;

    /// <summary>The ring's scale at the middle of the time in which a click meets the pitches of the first levels.</summary>
    public const float RingCue = 0.35f;

    /// <summary>The seconds from the outcome of a pitch until the opponent scores.</summary>
    public const float OpponentDelay = 1.2f;

    /// <summary>The seconds between two runs while a score counts up.</summary>
    public const float CountingStep = 0.15f;

    /// <summary>The opponent's announced score. Passing it earns a banner, but does not decide the match.</summary>
    public const int Target = 25;

    static readonly (float Speed, float Swing)[] Levels = [(0.4f, 0.1f), (0.5f, 0.8f), (0.6f, 1.2f), (0.7f, 1.4f), (0.8f, 1.6f)];

    /// <summary>The greatest speed factor and sideways swing of a level's pitches.</summary>
    public static (float Speed, float Swing) Bounds(int level) => Levels[Math.Clamp(level, 1, Levels.Length) - 1];
}
