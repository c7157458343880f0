/*
 * Holds the match display and the panel animations that the class's other screens share. OnStart
 * fills in both competitors on the display, the set break and the result in one go, so those
 * screens need only scores when they open.
 */
namespace SportsGame.Badminton;

/// <summary>The match's screens: the display, the call of "out", the set break and the result.</summary>
internal sealed partial class UIManager : Component
{
    const float PanelTime = 0.5f, OutTime = 1.5f;

    public static UIManager Instance = null!;

    public required SceneObject Game_UI, Out_Of_Limit_UI, Out_Of_Limit_PopUp;
    public required Label GameUI_PlayerNameTxt, GameUI_OpponentNameTxt;
    public required Image GameUI_PlayerProfileImg, GameUI_OpponentProfileImg;

    static ScoreManager Score => ScoreManager.Instance;

    public static void PauseBtn() => Match.Pause();

    public static void Scale_Up_Animation(SceneObject screen, SceneObject panel)
    {
        // The panel is shrunk to 0 before its screen is switched on, so it isn't seen at full size
        // first.
        panel.Scaled(0).ScaleTo(1).Over(PanelTime);
        screen.Active = true;
    }

    public static IEnumerator<Wait> Scale_Down_Animation(SceneObject screen, SceneObject panel)
    {
        panel.ScaleTo(0).Over(PanelTime);
        // The screen stays active until the panel has shrunk; switching it off sooner would hide
        // the animation.
        yield return Wait.Seconds(PanelTime);
        screen.Active = false;
    }

    public void Show_Out_Of_Limit() => StartRoutine(Out_Of_Limit_Anim());

    public IEnumerator<Wait> Out_Of_Limit_Anim()
    {
        Scale_Up_Animation(Out_Of_Limit_UI, Out_Of_Limit_PopUp);
        // The 1.5 s include the half second of growing, so the panel stands at full size for about
        // 1 s before it shrinks.
        yield return Wait.Seconds(OutTime);
        StartRoutine(Scale_Down_Animation(Out_Of_Limit_UI, Out_Of_Limit_PopUp));
    }

    protected override void OnCreate() => Instance = this;

    protected override void OnStart()
    {
        var (player, opponent) = (Match.User, Match.Opponent);
        player.ShowOn(GameUI_PlayerNameTxt, GameUI_PlayerProfileImg);
        player.ShowOn(Set_UI_Player_Name_Txt, Set_UI_Player_Profile_Img);
        player.ShowOn(PlayerNameTxt, PlayerProfileImg);
        opponent.ShowOn(GameUI_OpponentNameTxt, GameUI_OpponentProfileImg);
        opponent.ShowOn(Set_UI_Opponent_Name_Txt, Set_UI_Opponent_Profile_Img);
        opponent.ShowOn(OpponentNameTxt, OpponentProfileImg);
    }
}
