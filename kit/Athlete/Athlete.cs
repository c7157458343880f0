using static SportsGame.Kit.Skeleton;

namespace SportsGame.Kit;

/// <summary>The jointed figure that plays every person. It shows whatever pose its animator has reached.</summary>
public sealed class Athlete : Component
{
    const float BlinkEvery = 3.4f;
    const float BlinkLength = 0.11f;

    readonly float[] numbers = PoseNumbers.Of(Poses.Stand);
    readonly SceneObject figure;
    readonly SceneObject hips;
    readonly SceneObject chest;
    readonly SceneObject head;
    readonly AthleteSide left;
    readonly AthleteSide right;
    readonly Model face;
    readonly (Mesh Open, Mesh Blinking)[] faces;
    Mood mood;
    float blinkClock;
    bool isStale = true;

    internal Athlete(SceneObject frame, AthleteLook look, Animator animator)
    {
        var meshes = AthleteMeshes.Of(look);
        (Look, Animator) = (look, animator);
        figure = frame.Child("Figure").Shadow(slant: 1);
        hips = figure.Child("Hips").Model(meshes.Hips);
        chest = figure.Child("Chest").Model(meshes.Chest);
        head = figure.Child("Head").Model(meshes.Head);
        face = head.Child("Face").Add(new Model { Material = Material.Unlit });
        faces = meshes.Faces;
        (left, right) = (new AthleteSide(figure, look, -1), new AthleteSide(figure, look, 1));

        // Neighbours must not blink together.
        blinkClock = BlinkLength + frame.Parent!.SiblingIndex * 1.3f;
        foreach (var (index, name) in PoseNumbers.Names.Index())
        {
            animator.Drive(name, value => (numbers[index], isStale) = (value, true), rest: numbers[index]);
        }
    }

    /// <summary>The person and the kit that it was built as.</summary>
    public AthleteLook Look { get; }

    /// <summary>Starts in "Idle", and has a state for each of the stock <see cref="Moves"/> under its name.</summary>
    public Animator Animator { get; }

    /// <summary>Plays everything mirrored, which makes a left-hander. What it holds then belongs in the left hand.</summary>
    public bool Mirrored { get; set => (field, isStale) = (value, true); }

    /// <summary>While set, the playing hand goes as near to this point of the world as it can, whatever the pose says.</summary>
    public Vector3? Reaching { get; set => (field, isStale) = (value, true); }

    /// <summary>The middle of the fist. What it holds runs up the y axis and faces along z.</summary>
    public SceneObject RightHand => Posed(right.Hand);

    /// <inheritdoc cref="RightHand"/>
    public SceneObject LeftHand => Posed(left.Hand);

    /// <summary>At the ankle, with the toes along z.</summary>
    public SceneObject RightFoot => Posed(right.Foot);

    /// <inheritdoc cref="RightFoot"/>
    public SceneObject LeftFoot => Posed(left.Foot);

    /// <summary>The middle of the head.</summary>
    public SceneObject Head => Posed(head);

    /// <summary>At the waist, with the spine along y. A collider on it follows a dive.</summary>
    public SceneObject Chest => Posed(chest);

    protected override void OnCreate() => OnLateFrame();

    protected override void OnLateFrame()
    {
        Refresh();
        blinkClock = (blinkClock + Time.Delta) % BlinkEvery;
        face.Mesh = blinkClock < BlinkLength ? faces[(int)mood].Blinking : faces[(int)mood].Open;
    }

    // A clip's event comes before the late call, and must find the hand where this frame has it.
    SceneObject Posed(SceneObject part)
    {
        Refresh();
        return part;
    }

    void Refresh()
    {
        if (!isStale) return;
        isStale = false;
        var pose = PoseNumbers.ToPose(numbers);
        Show(Mirrored ? pose.Mirrored() : pose);
    }

    void Show(in Pose pose)
    {
        mood = pose.Mood;
        Place(figure, pose.Travel + Vector3.UnitY * HipHeight, Quaternion.Euler(pose.Tilt));

        // The hips take a share of every bend, so that the back curves and does not break at the waist.
        var twist = Quaternion.Euler(0, pose.Twist, 0);
        var (pelvis, trunk) = (twist * Quaternion.Euler(pose.Chest * 0.55f), twist * Quaternion.Euler(pose.Chest));
        var waist = pose.Hips + pelvis * Vector3.UnitY * Waist;
        Place(hips, pose.Hips, pelvis);
        Place(chest, waist, trunk);

        var gaze = Quaternion.Euler(pose.Head);
        var neck = waist + trunk * Vector3.UnitY * NeckHeight;
        Place(head, neck + Quaternion.Blend(trunk, gaze, 0.6f) * Vector3.UnitY * HeadRise, gaze);

        var shoulders = waist + trunk * Vector3.UnitY * ShoulderHeight;
        var (leftHand, rightHand) = (pose.LeftHand, pose.RightHand);
        if (Reaching is { } point) (Mirrored ? ref leftHand : ref rightHand) = figure.Transform.ToLocal(point) - shoulders;
        left.PlaceArm(shoulders, trunk, leftHand, pose.LeftGrip, pose.LeftElbow);
        right.PlaceArm(shoulders, trunk, rightHand, pose.RightGrip, pose.RightElbow);

        var lift = MathF.Max(0, pose.Travel.Y) + (1 - (figure.Transform.LocalRotation * Vector3.UnitY).Y);
        left.PlaceLeg(pose.Hips, pose.Twist, pose.LeftFoot, lift);
        right.PlaceLeg(pose.Hips, pose.Twist, pose.RightFoot, lift);
    }

    static void Place(SceneObject part, Vector3 position, Quaternion rotation) =>
        part.At(position).Transform.LocalRotation = rotation;
}
