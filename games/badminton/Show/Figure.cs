/*
 * Moves the visible athlete after its Competitor at a limited speed and picks the clip to show.
 * Each frame it steps, measures its speed, looks for newly raised animator flags and, once no
 * swing is running, chooses a stance. The shuttle's Struck event bends the arm to the contact
 * point and starts a smash; Scored starts a cheer or a sulk.
 */
namespace SportsGame.Badminton;

/// <summary>The athlete who acts out a character. When the rules put that back in the middle, the athlete runs there.</summary>
internal sealed class Figure : Component
{
    const float TopSpeed = 7.5f, RunningSpeed = 1, Fade = 0.12f, SwingFade = 0.04f;

    /// <summary>The racket goes up for a shuttle this near.</summary>
    const float WindUpDistance = 3.4f;

    const float ReactionTime = 1.5f;

    /// <summary>
    /// Last frame's flags, so that a flag that stays up starts one swing instead of restarting it
    /// every frame.
    /// </summary>
    readonly bool[] wasRaised = new bool[Swings.All.Length];

    public required Competitor Character;
    public required Animator Animator;
    public required RacketArm Arm;

    /// <summary>The way to the net along x.</summary>
    public required int Facing;

    Vector3 place;
    float swingLeft, reactionLeft, speed;
    bool hasWon;

    protected override void OnStart()
    {
        place = Transform.Position;
        Coke.Instance.Struck += OnStruck;
        ScoreManager.Instance.Scored += OnScored;
    }

    protected override void OnFrame()
    {
        // RacketArm adds its lunge to the position late in the frame. Undoing that must come
        // before the pause check, or the lunge would pile up while time stands still.
        Transform.Position = place;
        if (Time.Delta == 0) return;

        var (here, goal) = (place, Character.Transform.DrawPosition);
        float step = TopSpeed * Time.Delta, x = Maths.MoveTowards(here.X, goal.X, step);
        Transform.Position = place = here.With(x, Maths.MoveTowards(here.Y, goal.Y, step));
        // Positive means towards the net. With Facing -1, a move of -0.1 in 0.02 seconds counts as
        // 5, and averaging with the old speed smooths out jerks.
        speed = Maths.Lerp(speed, (x - here.X) / Time.Delta * Facing, 0.5f);

        swingLeft -= Time.Delta;
        reactionLeft -= Time.Delta;
        WatchFlags();
        if (swingLeft <= 0) Animator.Play(Stance(), Fade);
    }

    void WatchFlags()
    {
        for (int i = 0; i < wasRaised.Length; i++)
        {
            bool raised = Animator.GetBool(Swings.All[i]);
            if (raised && !wasRaised[i]) Swing(Swings.All[i]);
            wasRaised[i] = raised;
        }
    }

    void Swing(string state)
    {
        bool jumps = state == Swings.JumpShot;
        Animator.Restart(state, jumps ? Fade : SwingFade);
        swingLeft = BadmintonMoves.TimeOf(state);
        AudioManager.Instance.Play(jumps ? Sounds.Jump : Sounds.Whoosh, 0.25f);
    }

    string Stance()
    {
        // The order is the priority: running hides the serving hold, which in turn hides the
        // reaction to a point.
        if (MathF.Abs(speed) > RunningSpeed) return speed > 0 ? nameof(Moves.Run) : BadmintonMoves.Retreat;
        if (Character.Is_Serving) return BadmintonMoves.Holding;
        if (reactionLeft > 0 || !GameManager.IsPlaying) return hasWon ? nameof(Moves.Cheer) : nameof(Moves.Dejected);

        var shuttle = Coke.Instance;
        // Hit_By is null after a landing, so nobody winds up for a dead shuttle.
        bool isComing = shuttle.Hit_By is { } hitter && hitter != Character.Owner;
        bool isNear = MathF.Abs(shuttle.Transform.Position.X - Transform.Position.X) < WindUpDistance;
        return isComing && isNear ? BadmintonMoves.Poised : nameof(Moves.Ready);
    }

    void OnStruck(Shot shot)
    {
        if (Coke.Instance.Hit_By != Character.Owner) return;

        Arm.Meet(Coke.Instance.Transform.Position);
        if (shot == Shot.Smash) Swing(BadmintonMoves.Smash);
    }

    /// <summary>
    /// The type test binds before the comparison, so the computer's figure has won when
    /// playerScored is false.
    /// </summary>
    void OnScored(bool playerScored) => (hasWon, reactionLeft) = (playerScored == Character is PlayerController, ReactionTime);
}
