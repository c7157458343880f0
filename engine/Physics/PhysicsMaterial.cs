namespace SportsGame.Engine;

/// <summary>How the values of two touching materials become one. Where they disagree, the later of these wins.</summary>
public enum Combine
{
    Average,
    Minimum,
    Multiply,
    Maximum,
}

/// <summary>How a collider bounces and grips.</summary>
/// <param name="Bounce">The share of the impact speed that is given back, 0 to 1.</param>
/// <param name="Friction">The grip as a share of the pressing force; 0 is ice.</param>
public sealed record PhysicsMaterial(
    float Bounce = 0,
    float Friction = 0.6f,
    Combine BounceCombine = Combine.Average,
    Combine FrictionCombine = Combine.Average)
{
    /// <summary>What a collider has unless it is given another: no bounce, a fair grip.</summary>
    public static readonly PhysicsMaterial Default = new();

    /// <summary>Bounces by this much off anything duller, and never grips.</summary>
    public static PhysicsMaterial Slick(float bounce) => new(bounce, 0, Combine.Maximum, Combine.Minimum);

    /// <summary>The bounce of a contact between this and the other.</summary>
    public float BounceWith(PhysicsMaterial other) => Mix(Bounce, other.Bounce, BounceCombine, other.BounceCombine);

    /// <summary>The friction of a contact between this and the other.</summary>
    public float FrictionWith(PhysicsMaterial other) => Mix(Friction, other.Friction, FrictionCombine, other.FrictionCombine);

    static float Mix(float a, float b, Combine first, Combine second) => (first > second ? first : second) switch
    {
        Combine.Minimum => MathF.Min(a, b),
        Combine.Multiply => a * b,
        Combine.Maximum => MathF.Max(a, b),
        _ => (a + b) / 2,
    };
}
