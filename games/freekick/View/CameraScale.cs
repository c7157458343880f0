namespace SportsGame.FreeKick;

/// <summary>The camera behind the ball. It gives chase once the ball is well on its way, and shakes when it scores.</summary>
internal sealed class CameraScale : Component
{
    // How far ahead the ball must be for the camera to move, and to turn.
    const float MovesFrom = 25, TurnsFrom = 35;

    // The camera turns the faster the further off its subject is: at these distances, by the whole angle in a second.
    const float BallTurnDistance = 20, PraiseTurnDistance = 50;

    const float ShakeAfter = 0.02f, ShakeSeconds = 0.25f, ShakeWidth = 0.6f, ShakeHeight = 0.12f;

    public static CameraScale inst = null!;

    static readonly Vector3 ChaseVelocity = new(0, 10, 30);

    float xrotation;

    /// <summary>The ball.</summary>
    public required Transform target { get; init; }

    public required Transform AmazingText { get; init; }

    /// <summary>Whether to turn to the word of praise.</summary>
    public bool greetingText { get; set; }

    /// <summary>Shakes the view.</summary>
    public IEnumerator<Wait> GoaLanim()
    {
        yield return Wait.Seconds(ShakeAfter);
        for (float elapsed = 0; elapsed < ShakeSeconds; elapsed += Time.Delta)
        {
            // A paused frame is no reason to tremble, and the height would wander off.
            if (Time.Delta > 0)
            {
                float height = Transform.Position.Y + Rng.Range(-ShakeHeight, ShakeHeight);
                Transform.Position = Transform.Position.With(x: Rng.Range(-ShakeWidth, ShakeWidth), y: height);
            }

            yield return Wait.Frame;
        }
    }

    protected override void OnCreate() => inst = this;

    protected override void OnStart() => xrotation = Transform.EulerAngles.X;

    protected override void OnFrame()
    {
        float lead = target.Position.Z - Transform.Position.Z;
        bool chasing = !BallMovement.inst.isswinging;
        if (lead >= MovesFrom && chasing) Transform.Position += ChaseVelocity * Time.Delta;
        if (lead < TurnsFrom) return;

        if (chasing) TurnTowards(target, BallTurnDistance);
        if (greetingText) TurnTowards(AmazingText, PraiseTurnDistance);
    }

    void TurnTowards(Transform subject, float turnDistance)
    {
        var way = subject.Position - Transform.Position;
        var turned = Quaternion.Blend(Transform.Rotation, Quaternion.LookRotation(way), way.Length() / turnDistance * Time.Delta);
        Transform.LocalEulerAngles = new(xrotation, turned.EulerAngles.Y, 0);
    }
}
