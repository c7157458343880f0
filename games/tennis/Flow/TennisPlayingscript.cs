namespace SportsGame.Tennis;

/// <summary>The conductor of the match: it sets the players up, starts each point and ends it.</summary>
internal sealed partial class TennisPlayingscript : Component
{
    public const string CirclingCameraTag = "CirculateCam";

    const int GamesInAMatch = 3, Stake = 100;
    const float FirstServeDelay = 2;

    public static TennisPlayingscript Inst = null!;

    /// <summary>The players' roots.</summary>
    public Transform _CurrentUser = null!, _OppUser = null!;

    /// <summary>Each player's two models, by gender.</summary>
    public TennisPlayerinfo[] _currentuser = [], _oppuser = [];

    public Image leftimg = null!, rightimg = null!;
    public Template TennisBallPrefeb = null!, PitchmarkPrefeb = null!;
    public Collider3D NetCollider = null!;

    /// <summary>Shows which way the user's shot is going.</summary>
    public Line ballRenderdir = null!;

    public Particles StrokeSparks = null!, BounceDust = null!;

    /// <summary>The shot meter, and its label for a miss and for each grade.</summary>
    public SceneObject Shot_slider = null!;

    public SceneObject[] shot_Type = [];

    /// <summary>The ball's contacts in this match.</summary>
    public int collide_count;

    public int BotLevel = 1;

    static TennisGS State => TennisGS.Inst;

    public Transform Root(bool isUser) => isUser ? _CurrentUser : _OppUser;

    /// <summary>The model that this side plays with.</summary>
    public TennisPlayerinfo Shown(bool isUser) => isUser ? _currentuser[_usergender] : _oppuser[_oppgender];

    public void StartGame()
    {
        // A match that was left half-way has not cleared up after itself.
        ResetGlobalVariable();
        ShowGameContent();
        TennisBasicStuff.SetCamera(CirclingCameraTag);
        rotatecamera = true;
        Gameselection();
    }

    /// <summary>Ends the opening's circling, and cuts to the camera of play.</summary>
    public static void Circulate_Cam_Off()
    {
        rotatecamera = false;
        TennisBasicStuff.SetCamera(Camera.MainTag);
    }

    /// <summary>The skill that <see cref="BotLevel"/> stands for. A match takes its own from the win schedule.</summary>
    public TennisSmartLevel FetchRobotSmartLevel() => BotLevel != 0 ? TennisSmartLevel.hard_level : TennisSmartLevel.medium_level;

    /// <summary>Shows the shot meter with that grade; no grade is a miss.</summary>
    public void Define_Shot_Label(TennisShotType x)
    {
        Shot_slider.Scaled(1);
        for (int i = 0; i < shot_Type.Length; i++) shot_Type[i].Scaled(i == (int)x ? 1 : 0);
        Shot_slider.PunchScale(0.2f).Over(0.3f).RealTime();
    }

    protected override void OnCreate()
    {
        Inst = this;
        _CurrentUser.Owner.Active = _OppUser.Owner.Active = false;
        foreach (var model in _currentuser.Concat(_oppuser)) model._animator.Owner.Active = false;
        Shot_slider.Scaled(0);
    }

    protected override void OnStart() => State.OppInfo.Gender = State.userInfo.Gender;

    protected override void OnDestroy() => Time.Scale = 1;

    void ShowGameContent()
    {
        TennisSoundManager.Inst.MuteUnmuteAudio(false);
        State.StartNewMatch(TennisGameMode.Practice, GamesInAMatch, Stake);

        var (user, opponent, game) = (State.userInfo, State.OppInfo, State.gameInfo);
        (_usergender, _oppgender) = ((int)user.Gender, (int)opponent.Gender);
        (game.Username, game.UserPPUrl, game.Oppname, game.OppPPUrl) = (user.Name, user.PicUrl, opponent.Name, opponent.PicUrl);
        _CurrentUser.Owner.Active = _OppUser.Owner.Active = true;
        Shown(isUser: true).Show(user.Side);
        Shown(isUser: false).Show(opponent.Side);

        TennisScorecard.Inst.Show_Score_Point(TennisCalls.Fault);
        ShowStoredPictures();

        Match.DrawSchedule();
        user.smartness = TennisSmartLevel.hard_level;
        opponent.smartness = BonceGameManager.Inst.BotProbability_Main != 0
            ? TennisSmartLevel.hard_level
            : TennisSmartLevel.easy_level;
    }

    // These stand until the score board puts up the hub's pictures.
    void ShowStoredPictures()
    {
        string own = Stored.GetString("isselect") == "" ? "Useravtar/1" : Stored.GetString("ImgPath");
        if (Stored.GetString("PhotoPic") != "true" && own != "") leftimg.Picture = Catalogue.Find<Picture>(own);
        rightimg.Picture = Catalogue.Find<Picture>(Stored.GetString("RImgPath"));
    }

    void Gameselection()
    {
        time_start_stop = true;
        TennisScorecard.Inst.score_board.Scaled(1);
        First_Service = State.curInningInfo.isMyService;
        State.gameInfo.Gameset = State.curInningInfo.targetSets;
        Serviceside = Rng.Chance(0.75f);
        ResetRandomPosition();
        SetPlayerspositions(Current_User_Pos, Opp_User_Pos);
        Play_Ready();
        After(FirstServeDelay, _gameStartWithServe);
    }

    void Play_Ready()
    {
        Circulate_Cam_Off();
        Serviceside = Root(First_Service).Position.X > 0;
        Swipe_detect = false;
        Turn = Hit = First_Service;
    }
}
