namespace SportsGame.FingerSoccer;

// Choosing a piece: first one whose shot would score, then any that is behind the ball. The computer attacks towards -x.
internal sealed partial class FlickgoalAIScript
{
    /// <summary>Beyond this the ball is all but on the user's goal line.</summary>
    const float DeepInAttack = -15;

    const float Sight = 50;

    /// <summary>The computer's pieces, in the order of the last sort.</summary>
    readonly List<Transform> AIStrikers = [];

    bool lastIndex;

    /// <summary>No shot would score, so the second stage of the choice has begun.</summary>
    public bool ChooseCloseStriker { get; private set; }

    /// <summary>A trace has shown the way into the user's goal.</summary>
    public bool GoalFound { get; private set; }

    /// <summary>A trace has ended in the computer's own goal.</summary>
    public bool OwnGoalPostFound { get; private set; }

    Transform Raycaster_Origin => RayCasterScriptRef.Transform;

    float BallX => BallPlaceHolder.Position.X;

    void AIBrain()
    {
        Log.Debug($"ChooseCloseStriker:{ChooseCloseStriker}");
        if (!ChooseCloseStriker) SeekScoringShot();
        if (!ChooseCloseStriker) return;

        SeekPieceBehindBall();
        if (CloseStriker is null) TryEveryPiece();
    }

    void SeekScoringShot()
    {
        for (int i = 0; i < AIStrikers.Count; i++)
        {
            RayCasterScriptRef.ReflectIndex = 0;
            lastIndex = i == AIStrikers.Count - 1;
            var striker = Choose(i);
            bool isDeep = BallX < DeepInAttack;
            if (!isDeep) AssignDistanceChecking(StrikersArrayStates.CloseToFar);

            if (!isDeep && striker.LocalPosition.X <= BallX) CloseStriker = null;
            else if (!GoalFound) FindTragectory(BallPlaceHolder, striker);

            if (lastIndex && !GoalFound) (ChooseCloseStriker, CloseStriker) = (true, null);
        }
    }

    void SeekPieceBehindBall()
    {
        RayCasterScriptRef.ReflectIndex = 0;
        for (int i = 0; i < AIStrikers.Count && CloseStriker is null && BallX > DeepInAttack; i++)
        {
            var striker = Choose(i);
            bool inOwnHalf = BallX >= 0;
            AssignDistanceChecking(inOwnHalf ? StrikersArrayStates.CloseToFar : StrikersArrayStates.FarToClose);

            float lead = striker.LocalPosition.X - BallX;
            if (inOwnHalf ? lead >= 0 : lead > 0) FindTragectory(BallPlaceHolder, striker);
            else CloseStriker = null;
        }
    }

    void TryEveryPiece()
    {
        AssignDistanceChecking(StrikersArrayStates.FarToClose);
        for (int i = 0; i < AIStrikers.Count; i++) FindTragectory(BallPlaceHolder, Choose(i));
        Log.Debug("0000");
    }

    Transform Choose(int index)
    {
        CloseStrikerStartRotation = AIStrikers[index].LocalRotation;
        return CloseStriker = AIStrikers[index];
    }

    void AssignDistanceChecking(StrikersArrayStates DistanceState)
    {
        if (DistanceState == StrikersArrayStates.FarToClose) AIStrikers.Reverse();
        SortByDistanceList(AIStrikers);
    }

    void SortByDistanceList(List<Transform> MainList) => TransformUtils.SortByDistance(MainList, BallPlaceHolder.Position);

    /// <summary>Has the piece played if it sees the ball and the shot will do. It judges by the trace that ran last.</summary>
    void FindTragectory(Transform EndPos, Transform StartPos)
    {
        StartPos.Rotation = AwayFrom(EndPos, StartPos);
        var sight = new Ray(StartPos.Position, -StartPos.Forward);
        if (!Physics3D.Raycast(sight, out var seen, Sight, LayerMask.Of(Names.DefaultLayer))) return;
        if (seen.Collider.Owner.Tag != Names.Ball) return;

        EndPos.Forward = EndPos.Position - StartPos.Position;
        (Raycaster_Origin.Position, Raycaster_Origin.Rotation) = (EndPos.Position, EndPos.Rotation);
        RayCasterScriptRef.AllowRayCast = true;

        string? end = RayCasterScriptRef.FirstGoalOrWall();
        GoalFound |= end == FlickgoalGameManager.Player2GoalTag;
        OwnGoalPostFound = end == FlickgoalGameManager.Player1GoalTag;
        if (OwnGoalPostFound) Log.Debug("State");
        else if (GoalFound || ChooseCloseStriker) PieceOf(StartPos).AIFire();
        else CloseStriker = null;
    }
}
