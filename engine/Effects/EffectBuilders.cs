namespace SportsGame.Engine;

/// <summary>Fluent ways to add effects. Use <c>Add(new Trail { ... })</c> and the like to keep the component.</summary>
public static class EffectBuilders
{
    /// <summary>A trail that tapers and fades from this width and colour.</summary>
    public static SceneObject Trail(this SceneObject target, float width, Color color, float lifetime = 0.3f)
    {
        target.Add(new Trail { StartWidth = width, StartColor = color, EndColor = color.WithAlpha(0), Lifetime = lifetime });
        return target;
    }

    /// <summary>An even line that has no points yet.</summary>
    public static SceneObject Line(this SceneObject target, float width, Color color)
    {
        target.Add(new Line { StartWidth = width, EndWidth = width, StartColor = color, EndColor = color });
        return target;
    }

    /// <summary>An effect that plays whenever this object is shown.</summary>
    public static SceneObject Particles(this SceneObject target, ParticleStyle style, float scale = 1, bool flat = false)
    {
        target.Add(new Particles(style) { Scale = scale, IsFlat = flat, PlayOnEnable = true });
        return target;
    }
}
