namespace SportsGame.Tennis;

// What the players' animators are told: strokes, gestures and the way back to rest.
internal sealed partial class TennisPlayingscript
{
    /// <summary>The values of the animators' "Result".</summary>
    public const int WonPoint = 1, LostPoint = 2;

    const float GestureDelay = 0.5f, RestFade = 0.25f;

    static readonly string[] Numbers = ["Speed", "Direction", "Run", "Dir_Run", "Set", "Walk", "turn", "Result"];
    static readonly string[] Switches = ["Serve", "Rcvserve", "move"];

    /// <summary>Plays the stroke named by <see cref="anim_clip_name"/>. A left-hander's forehand is on the other side.</summary>
    public void Anim_ClipTrigger(Animator anim)
    {
        anim.Enabled = true;
        TennisBasicStuff.StopRunning(anim);
        if (anim.GetNumber("Side") == (int)TennisMySide.Lefty)
        {
            string otherSide = anim_clip_name[0] == 'F' ? TennisBasicStuff.Backhand : TennisBasicStuff.Forehand;
            anim_clip_name = otherSide + anim_clip_name[^1];
        }

        anim.SetTrigger(anim_clip_name);
    }

    public void ResetPlayerAnimator(bool isBoth, bool isUser)
    {
        if (isBoth) ResetAnimator(Shown(!isUser)._animator);
        ResetAnimator(Shown(isUser)._animator);
    }

    /// <summary>Has one player make the gesture <paramref name="Id"/> for a point won or lost.</summary>
    public void StateEvent(bool isUser, int resultId, float Id) => StartRoutine(waitingEventTrigger(isUser, resultId, Id));

    public void FaceNet(bool isUser) => Root(isUser).Owner.Turned(0, isUser ? 0 : 180, 0);

    void ResetAnimator(Animator anim)
    {
        (anim.Enabled, anim.RealTime) = (true, false);
        foreach (string number in Numbers) anim.SetNumber(number, 0);
        foreach (string flag in Switches) anim.SetBool(flag, false);
        anim.Play(PlayerAnimator.Rest, RestFade);
        ResetPlayer();
    }

    void ResetPlayer()
    {
        FaceNet(isUser: true);
        FaceNet(isUser: false);
    }

    void PlayGestureAnimation()
    {
        bool isFault = ServiceCount == 1, userWon = isFault || !who_out;
        float gesture = isFault ? 0 : TennisBasicStuff.GetClipId(who_out ? State.gameInfo.OppScore : State.gameInfo.UserScore);
        StateEvent(userWon, WonPoint, gesture);
        StateEvent(!userWon, LostPoint, gesture);
    }

    IEnumerator<Wait> waitingEventTrigger(bool isUser, int resultId, float Id)
    {
        var anim = Shown(isUser)._animator;
        TennisBasicStuff.StopRunning(anim);
        foreach (string flag in Switches) anim.SetBool(flag, false);

        // Only the computer paces about, after a point on its own serve, and only with room to do so.
        bool mayWalk = !isUser && !First_Service && (State.Turnid == 0 ? _OppUser.Position.X > -2 : _OppUser.Position.X < 2);
        yield return Wait.RealSeconds(GestureDelay);

        anim.SetNumber("turn", mayWalk ? State.Turnid : 2);
        anim.SetNumber("Set", Id);
        anim.SetNumber("Result", resultId);
        anim.SetNumber("Walk", mayWalk ? Rng.Range(1, 3) : 0);
        (anim.RealTime, anim.Enabled) = (true, Id != 0);
    }
}
