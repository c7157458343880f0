namespace SportsGame.Kit;

/// <summary>A pose as a row of named numbers, which is what an animator can blend.</summary>
internal static class PoseNumbers
{
    // Each mood has a weight of its own and the heaviest shows, so that a blend never passes through a third one.
    const int FirstMood = 36;

    public static readonly string[] Names =
        [.. Enumerable.Range(0, FirstMood + Enum.GetValues<Mood>().Length).Select(index => $"Pose{index}")];

    public static float[] Of(in Pose pose)
    {
        ReadOnlySpan<Vector3> triples =
        [
            pose.Travel, pose.Tilt, pose.Hips, pose.Chest, pose.Head, pose.LeftHand, pose.RightHand, pose.LeftGrip,
            pose.RightGrip, pose.LeftFoot, pose.RightFoot, new(pose.Twist, pose.LeftElbow, pose.RightElbow),
        ];
        var numbers = new float[Names.Length];
        for (var i = 0; i < triples.Length; i++) triples[i].CopyTo(numbers, i * 3);
        numbers[FirstMood + (int)pose.Mood] = 1;
        return numbers;
    }

    public static Pose ToPose(float[] numbers)
    {
        var mood = FirstMood;
        for (var i = FirstMood; i < numbers.Length; i++)
        {
            if (numbers[i] > numbers[mood]) mood = i;
        }

        return new Pose
        {
            Travel = Triple(0),
            Tilt = Triple(1),
            Hips = Triple(2),
            Chest = Triple(3),
            Head = Triple(4),
            LeftHand = Triple(5),
            RightHand = Triple(6),
            LeftGrip = Triple(7),
            RightGrip = Triple(8),
            LeftFoot = Triple(9),
            RightFoot = Triple(10),
            Twist = Triple(11).X,
            LeftElbow = Triple(11).Y,
            RightElbow = Triple(11).Z,
            Mood = (Mood)(mood - FirstMood),
        };

        Vector3 Triple(int index) => new(numbers.AsSpan(index * 3));
    }
}
