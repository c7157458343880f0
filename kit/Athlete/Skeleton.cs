namespace SportsGame.Kit;

/// <summary>The athlete's proportions, in metres on the standard figure, and the bending of its limbs.</summary>
internal static class Skeleton
{
    public const float Height = 1.8f;
    public const float HipHeight = 0.84f;
    public const float HipSpread = 0.088f;
    public const float Thigh = 0.38f;
    public const float Shin = 0.378f;
    public const float AnkleHeight = 0.085f;

    /// <summary>From the hips up to the waist, where the chest turns.</summary>
    public const float Waist = 0.07f;

    /// <summary>From the waist.</summary>
    public const float ShoulderHeight = 0.378f;

    /// <summary>From the waist to where the head turns.</summary>
    public const float NeckHeight = 0.5f;

    /// <summary>From where the head turns to its middle.</summary>
    public const float HeadRise = 0.175f;

    public const float ShoulderSpread = 0.192f;
    public const float UpperArm = 0.28f;

    /// <summary>To the middle of the hand.</summary>
    public const float Forearm = 0.3f;

    /// <summary>
    /// Bends two bones from a root towards a target, as far as they reach. <paramref name="bulge"/> is where the joint points
    /// when the limb lies along <paramref name="usual"/>; it is carried round with the limb, so the joint never flips over.
    /// </summary>
    public static (Vector3 Joint, Vector3 End, Vector3 Bulge) Bend(
        Vector3 root, Vector3 target, float upper, float lower, Vector3 usual, Vector3 bulge, float swing = 0)
    {
        var along = target.Approximately(root) ? usual.Normalized : (target - root).Normalized;
        var reach = Math.Clamp(Vector3.Distance(root, target), upper / 3, upper + lower - 1e-4f);
        var outwards = Quaternion.AngleAxis(swing, along) * (Quaternion.FromTo(usual, along) * bulge.OnPlane(usual).Normalized);
        var toJoint = (upper * upper - lower * lower + reach * reach) / (2 * reach);
        var height = MathF.Sqrt(MathF.Max(0, upper * upper - toJoint * toJoint));
        return (root + along * toJoint + outwards * height, root + along * reach, outwards);
    }
}
