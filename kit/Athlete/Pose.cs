namespace SportsGame.Kit;

/// <summary>What an athlete's face shows.</summary>
public enum Mood { Calm, Keen, Straining, Joyful, Sad }

/// <summary>
/// How an athlete stands: where the hands and feet go, with elbows and knees following by themselves. Lengths are metres on a
/// figure 1.8 tall that faces +z with its right hand at +x. Angles are degrees: +x bows, +y turns right, +z leans left.
/// </summary>
public readonly record struct Pose()
{
    /// <summary>Moves the whole figure, feet and all: a jump or a dive.</summary>
    public Vector3 Travel { get; init; }

    /// <summary>Turns the whole figure about its hips, with everything below: a dive or a fall.</summary>
    public Vector3 Tilt { get; init; }

    /// <summary>Moves the hips while the feet stay: a crouch or a shift of weight.</summary>
    public Vector3 Hips { get; init; }

    /// <summary>Turns the hips to the right, and the knees and toes with them.</summary>
    public float Twist { get; init; }

    /// <summary>The angles of the chest, on top of the twist.</summary>
    public Vector3 Chest { get; init; }

    /// <summary>The angles of the head, whatever the chest does: at zero it looks straight ahead.</summary>
    public Vector3 Head { get; init; }

    /// <summary>From the point between the shoulders, which are 0.2 to each side. An arm reaches 0.58.</summary>
    public Vector3 LeftHand { get; init; } = new(-0.3f, -0.54f, 0.06f);

    /// <inheritdoc cref="LeftHand"/>
    public Vector3 RightHand { get; init; } = new(0.3f, -0.54f, 0.06f);

    /// <summary>The angles of what the hand holds, whatever the arm does: at zero it points up and faces ahead.</summary>
    public Vector3 LeftGrip { get; init; } = new(105, 0, 0);

    /// <inheritdoc cref="LeftGrip"/>
    public Vector3 RightGrip { get; init; } = new(105, 0, 0);

    /// <summary>Swings the elbow out and up from where it would hang.</summary>
    public float LeftElbow { get; init; }

    /// <inheritdoc cref="LeftElbow"/>
    public float RightElbow { get; init; }

    /// <summary>The sole, from the spot on the ground where the figure stands. A leg reaches 0.76 from its hip.</summary>
    public Vector3 LeftFoot { get; init; } = new(-0.13f, 0, 0);

    /// <inheritdoc cref="LeftFoot"/>
    public Vector3 RightFoot { get; init; } = new(0.13f, 0, 0);

    /// <summary>What the face shows.</summary>
    public Mood Mood { get; init; }

    /// <summary>Sets the right hand, and the left as its mirror image.</summary>
    public Vector3 Hands { init => (RightHand, LeftHand) = (value, Across(value)); }

    /// <summary>Sets the right foot, and the left as its mirror image.</summary>
    public Vector3 Feet { init => (RightFoot, LeftFoot) = (value, Across(value)); }

    /// <summary>Sets both elbows.</summary>
    public float Elbows { init => RightElbow = LeftElbow = value; }

    /// <summary>The same pose with left and right changed over.</summary>
    public Pose Mirrored() => this with
    {
        Travel = Across(Travel),
        Tilt = Reversed(Tilt),
        Hips = Across(Hips),
        Twist = -Twist,
        Chest = Reversed(Chest),
        Head = Reversed(Head),
        LeftHand = Across(RightHand),
        RightHand = Across(LeftHand),
        LeftGrip = Reversed(RightGrip),
        RightGrip = Reversed(LeftGrip),
        LeftElbow = RightElbow,
        RightElbow = LeftElbow,
        LeftFoot = Across(RightFoot),
        RightFoot = Across(LeftFoot),
    };

    static Vector3 Across(Vector3 point) => point with { X = -point.X };

    static Vector3 Reversed(Vector3 angles) => new(angles.X, -angles.Y, -angles.Z);
}
