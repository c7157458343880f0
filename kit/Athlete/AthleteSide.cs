using static SportsGame.Kit.Skeleton;

namespace SportsGame.Kit;

/// <summary>One arm and one leg. The sign is 1 for the right and -1 for the left.</summary>
internal sealed class AthleteSide
{
    const float Shrug = 0.05f;
    const float ToeOut = 6;
    const float SplayPerMetre = 80;
    const float MostSplay = 35;

    // A foot this far off the ground hangs from its shin and no longer lies flat.
    const float FootHangsAt = 0.16f;
    const float ToePoint = 25;

    readonly int sign;
    readonly Transform upperArm;
    readonly Transform forearm;
    readonly Transform thigh;
    readonly Transform shin;

    public AthleteSide(SceneObject figure, AthleteLook look, int sign)
    {
        var meshes = AthleteMeshes.Of(look);
        this.sign = sign;
        var side = sign > 0 ? "Right" : "Left";
        upperArm = figure.Child($"{side}UpperArm").Model(meshes.UpperArm).Transform;
        forearm = figure.Child($"{side}Forearm").Model(meshes.Forearm).Transform;
        thigh = figure.Child($"{side}Thigh").Model(meshes.Thigh).Transform;
        shin = figure.Child($"{side}Shin").Model(meshes.Shin).Transform;
        Foot = figure.Child($"{side}Foot").Model(meshes.Shoe);
        Hand = figure.Child($"{side}Hand");
    }

    public SceneObject Hand { get; }

    public SceneObject Foot { get; }

    public void PlaceArm(Vector3 betweenShoulders, Quaternion chest, Vector3 hand, Vector3 grip, float elbow)
    {
        var raised = Maths.Clamp01(hand.Y / (UpperArm + Forearm));
        var shoulder = betweenShoulders + chest * new Vector3(sign * ShoulderSpread, raised * Shrug, 0);
        var (joint, end, bulge) = Bend(
            shoulder, betweenShoulders + hand, UpperArm, Forearm,
            usual: chest * new Vector3(sign * 0.4f, 0, 0.9f),
            bulge: chest * new Vector3(sign * 0.6f, -0.75f, -0.27f),
            sign * elbow);
        Lay(upperArm, forearm, shoulder, joint, end, bulge);
        (Hand.Transform.LocalPosition, Hand.Transform.LocalEulerAngles) = (end, grip);
    }

    /// <summary>Places are from the hips at rest. <paramref name="lift"/> is how far the figure is off the ground.</summary>
    public void PlaceLeg(Vector3 hips, float twist, Vector3 sole, float lift)
    {
        var outwards = Quaternion.Euler(0, twist, 0) * new Vector3(sign, 0, 0);
        var hip = hips + outwards * HipSpread;

        // The wider the stance, the further toes and knees turn out.
        var splay = Math.Clamp(Vector3.Dot(sole - hip, outwards) * SplayPerMetre, 0, MostSplay);
        var flat = Quaternion.Euler(0, twist + sign * (ToeOut + splay), 0);
        var target = sole + Vector3.UnitY * (AnkleHeight - HipHeight);
        var (knee, ankle, bulge) = Bend(hip, target, Skeleton.Thigh, Skeleton.Shin, -Vector3.UnitY, flat * Vector3.UnitZ);
        Lay(thigh, shin, hip, knee, ankle, bulge);

        var clearance = ankle.Y + HipHeight - AnkleHeight + lift;
        var hanging = shin.LocalRotation * Quaternion.Euler(ToePoint, 0, 0);
        Foot.At(ankle).Transform.LocalRotation = Quaternion.Blend(flat, hanging, clearance / FootHangsAt);
    }

    /// <summary>A bone hangs down its own y axis and shares its x axis, the hinge, with its neighbour.</summary>
    static void Lay(Transform upper, Transform lower, Vector3 root, Vector3 joint, Vector3 end, Vector3 bulge)
    {
        var hinge = Vector3.Cross(root - end, bulge);
        (upper.LocalPosition, lower.LocalPosition) = (root, joint);
        upper.LocalRotation = Quaternion.LookRotation(Vector3.Cross(hinge, root - joint), root - joint);
        lower.LocalRotation = Quaternion.LookRotation(Vector3.Cross(hinge, joint - end), joint - end);
    }
}
