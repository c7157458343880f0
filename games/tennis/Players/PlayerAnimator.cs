/*
 * Builds a player model's state graph and passes its clip events on. Wire adds the states first,
 * then the transitions between them, and last the handler that sends each event to
 * TennisAnimateTrigger. "Serve" and "Rcvserve" govern the serve poses, "Speed" and "Direction"
 * choose a gait through GaitOf, strokes start on triggers, and gestures on "Result" and "Set".
 */
namespace SportsGame.Tennis;

/// <summary>The states of a player model, and how the animator's parameters lead from one to another.</summary>
internal static class PlayerAnimator
{
    public const string Rest = "Ideal";

    const string Holding = "ServePose", Swing = "ServeSwing", Receiving = "Receive";
    const string Run = "Run", StepLeft = "StepLeft", StepRight = "StepRight";
    const float Fade = 0.12f;

    /// <summary>The share of a stroke after which the player may move off.</summary>
    const float FollowThrough = 0.68f;

    static readonly string[] Gaits = [Run, StepLeft, StepRight];

    public static void Wire(Animator anim, TennisAnimateTrigger events)
    {
        anim.State(Rest, Moves.Ready).State(Receiving, TennisMoves.Receive)
            .State(Holding, TennisMoves.ServePose).State(Swing, TennisMoves.ServeSwing);
        AddStrokes(anim);
        AddGestures(anim);

        // One flag both holds and releases the serve: true leads into Holding, and its fall to
        // false there starts the swing.
        anim.OnBool("Serve", false, to: Swing, from: Holding, Fade).OnEnd(Swing, to: Rest, Fade)
            .OnBool("Rcvserve", true, to: Receiving, from: Rest, fade: 0.2f)
            .OnBool("Rcvserve", false, to: Rest, from: Receiving, fade: 0.3f);
        foreach (string from in Gaits.Append(Rest))
            anim.When(static a => a.GetBool("Serve") && GaitOf(a) is null, to: Holding, from, Fade);
        foreach (string from in Gaits)
            anim.When(static a => GaitOf(a) is null, to: Rest, from, Fade);
        // Swing and the gestures are left out, so "Speed" alone does not break them off.
        foreach (string from in (string[])[.. Gaits, Rest, Receiving, Holding])
            MoveOff(anim, from, exitTime: 0);

        // Any name but the first two goes to FirstService, so a new clip event meant for another
        // method needs its own branch here.
        anim.EventRaised += name =>
        {
            if (name == TennisMoves.BallBounced) events.Serve_warming(TennisSounds.Bounce);
            else if (name == TennisMoves.GestureOver) events.ChangeObjectRotation();
            else events.FirstService(name);
        };
    }

    static void AddStrokes(Animator anim)
    {
        foreach (var (name, clip) in TennisMoves.Strokes)
        {
            anim.State(name, clip).OnTrigger(name, to: name, fade: 0.08f).OnEnd(name, to: Rest, Fade);
            MoveOff(anim, name, FollowThrough);
        }
    }

    static void AddGestures(Animator anim)
    {
        foreach (var (name, result, lowest, highest, clip) in TennisMoves.Gestures)
        {
            anim.State(name, clip).When(
                a => a.GetNumber("Result") == result && a.GetNumber("Set") >= lowest && a.GetNumber("Set") <= highest,
                to: name, from: Rest, fade: 0.2f);
        }
    }

    static void MoveOff(Animator anim, string from, float exitTime)
    {
        foreach (string gait in Gaits.Where(gait => gait != from))
            anim.When(a => GaitOf(a) == gait, to: gait, from, Fade, exitTime);
    }

    /// <summary>
    /// Null means standing. With "Speed" above 0, a "Direction" of 0 gives StepLeft, 1 to 2 gives
    /// Run, and 3 gives StepRight.
    /// </summary>
    static string? GaitOf(Animator anim) =>
        anim.GetNumber("Speed") <= 0 ? null : anim.GetNumber("Direction") switch { < 1 => StepLeft, > 2 => StepRight, _ => Run };
}
