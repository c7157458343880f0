namespace SportsGame.PoolVariant;

/// <summary>The cue as it is seen: drawn back, and following through after the shot. None of it touches play.</summary>
internal sealed class CueStick : Component
{
    /// <summary>From the cue ball's centre to the tip at rest, and the furthest that the tip goes back from there.</summary>
    const float Rest = 0.32f, MostDraw = 2.1f;

    const float Length = 5.2f, FollowSeconds = 0.9f;

    /// <summary>
    /// The table, frame included. Beyond its edge the cue passes beneath the header, the power bar and the return track,
    /// whichever way it points, the computer's aim as much as the player's.
    /// </summary>
    static readonly ClipArea TableTop =
        new(Matrix4x4.CreateTranslation(Tuning.TableCentre.WithZ(Tuning.AimDepth)), TableBuilder.Shape.Outline);

    /// <summary>A double that stays where the shot was played.</summary>
    public required SceneObject Follower;

    public required Particles Chalk;

    SceneObject look = null!;
    Sprite[] followerSprites = [];

    public bool IsShown { get => look.Active; set => look.Active = value; }

    public void Dress(CueDesign design)
    {
        look.OrNull()?.Destroy();
        foreach (var old in Follower.Children) old.Destroy();
        look = design.Dress(Owner, Length, clip: TableTop);
        followerSprites = [.. design.Dress(Follower, Length, clip: TableTop).Tree().Select(part => part.Require<Sprite>())];
        DrawBack(0);
    }

    public void DrawBack(float distance) => Transform.LocalPosition = new(-Rest - MathF.Min(distance, MostDraw), 0, 0);

    /// <summary>The computer's backswing.</summary>
    public void Feather(float seconds) => Owner.TweenValue(0, 1, DrawBack).Over(0.9f * seconds, Ease.InOutSine);

    public void FollowThrough(float power)
    {
        Owner.StopTweens();
        DrawBack(0);
        var (tip, ahead) = (Transform.Position, Transform.Right);
        (Follower.Transform.Position, Follower.Transform.Rotation, Follower.Active) = (tip, Transform.Rotation, true);
        Follower.MoveTo(tip + ahead * (0.2f + 0.6f * power)).Over(FollowSeconds, Ease.OutExpo);
        Follower.TweenValue(1, 0, Fade).Over(FollowSeconds, Ease.InQuad);
        Chalk.Emit(tip + ahead * (Rest - Tuning.BallRadius));
    }

    void Fade(float alpha)
    {
        foreach (var sprite in followerSprites) sprite.Alpha = alpha;
    }
}
