namespace SportsGame.Basketball;

/// <summary>The aim point: its object moves along the rims' height before every throw.</summary>
internal sealed class TargetDecider : Component
{
    public const string User = "User", Opponent = "Robot";

    const float UserFarthest = -21.2f, UserNearest = -19;

    public static TargetDecider Inst = null!;

    /// <summary>Negated, the ends of the opponent's range.</summary>
    public float userMaxX = -18, usertMinX = -22;

    /// <summary>Draws a new aim for that thrower. Any other name leaves the aim where it is.</summary>
    public void DecideGoalPoint(string user)
    {
        float? x = user switch
        {
            User => Rng.Range(UserFarthest, UserNearest),
            Opponent => Rng.Range(-userMaxX, -usertMinX),
            _ => null,
        };
        Transform.Position = Transform.Position.With(x: x);
    }

    protected override void OnCreate() => Inst = this;
}
