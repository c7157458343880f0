namespace SportsGame.Tennis;

// The user's run to where a press began.
internal sealed partial class TennisSwipeDetect
{
    const float BesideTheServer = 0.5f, ShortestRun = 0.3f;

    Routine? user_coroutine;

    /// <summary>Ends the user's run, if there is one.</summary>
    public void StopTranslateAnimate()
    {
        user_coroutine?.Stop();
        user_coroutine = null;
        user_routine_running = false;
    }

    /// <summary>A press beside the serving user is the start of a swipe, and must not move the player.</summary>
    static bool IsValidSplitServeorRun(Vector3 temppos) =>
        _destroyball && First_Service && TennisBasicStuff.FindDifference(temppos.X, User.X) <= BesideTheServer;

    void User_Animated_translate(Vector3 target)
    {
        if (user_routine_running || TennisBasicStuff.FindDifference(User.X, target.X) <= ShortestRun) return;

        user_routine_running = true;
        user_coroutine = StartRoutine(translate_User(User, target));
    }

    static IEnumerator<Wait> translate_User(Vector3 start, Vector3 end)
    {
        var (root, model) = (Flow._CurrentUser, Flow.Shown(isUser: true));
        float heading = TennisBasicStuff.get_re_Angle(start, end);
        float seconds = TennisBasicStuff.get_lerp_time(Vector3.Distance(start, end));
        bool serving = model._ball.Active;

        model._ball.Active = false;
        model._animator.SetBool("move", true);
        model._animator.SetBool("Rcvserve", false);
        TennisBasicStuff.RunOnHeading(root, model._animator, heading, TennisBasicStuff.RunBlend(isUser: true, heading));
        for (float done = 0; done < 1 && Flow.Shown(isUser: false)._animator.GetNumber("Result") == 0;)
        {
            yield return Wait.Step;
            done += Time.Step / seconds;
            root.Position = Vector3.Blend(start, end, done);
        }

        TennisPlayerMovement.Inst.ResetUserState(TennisBasicStuff.UserTag);
        model._animator.SetBool("move", false);
        model._ball.Active = serving;
        if (serving) model._animator.SetBool("Serve", true);
        user_routine_running = false;
    }
}
