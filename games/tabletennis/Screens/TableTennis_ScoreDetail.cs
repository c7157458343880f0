namespace SportsGame.TableTennis;

/// <summary>The score panel, and the buttons that hand the match back to the hub.</summary>
internal sealed class TableTennis_ScoreDetail : Component
{
    public static TableTennis_ScoreDetail Inst = null!;

    /// <summary>The serve hint.</summary>
    public required SceneObject SwipeAnim;

    /// <summary>Both names, pictures and points.</summary>
    public required MatchHeader _score_board;

    /// <summary>The games won.</summary>
    public required Label player_set, opp_set;

    /// <summary>Shows both players: the candidates in election mode.</summary>
    public static void AssignRefrences(Label UserName, Label OppoName, Image UserPic, Image OppoPic)
    {
        Match.User.ShowOn(UserName, UserPic, capitals: true);
        Match.Opponent.ShowOn(OppoName, OppoPic, capitals: true);
    }

    public static void PauseBtnClick() => Match.Pause();

    /// <summary>Records the result and returns to the dashboard.</summary>
    public static void Home()
    {
        Match.Record(TableTennis_Constant.win_loss);
        Match.GoHome();
    }

    /// <inheritdoc cref="Home"/>
    public static void GiveUpBtn() => Home();

    /// <summary>Records the result and asks for another match.</summary>
    public static void NewMatch()
    {
        Match.Record(TableTennis_Constant.win_loss);
        Match.Rematch();
    }

    /// <summary>Fills in both players, and notes the opponent's name for the result.</summary>
    public void UserOppNameDetail()
    {
        var (user, opponent) = (_score_board.User, _score_board.Opponent);
        AssignRefrences(user.Name, opponent.Name, user.Image, opponent.Image);
        TableTennis_GS.Inst.OppInfo.Name = opponent.Name.Text;
    }

    public void UpdateScore()
    {
        var info = TableTennis_GS.Inst.gameInfo;
        (_score_board.User.Score.Text, _score_board.Opponent.Score.Text) = ($"{info.UserScore}", $"{info.OppScore}");
        (player_set.Text, opp_set.Text) = ($"{info.UserFinalPoint}", $"{info.OppFinalPoint}");
    }

    protected override void OnCreate() => Inst = this;

    protected override void OnBackground(bool background)
    {
        Stored.Delete("practice");
        Stored.Save();
    }
}
