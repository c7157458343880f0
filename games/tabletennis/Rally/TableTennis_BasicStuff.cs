namespace SportsGame.TableTennis;

/// <summary>Sets the frame rate, and works out the arc of a shot.</summary>
internal sealed class TableTennis_BasicStuff : Component
{
    /// <summary>A little over the 2 of a true throw, so that a shot lands short of its target and stays on the table.</summary>
    const float AngleFactor = 2.2f;

    /// <summary>A target too near and too low for the angle is played as a weak touch that carries this far.</summary>
    const float FallbackCarry = 0.5f;

    /// <summary>The velocity that leaves at that angle, in degrees, for a target that far from the ball.</summary>
    public static Vector3 GetDirectionVector(Vector3 Direction, float angle)
    {
        float across = Direction.XZ.Length(), slope = MathF.Tan(angle * Maths.ToRadians);
        float carry = across + Direction.Y / slope;
        if (carry <= 0) carry = FallbackCarry;

        float speed = MathF.Sqrt(carry * Physics3D.Gravity.Length() / Maths.Sin(AngleFactor * angle));
        return Direction.With(y: across * slope).Normalized * speed;
    }

    /// <summary>A whole number from <paramref name="from"/> up to, but not including, <paramref name="to"/>.</summary>
    public static int GiveRandomNumber(int from, int to) => Rng.Range(from, to);

    public static Vector3 getVector3fromString(string rString) => TextForms.ToVector(rString);

    protected override void OnCreate() => Screen.FrameRate = 60;
}
