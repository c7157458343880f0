namespace SportsGame.FreeKick;

/// <summary>The keeper. He is not moved by physics: his dives are animations, which carry his solids along.</summary>
internal sealed class GoalKeeper : Component
{
    /// <summary>How deep in the pitch he stands: on his line, or off it to narrow a tight angle.</summary>
    public const int OnTheLine = 112, OffTheLine = 107;

    /// <summary>The animator's bools. All true is standing; a dive plays while its own is false.</summary>
    public static readonly string[] Dives =
    [
        "LeftSleep", "LeftUpJump", "LeftMiddleJump", "MiddleJump", "RightSleep", "RightDownJump", "RightUpJump",
        "MiddleLeftJump", "MiddleRightJump", "MiddleDown", "ShortLeftJump", "ShortRightJump", "LeftCrossJump", "RightCrossJump",
    ];

    public static GoalKeeper inst = null!;

    static readonly Quaternion HalfTurn = Quaternion.Euler(0, 180, 0);

    Vector3 StartPos;
    bool startJump;

    public required Animator GoalKeeperAnim { get; init; }

    /// <summary>The ring at his feet, which shows from the fourth kick on.</summary>
    public required SceneObject Halo { get; init; }

    public int GoalKeeperZpos { get; set; } = OnTheLine;

    /// <summary>He has dived in this kick, and heeds no further zone.</summary>
    public bool Jumped { get; private set; }

    static levelManager Schedule => levelManager.inst;

    /// <summary>Dives for a ball in the zone of that number, once he has reacted.</summary>
    public IEnumerator<Wait> JumpKeeper(int i)
    {
        yield return Wait.Seconds(Schedule.TimeToDefense);
        startJump = Jumped = true;

        // He dives along his line, except at a tight angle, where he dives across the ball's path.
        if (Schedule.IsTightAngle) Transform.Rotation = HalfTurn;
        else Transform.LocalRotation = HalfTurn;
        GoalKeeperAnim.SetBool(KeeperZone.Numbered(i).Dive, false);
    }

    /// <summary>Stands him up again, square to his rig; the end of the kick turns him to the ball a moment later.</summary>
    public void setIdle()
    {
        Halo.Active = false;
        startJump = Jumped = false;
        foreach (string dive in Dives) GoalKeeperAnim.SetBool(dive, true);
        Transform.LocalRotation = Quaternion.Identity;
    }

    /// <summary>Turns him to the ball, however the pitch lies.</summary>
    public void roTatetoball()
    {
        Transform.LocalRotation = Quaternion.Identity;
        Transform.Rotation = HalfTurn;
        if (Schedule.thirdlevel) Halo.Active = true;
    }

    protected override void OnCreate() => inst = this;

    protected override void OnStart()
    {
        roTatetoball();
        DefenderManager.inst.roTatetoball();
        StartPos = Transform.LocalPosition;
    }

    protected override void OnFrame()
    {
        if (!startJump) Transform.LocalPosition = new(0, StartPos.Y, GoalKeeperZpos);
    }
}
