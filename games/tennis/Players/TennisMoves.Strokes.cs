/*
 * Makes the stroke and gesture clips as tables that PlayerAnimator turns into states. Each stroke
 * is built once per form: Lift turns the form number into a height, Forehand or Backhand shapes
 * three poses around it, and Stroke sets those on a shared timeline. The gestures are keyed by
 * result and number range, and start from or near the same base pose.
 */
namespace SportsGame.Tennis;

// Six forehands and six backhands, from low to high, and the gestures after a point.
internal static partial class TennisMoves
{
    /// <summary>About the time that the ball takes from where a stroke begins to the racket.</summary>
    const float Contact = 0.3f;

    /// <summary>
    /// Static fields are initialised in textual order, so this must stand above Strokes and
    /// Gestures, whose builders read it. The order between the parts of a partial class is
    /// undefined, so those builders cannot rely on Ready instead.
    /// </summary>
    static readonly Pose Base = Poses.Ready;

    /// <summary>
    /// The names double as trigger names. TennisPlayerMovement composes them by adding the
    /// StrokeVariant number to the stroke's name, so the forms must run from 1 to 6 without a gap.
    /// </summary>
    public static readonly (string Name, Clip Clip)[] Strokes =
    [
        .. Enumerable.Range(1, 6).Select(form => (TennisBasicStuff.Forehand + form, Forehand(Lift(form)))),
        .. Enumerable.Range(1, 6).Select(form => (TennisBasicStuff.Backhand + form, Backhand(Lift(form)))),
    ];

    /// <summary>Each is played for a result and a range of gesture numbers.</summary>
    public static readonly (string Name, int Result, int Lowest, int Highest, Clip Clip)[] Gestures =
    [
        ("FistPump", TennisPlayingscript.WonPoint, 1, 3, FistPump()),
        ("Salute", TennisPlayingscript.WonPoint, 4, 6, Salute()),
        ("Triumph", TennisPlayingscript.WonPoint, 7, 8, Moves.Cheer),
        ("Shrug", TennisPlayingscript.LostPoint, 1, 4, Shrug()),
        ("Despair", TennisPlayingscript.LostPoint, 5, 8, Moves.Dejected),
    ];

    /// <summary>
    /// Form 4 is the neutral height: form 1 gives -0.21 and form 6 gives 0.14.
    /// </summary>
    static float Lift(int form) => (form - 4) * 0.07f;

    static Clip Forehand(float lift)
    {
        // The hips take half the lift and the racket hand all of it. In form 1 the hips are at
        // -0.255, in form 6 at -0.08. The last pose sets its own hips and hands, so all forehands
        // finish alike.
        var stance = Base with { Hips = new(0.06f, -0.15f + lift / 2, -0.04f), Feet = new(0.36f, 0, 0), Mood = Mood.Straining };
        return Stroke(
            stance with
            {
                Twist = 35,
                Chest = new(12, 45, 0),
                LeftHand = new(0.2f, -0.1f, 0.5f),
                RightHand = new(0.5f, -0.12f + lift, -0.42f),
                RightGrip = new(0, 75, -55),
            },
            stance with
            {
                LeftHand = new(-0.45f, -0.15f, 0.2f),
                RightHand = new(0.52f, -0.32f + lift, 0.22f),
                RightGrip = new(0, -10, -88),
            },
            stance with
            {
                Twist = -28,
                Chest = new(8, -42, 0),
                Hips = new(-0.05f, -0.07f, 0.04f),
                LeftHand = new(-0.4f, -0.3f, -0.1f),
                RightHand = new(-0.3f, 0.1f, 0.35f),
                RightGrip = new(0, -175, -40),
                RightFoot = new(0.3f, 0.08f, -0.1f),
            });
    }

    // Played with both hands.
    static Clip Backhand(float lift)
    {
        // The last pose keeps these hips, so unlike the forehand a low backhand also finishes low.
        var stance = Base with
        {
            Hips = new(-0.06f, -0.15f + lift / 2, -0.02f),
            RightFoot = new(0.1f, 0, 0.28f),
            LeftFoot = new(-0.34f, 0, -0.16f),
            Mood = Mood.Straining,
        };
        return Stroke(
            Gripping(stance with { Twist = -45, Chest = new(14, -45, 0) }, new(-0.42f, -0.24f + lift, -0.12f), new(0, -80, 55)),
            Gripping(stance with { Twist = -20, Chest = new(18, -20, 0) }, new(-0.36f, -0.34f + lift, 0.26f), new(0, 10, 88)),
            Gripping(stance with { Twist = 22, Chest = new(4, 40, 0) }, new(0.3f, 0.12f, 0.3f), new(0, 175, 40)));

        // Both hands get the same point, which keeps them together through the stroke.
        static Pose Gripping(Pose pose, Vector3 hands, Vector3 grip) =>
            pose with { RightHand = hands, LeftHand = hands, RightGrip = grip };
    }

    /// <summary>
    /// With Contact at 0.3 the keys fall at 0, 0.19, 0.3, 0.46 and 0.8 seconds. PlayerAnimator lets
    /// the player move off at 0.68 of the clip, about 0.54 seconds, which is after the
    /// follow-through pose.
    /// </summary>
    static Clip Stroke(Pose back, Pose hit, Pose through) =>
        Moves.From((0, Base), (Contact - 0.11f, back), (Contact, hit), (Contact + 0.16f, through), (Contact + 0.5f, Base));

    static Clip FistPump()
    {
        var raised = new Pose { Mood = Mood.Joyful, Chest = new(-4, 10, 0), LeftHand = new(-0.42f, 0.3f, 0.18f) };
        var pulled = raised with { Hips = new(0, -0.14f, 0), Chest = new(18, -15, 0), LeftHand = new(-0.34f, -0.15f, 0.22f) };
        // The arm is pulled down twice, at 0.5 and 0.95 seconds, before the player comes to a
        // stand.
        return Moves.From((0, Base), (0.3f, raised), (0.5f, pulled), (0.75f, raised), (0.95f, pulled), (1.6f, Poses.Stand));
    }

    static Clip Salute()
    {
        var glad = new Pose { Mood = Mood.Joyful };
        var high = glad with { Head = new(-12, 25, 0), RightHand = new(0.45f, 0.52f, 0.05f), RightGrip = new(0, 0, -30) };
        var across = high with { Head = new(-12, -25, 0), RightHand = new(0.22f, 0.58f, 0.05f), RightGrip = new(0, 0, 15) };
        return Moves.Cycle(1.1f, high, across);
    }

    static Clip Shrug()
    {
        var glum = new Pose { Mood = Mood.Sad };
        var asking = glum with { Head = new(-14, 0, 8), Hands = new(0.55f, -0.2f, 0.2f), RightGrip = new(30, 0, -60) };
        // A pose keyed twice is held: asking from 0.4 to 1 second, the slump from 1.6 to 3. The
        // event sits on the last key because it leads to ChangeObjectRotation, which disables the
        // animator; any earlier and the stand would not be reached.
        return Moves.From((0, Base), (0.4f, asking), (1, asking), (1.6f, Poses.Slump), (3, Poses.Slump), (3.6f, Poses.Stand))
            .Event(3.6f, GestureOver);
    }
}
