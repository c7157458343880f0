namespace SportsGame.Tennis;

/// <summary>The scorer and the score board.</summary>
internal sealed partial class TennisScorecard : Component
{
    const string SurfaceKey = "ground";
    const float ResultDelay = 1;

    public static TennisScorecard Inst = null!;

    public SceneObject score_board = null!;

    /// <summary>The score of this game, the games won and the names.</summary>
    public Label UserScore = null!, OppScore = null!, UserPoint = null!, OppPoint = null!, UserName = null!, OppName = null!;

    public Image _userProfile = null!, _oppProfile = null!;

    /// <summary>The badges that mark the server.</summary>
    public SceneObject Userserve = null!, Oppserve = null!;

    /// <summary>The ground round the court, the apron beyond it, and the court.</summary>
    public Model Ground = null!, Ground2 = null!, Court = null!;

    /// <summary>The surface that the court shows.</summary>
    public CourtSurface Surface = CourtSurface.SceneDefault;

    /// <summary>The match has been decided, and its last point announced.</summary>
    public bool isResultDeclare;

    Contestant user, opponent;

    static TennisGameInfo Info => TennisGS.Inst.gameInfo;

    /// <summary>Whether either side has won enough games.</summary>
    public static bool win_deaclaration() => Math.Max(Info.UserFinalPoint, Info.OppFinalPoint) == Info.GamesToWin;

    /// <summary>Gives the point to the side that is not out.</summary>
    public void ScoreCalculation()
    {
        ref int winner = ref who_out ? ref Info.OppScore : ref Info.UserScore;
        ref int loser = ref who_out ? ref Info.UserScore : ref Info.OppScore;
        if (loser == TennisGameInfo.Advantage)
        {
            loser = 40;
        }
        else
        {
            Count(who_out ? Info._oppofflinedata : Info._userofflinedata);
            if (winner >= 40 && winner > loser) WinGame();
            else winner = TennisBasicStuff.ScoreAndPointUpdate(winner);
        }

        TennisSoundManager.Inst.PlaySFX(TennisBasicStuff.FetchClipIndex());
    }

    /// <summary>Fills in both players, or their candidates in election mode.</summary>
    public void AssignRefrences(Label UserName, Label OppoName, Image UserPic, Image OppoPic)
    {
        user.ShowOn(UserName, UserPic);
        opponent.ShowOn(OppoName, OppoPic);
    }

    protected override void OnCreate()
    {
        Inst = this;
        score_board.Scaled(0);
        _bottomscore.Active = Userserve.Active = Oppserve.Active = false;
        (user, opponent) = (InCapitals(Match.User), InCapitals(Match.Opponent));
        (TennisGS.Inst.userInfo.Name, TennisGS.Inst.OppInfo.Name) = (user.Name, opponent.Name);

        static Contestant InCapitals(Contestant side) =>
            side.IsCandidate ? side with { Name = side.Name.ToUpperInvariant() } : side;
    }

    protected override void OnStart()
    {
        ground_type(gound_type);
        StartRoutine(SwipeToServe(PromptDelay, ServePrompt));
    }

    protected override void OnFrame() => AssignRefrences(UserName, OppName, _userProfile, _oppProfile);

    static void Count(TennisofflineWindata winner)
    {
        winner.TotalPoints++;
        if (Ace_Check) winner.Aces++;
        if (ServiceCount == 2) winner.DoubleFault++;
    }

    void WinGame()
    {
        if (who_out) Info.OppFinalPoint++;
        else Info.UserFinalPoint++;
        Info.UserScore = Info.OppScore = 0;
        Service_Change = true;
        First_Service = !First_Service;
        if (who_out) return;

        Celebration.Burst();
        TennisSoundManager.Inst.PlayBG(TennisSounds.Cheer);
    }

    /// <summary>Lays the surface. It is stored while the match lasts, so a match cut short leaves it to the next.</summary>
    void ground_type(int ground_type)
    {
        int number = Stored.GetInt(SurfaceKey, ground_type);
        if (CourtSurface.Numbered(number) is { } surface && surface != Surface) (Surface = surface).Lay(Court, Ground, Ground2);
        Stored.SetInt(SurfaceKey, number);
        Stored.Save();
    }

    void RelodGame()
    {
        _bottomscore.Active = false;
        score_board.Scaled(0);
        TennisPlayingscript.Inst.ResetPlayerAnimator(isBoth: true, isUser: true);
        win_loss = Info.UserFinalPoint >= Info.OppFinalPoint;
        (Info._userofflinedata.Winset, Info._oppofflinedata.Winset) = (Info.UserFinalPoint, Info.OppFinalPoint);
        After(ResultDelay, OfflineGameResult);
        Stored.Delete(SurfaceKey);
        Stored.Save();
    }

    static void OfflineGameResult()
    {
        TennisGameResult.Inst.OnCheckFinalStatus(TennisBasicStuff.GettempdataOffline());
        ResetGlobalVariable();
    }
}
