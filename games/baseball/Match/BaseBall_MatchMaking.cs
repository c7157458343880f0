/*
 * Holds the VS panel, which BaseBall_OpDataReference fills before it schedules SetToPlay.
 */
namespace SportsGame.Baseball;

/// <summary>The VS panel, which announces the opponent's score and then releases the camera.</summary>
internal sealed class BaseBall_MatchMaking : Component
{
    public static BaseBall_MatchMaking inst = null!;

    public required Animator VS, anim;
    public required Image UserPic, Oppent_profile_pic;
    public required Label UserName, Oppent_Name, HighScore;

    protected override void OnCreate() => inst = this;

    public void SetToPlay()
    {
        // With the flag down, the manager's OnFrame moves the camera towards temp2; on arrival
        // EndIntro raises it again and schedules the start of the match.
        BaseBall_GamePlayManager.inst.StopCamera = false;
        anim.SetBool("play", true);
        BaseBall_GamePlayManager.inst.matchmaking.Scaled(0);
        VS.SetBool("isPlay", false);
    }

    public void waittoload() => BaseBall_GameManager.inst.SplashScreen.Scaled(0);
}
