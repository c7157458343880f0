namespace SportsGame.Kit;

/// <summary>Clips for athletes: made from poses, and shared by any number of figures.</summary>
public static partial class Moves
{
    /// <summary>A clip through poses: <c>Moves.From((0, ready), (0.2f, windUp), (0.3f, hit, Ease.InQuad))</c>.</summary>
    public static Clip From(params Keyframe<Pose>[] keys)
    {
        var rows = Array.ConvertAll(keys, key => PoseNumbers.Of(key.Value));
        var clip = new Clip();
        foreach (var (column, name) in PoseNumbers.Names.Index())
        {
            clip.Value(name, [.. keys.Select((key, row) => new Keyframe<float>(key.Time, rows[row][column], key.Ease))]);
        }
        return clip;
    }

    /// <summary>The same, with left and right changed over.</summary>
    public static Clip Mirrored(params Keyframe<Pose>[] keys) =>
        From([.. keys.Select(key => key with { Value = key.Value.Mirrored() })]);

    /// <summary>A clip that goes round through evenly spaced poses and back to the first.</summary>
    public static Clip Cycle(float seconds, params Pose[] poses) =>
        From([.. poses.Append(poses[0]).Select((pose, i) => new Keyframe<Pose>(seconds * i / poses.Length, pose))]).Looping();

    /// <summary>Holds a pose, and breathes.</summary>
    public static Clip Breathing(Pose pose) => Cycle(3, pose, pose with { Chest = pose.Chest + new Vector3(3, 0, 0) });

    /// <summary>A cycle whose second half mirrors the first, as walking does.</summary>
    public static Clip Gait(float seconds, params Pose[] firstHalf) =>
        Cycle(seconds, [.. firstHalf, .. firstHalf.Select(pose => pose.Mirrored())]);
}
