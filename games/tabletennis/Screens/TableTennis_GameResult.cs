/*
 * Shows the final result and answers questions about how the match stands. OnCheckFinalStatus is
 * the way in: it stops play, then fills and reveals the layout from the shared game state. The
 * outcome must already be in win_loss, and the opponent's name in OppInfo, when it is called.
 */
using static SportsGame.TableTennis.TableTennis_Constant;

namespace SportsGame.TableTennis;

/// <summary>The result screen. It stays at scale 0 until the match is over.</summary>
internal sealed class TableTennis_GameResult : Component, IMatch
{
    public static TableTennis_GameResult Inst = null!;

    public required ResultLayout Layout;

    /// <summary>The games, such as "1-0".</summary>
    public required Label setPoint;

    /// <summary>
    /// Can be true before the screen appears, once the games won settle the match.
    /// </summary>
    public bool IsDecided => game_stop || State.gameInfo.IsMatchWon;

    /// <summary>
    /// The scale doubles as the flag, so nothing else may rescale this object while it should count
    /// as unseen.
    /// </summary>
    public bool IsResultShown => Transform.LocalScale != Vector3.Zero;

    /// <summary>
    /// Null means that no result is on show yet, not a draw.
    /// </summary>
    public bool? Verdict => IsResultShown ? win_loss : null;

    static TableTennis_GS State => TableTennis_GS.Inst;

    /// <summary>Stops play and shows the result.</summary>
    public void OnCheckFinalStatus()
    {
        (Game_start, game_stop) = (false, true);
        OnSetOfflineFinalStatus();
    }

    /// <summary>Leaves for the menu scene without recording anything.</summary>
    public void OnNewMatchBtnClick()
    {
        TableTennis_Loading.Inst.ShowLodingIndicator();
        TableTennis_SoundManager.Inst.PlaySFX(TableTennis_SoundManager.Click);
        // Disabled before the scene loads, so a second click cannot start the load again.
        Layout.NewGame.Interactable = false;
        (State.isCanRejoin, State.isCanStartNewMatch, State.isTournament) = (false, true, false);
        State.SetPrevMatch(0);
        State.LoadNextScene("Menu");
    }

    protected override void OnCreate() => Inst = this;

    void OnSetOfflineFinalStatus()
    {
        var info = State.gameInfo;
        Layout.Scaled(1).ShowScores(info.UserFinalPoint, info.OppFinalPoint);
        Layout.Title.Text = win_loss ? "YOU WON" : $"{State.OppInfo.Name} WON";
        Layout.Question.Text = win_loss ? "WANT TO DEFEAT SAME OPPONENT AGAIN?" : "WANT TO TAKE REVENGE?";
        setPoint.Text = $"{info.UserFinalPoint}-{info.OppFinalPoint}";
        TableTennis_ScoreDetail.AssignRefrences(Layout.User.Name, Layout.Opponent.Name, Layout.User.Image, Layout.Opponent.Image);
        TableTennis_SoundManager.Inst.PlayOver(win_loss ? Sounds.Win : Sounds.Lose);
        // Started last, so that the capture begins with the texts already filled in.
        StartRoutine(ShareImage.instance.CaptureAndPreview(Layout.Preview));
    }
}
