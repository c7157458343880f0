namespace SportsGame.Engine;

// Matches the tracks of clips to the things they drive.
public sealed partial class Animator
{
    readonly List<Channel> channels = [];
    readonly Dictionary<(object Subject, Clip.PoseAxis? Axis), Channel> channelsBySubject = [];
    readonly Dictionary<SceneObject, AnimatedPose> poses = [];

    /// <summary>Names a number for shared clips to drive. In states that leave it out, it returns to its rest value.</summary>
    public Animator Drive(string name, Action<float> apply, float rest = 0)
    {
        AddChannel(name, null, new Channel(apply) { Rest = rest });
        return this;
    }

    void FollowCurves(AnimatorState state)
    {
        if (state.Curves == null)
        {
            // Set first, so that a track with a wrong name is reported once and not in every frame.
            state.Curves = [];
            foreach (var track in state.Clip.Tracks) state.Curves[ChannelFor(track)] = track.Curve;
        }
        foreach (var channel in channels) channel.Follow(state.Curves.GetValueOrDefault(channel));
    }

    Channel ChannelFor(Clip.Track track)
    {
        var subject = track switch
        {
            { Subject: null } => Owner,
            { Subject: string name, Axis: not null } =>
                Owner.Tree().Skip(1).FirstOrDefault(item => item.Name == name) ?? throw Missing(name),
            _ => track.Subject,
        };
        if (channelsBySubject.TryGetValue((subject, track.Axis), out var known)) return known;

        return AddChannel(subject, track.Axis, subject switch
        {
            SceneObject target => PoseOf(target).ChannelFor(track.Axis!.Value),
            Action<float> apply => new Channel(apply) { IsStepped = track.Stepped },
            _ => throw Missing(subject),
        });
    }

    Channel AddChannel(object subject, Clip.PoseAxis? axis, Channel channel)
    {
        channelsBySubject.Add((subject, axis), channel);
        channels.Add(channel);
        return channel;
    }

    AnimatedPose PoseOf(SceneObject target) =>
        poses.TryGetValue(target, out var pose) ? pose : poses[target] = new AnimatedPose(target);

    InvalidOperationException Missing(object name) => new($"A clip drives \"{name}\", which \"{Owner.Name}\" does not have.");
}
