namespace SportsGame.Tennis;

// A player's run to a point, such as the user's to where a press began.
internal sealed partial class TennisSwipeDetect
{
    const float BesideTheServer = 0.5f, ShortestRun = 0.3f;

    Routine? user_coroutine, opp_coroutine;

    /// <summary>Sends the user, or else the opponent, to a point, unless that player is running already.</summary>
    public void User_Animated_translate(Vector3 target, bool user_type)
    {
        var start = Flow.Root(user_type).Position;
        if (IsUnderWay(user_type) || TennisBasicStuff.FindDifference(start.X, target.X) <= ShortestRun) return;

        IsUnderWay(user_type) = true;
        RunOf(user_type) = StartRoutine(user_type ? translate_User(start, target) : translate_Opp(start, target));
    }

    /// <summary>Ends that player's run, if there is one.</summary>
    public void StopTranslateAnimate(bool isuser)
    {
        RunOf(isuser)?.Stop();
        RunOf(isuser) = null;
        IsUnderWay(isuser) = false;
    }

    public void StopBothRuns()
    {
        StopTranslateAnimate(isuser: true);
        StopTranslateAnimate(isuser: false);
    }

    /// <summary>A press beside the serving user is the start of a swipe, and must not move the player.</summary>
    static bool IsValidSplitServeorRun(Vector3 temppos) =>
        _destroyball && First_Service && TennisBasicStuff.FindDifference(temppos.X, User.X) <= BesideTheServer;

    static ref bool IsUnderWay(bool isUser) => ref isUser ? ref user_routine_running : ref opp_routine_running;

    ref Routine? RunOf(bool isUser) => ref isUser ? ref user_coroutine : ref opp_coroutine;

    static IEnumerator<Wait> translate_User(Vector3 start, Vector3 end) => Run(isUser: true, start, end);

    static IEnumerator<Wait> translate_Opp(Vector3 start, Vector3 end) => Run(isUser: false, start, end);

    static IEnumerator<Wait> Run(bool isUser, Vector3 start, Vector3 end)
    {
        var (root, model) = (Flow.Root(isUser), Flow.Shown(isUser));
        float heading = TennisBasicStuff.get_re_Angle(start, end);
        float seconds = TennisBasicStuff.get_lerp_time(Vector3.Distance(start, end));
        bool serving = model._ball.Active;

        model._ball.Active = false;
        model._animator.SetBool("move", true);
        model._animator.SetBool("Rcvserve", false);
        TennisBasicStuff.RunOnHeading(root, model._animator, heading, TennisBasicStuff.RunBlend(isUser, heading));
        for (float done = 0; done < 1 && Flow.Shown(!isUser)._animator.GetNumber("Result") == 0;)
        {
            yield return Wait.Step;
            done += Time.Step / seconds;
            root.Position = Vector3.Blend(start, end, done);
        }

        TennisPlayerMovement.Inst.ResetUserState(root.Owner.Tag);
        model._animator.SetBool("move", false);
        model._ball.Active = serving;
        if (serving) model._animator.SetBool("Serve", true);
        IsUnderWay(isUser) = false;
    }
}
