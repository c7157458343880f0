namespace SportsGame.TableTennis;

/// <summary>The bat that is seen. It trails the bat that the rules know a little, and strikes out at the ball.</summary>
internal sealed class Racket : Component
{
    /// <summary>From the middle of the blade down to where it is held.</summary>
    public const float GripDistance = 0.72f;

    /// <summary>The share of the way to its place that it covers in a frame.</summary>
    const float Eagerness = 0.6f;

    const float StrokeSeconds = 0.3f;

    /// <summary>The degrees by which the face closes over the ball in the follow-through.</summary>
    const float Closing = 42;

    public required Transform Bat;
    public required Model Rubber, Frame;

    Vector3 place, lunge;
    Quaternion lean = Quaternion.Identity;
    float strokeLeft;

    /// <summary>Where the hand belongs.</summary>
    public Vector3 Grip => Transform.ToWorld(new(0, -GripDistance, 0));

    /// <summary>1 if the net lies towards +x, else -1.</summary>
    float Forwards => Bat.Position.X < 0 ? 1 : -1;

    public void Wear(BatPattern pattern) => (Rubber.Mesh, Frame.Mesh) = (pattern.Rubber, pattern.Frame);

    /// <summary>Meets the ball there, and follows through.</summary>
    public void Strike(Vector3 ball)
    {
        lunge = ball - Vector3.UnitX * (Forwards * TableTennis_Ball.Radius * 2) - place;
        strokeLeft = 1;
    }

    protected override void OnCreate() => Transform.Position = place = Bat.Position;

    protected override void OnFrame()
    {
        if (Time.Delta == 0) return;

        place = Vector3.Lerp(place, Bat.Position, Eagerness);
        lean = Quaternion.Blend(lean, Bat.Rotation, Eagerness / 2);
        float through = float.SinPi(strokeLeft);
        Transform.Position = place + lunge * Maths.SmoothStep(0, 1, strokeLeft) + new Vector3(Forwards * 0.5f, 0.3f, 0) * through;
        Transform.Rotation = Quaternion.Euler(0, 0, -Forwards * Closing * through) * lean;
        strokeLeft = MathF.Max(0, strokeLeft - Time.RealDelta / StrokeSeconds);
    }
}
