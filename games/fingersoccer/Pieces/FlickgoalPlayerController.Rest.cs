namespace SportsGame.FingerSoccer;

// What a piece does between shots: it stops, goes home after a goal, leaves a goal mouth and shows its marker.
internal sealed partial class FlickgoalPlayerController
{
    /// <summary>The piece's kick-off spot.</summary>
    public Vector3 InitialPosition { get; private set; }

    /// <summary>1 while the piece lies in a goal.</summary>
    public int StrikerInGoalSide { get; private set; }

    /// <summary>Above 0 while the piece is on its way home.</summary>
    public int ResetOnlyOnceID { get; private set; }

    /// <summary>The physics steps that a goal has waited at rest.</summary>
    public int Goal { get; private set; }

    /// <summary>Sends the piece home, unless it is on its way.</summary>
    public void ResetOnlyOnce()
    {
        if (ResetOnlyOnceID > 0) return;
        ResetOnlyOnceID++;
        ResetToInitial();
    }

    protected override void OnStep()
    {
        if (!Manager.IsAtRest)
        {
            if (!Manager.EverythingIsStopped && CurrentRigidBodyRef.Speed < FlickgoalGameManager.RestSpeed)
                CurrentRigidBodyRef.Stop();
            Target.Enabled = false;
            return;
        }

        if (Manager.BallScriptRef.ScoreId > 0)
        {
            Goal++;
            ResetOnlyOnce();
        }

        if (StrikerInGoalSide > 0 && Goal < 1) ResetFromGoalPost();
        StrikerInGoalSide = 0;
        Target.Enabled = IsOnTurn && (Manager.IsComputersTurn || !Input.PointerHeld);
    }

    protected override void OnTriggerStay(Collider3D other) => StrikerInGoalSide = IsGoal(other) ? 1 : 0;

    protected override void OnTriggerEnd(Collider3D other)
    {
        if (IsGoal(other)) StrikerInGoalSide = 0;
    }

    static bool IsGoal(Collider3D trigger) =>
        trigger.Owner.Tag is FlickgoalGameManager.Player1GoalTag or FlickgoalGameManager.Player2GoalTag;

    void ResetToInitial()
    {
        MyCollider.Enabled = false;
        Owner.MoveTo(InitialPosition).Over(FlickgoalGameManager.ResetSeconds).Then(() =>
        {
            Goal = 0;
            Settle();
        });
    }

    void ResetFromGoalPost()
    {
        MyCollider.Enabled = false;
        Owner.MoveLocalTo(FreeSpot.Near(Transform.LocalPosition, Manager)).Over(FlickgoalGameManager.ResetSeconds).Then(Settle);
    }

    void Settle()
    {
        (ResetOnlyOnceID, MyCollider.Enabled) = (0, true);
        CurrentRigidBodyRef.Stop();
        Transform.Rotation = Quaternion.Identity;
    }
}
