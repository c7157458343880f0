namespace SportsGame.Pool;

/// <summary>The return rail. Object balls roll down it and park; the cue ball is carried along and taken off.</summary>
internal sealed class PotedBall : Component
{
    const float CueBallToTurn = 10, CueBallToEnd = 8.5f;
    const float LaunchPush = 5, TurnPush = 1.5f;

    /// <summary>Seconds between two balls at the start, whatever the counter says: closer ones knock each other off.</summary>
    const float Headway = 0.5f;

    public static PotedBall Inst = null!;

    public required Vector3 GrillStartPoint, GrillTurn, GrillEndPoint;

    /// <summary>From the cue ball's arrival at the bend until it is back on the table.</summary>
    public bool isWhiteBallOnGrill;

    /// <summary>The cue ball has finished its way along the rail.</summary>
    public bool CanCreateNewBall;

    float clearAt;

    /// <summary>The velocity with which an object ball leaves the bend.</summary>
    public Vector3 VelocityFromTurn => TurnPush * (GrillEndPoint - GrillTurn);

    static WhiteBall Controller => WhiteBall.Inst;

    /// <summary>Takes a ball from the floor of its pocket. Several from one shot wait their turn.</summary>
    public IEnumerator<Wait> BallOnGrill(SceneObject b)
    {
        Controller.IsAnyBallOnGrill = true;
        if (++Controller.PotedBallCounter >= 2) yield return Wait.Seconds(Controller.PotedBallCounter + 0.2f);
        while (Time.Game < clearAt) yield return Wait.Frame;
        clearAt = Time.Game + Headway;

        if (b.Name == WhiteBall.ObjectName)
        {
            PlaceAtStart(Controller.body, push: 0);
            yield return Wait.For(StartRoutine(BallMovementToGrillTurn(b)));
            isWhiteBallOnGrill = true;
            yield return Wait.For(StartRoutine(BallMovementToGrillEnd(b)));
            CanCreateNewBall = true;
            Controller.sphere.Enabled = Controller.look.Owner.Active = false;
        }
        else if (b.Get<Ball>() is { IsThisBallOnGrill: false } ball)
        {
            ball.IsThisBallOnGrill = true;
            PlaceAtStart(ball.body, LaunchPush);
        }
    }

    /// <summary>Rolls the cue ball along the rail instead of carrying it.</summary>
    public void WhiteBallONGrill(SceneObject ball)
    {
        isWhiteBallOnGrill = ball.Active = true;
        PlaceAtStart(ball.Require<Body3D>(), 2 * LaunchPush);
    }

    protected override void OnCreate() => Inst = this;

    IEnumerator<Wait> BallMovementToGrillTurn(SceneObject b)
    {
        while (!Controller.isWhiteBallTouch_Turn && Carry(b, GrillTurn, CueBallToTurn)) yield return Wait.Step;
        Controller.body.Stop();
    }

    IEnumerator<Wait> BallMovementToGrillEnd(SceneObject b)
    {
        while (!Controller.isWhiteBallTouch_End && Carry(b, GrillEndPoint, CueBallToEnd)) yield return Wait.Step;
    }

    /// <summary>One step's travel; false once the ball is there, so that a missed contact cannot hold up the match.</summary>
    static bool Carry(SceneObject ball, Vector3 to, float speed) =>
        (ball.Transform.Position = Vector3.MoveTowards(ball.Transform.Position, to, speed * Time.Step)) != to;

    void PlaceAtStart(Body3D ball, float push)
    {
        ball.Transform.Position = GrillStartPoint;
        ball.Stop();
        ball.UseGravity = false;
        ball.AddForce(push * (GrillTurn - GrillStartPoint), ForceMode.VelocityChange);
    }
}
