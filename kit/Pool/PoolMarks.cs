namespace SportsGame.Kit;

/// <summary>What is drawn over a pool table: the guideline, chalk dust and the stars of a pot.</summary>
public static class PoolMarks
{
    /// <summary>Paints a stretch of the x axis, white on a dark edge, so that it shows on any cloth.</summary>
    public static void Guideline(Painter painter, float from, float length, float ballRadius)
    {
        if (length <= 0) return;

        float thickness = 0.15f * ballRadius, edge = ballRadius / 15;
        var line = new Rect(from, -thickness / 2, length, thickness);
        painter.Box(line.Inset(-edge), Theme.Ink.WithAlpha(0.45f), thickness / 2 + edge);
        painter.Box(line, Color.White, thickness / 2);
    }

    /// <summary>A puff from the cue's tip. A game whose clock runs faster passes its time scale.</summary>
    public static Particles Chalk(float ballRadius, float pace = 1) =>
        new(Burst(10, 0.45f, 5.3f * ballRadius, ballRadius / 3, pace)) { Tint = Theme.Sky.Lighter(0.4f), Order = 5 };

    /// <summary>Stars from a pocket, to be tinted like the ball.</summary>
    public static Particles Stars(float ballRadius, float pace = 1)
    {
        var burst = Burst(26, 0.8f, 20 * ballRadius, 1.67f * ballRadius, pace);
        return new(burst with { Material = Material.Overlay with { Pattern = Pattern.Sparkle }, FadeFrom = 0.6f }) { Order = 5 };
    }

    static ParticleStyle Burst(int count, float seconds, float speed, float size, float pace) => new()
    {
        Burst = count,
        Lifetime = seconds * pace,
        Speed = speed / pace,
        Drag = 4 / pace,
        StartSize = size,
        FadeFrom = 0.2f,
    };
}
