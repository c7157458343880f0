namespace SportsGame.Hub;

/// <summary>The short search that presents the computer opponent as somebody found online, and loads the game.</summary>
public sealed partial class MatchMaking : Component
{
    internal const string Searching = "FinddindAnOpponent", AtRest = "Ideal", SearchingText = "Finding an opponent...";

    const float RollInterval = 0.2f, CardSize = 200, ElectionCardSize = 150;
    const int ShuffleTicks = 10;

    static readonly Game[] SearchOrder =
    [
        Game.FreeKick, Game.FingerSoccer, Game.Bowling, Game.Tennis, Game.Reversi, Game.Checkers, Game.TableTennis,
        Game.Baseball, Game.Archery, Game.Pool, Game.Badminton, Game.HeadSoccer,
    ];

    /// <summary>The search of the dashboard that was loaded last.</summary>
    public static MatchMaking Inst = null!;

    internal Animator AnimPanel = null!;
    internal AvatarCard SpotkickP1 = null!, SpotkickP2 = null!;
    internal Label FindResultText = null!, GameTitle = null!, UserCaption = null!, OppoCaption = null!;
    internal SceneObject PortraitGameLoding = null!, ExitPopup = null!, CancelButton = null!;

    /// <summary>Where the two cards stand, in normal play and in election mode.</summary>
    internal SceneObject DummyuserNor = null!, DummyOppoNor = null!, DummyuserUS = null!, DummyOppoUS = null!;

    /// <summary>The pool of opponents. A picture's name is its owner's too.</summary>
    static IReadOnlyList<string> UserOppo => Avatars.Names;

    static BonceGameManager State => BonceGameManager.Inst;
    static SpotkickPortraitScreen Upright => SpotkickPortraitScreen.Inst;

    /// <summary>Starts a search for the game whose running flag is set; for basketball if none is.</summary>
    public void StartMatchMaking()
    {
        var game = State.Running.FirstOf(SearchOrder) ?? Game.Basketball;
        BonceSoundManager.inst.PlayMatchMeking();
        OppoUS.Picture = DrawOpponent(below: 344);
        Every(RollInterval, USDefault, first: RollInterval);
        State.isAnyGamePlayed = true;
        USDataOff.Active = State.isuselectionmod;
        SpotkickP1.Element.Size = SpotkickP2.Element.Size = new(State.isuselectionmod ? ElectionCardSize : CardSize);
        Owner.Scaled(1);
        PlaceCards();
        GameTitle.Text = game.Facts.Title;
        (UserCaption.Text, OppoCaption.Text) = (State.isuselectionmod ? "" : Stored.GetString("UserName"), "");
        ShowStatus(SearchingText);

        // A search that was cancelled in its last second has already turned and covered the screen.
        PortraitGameLoding.Active = false;
        Screen.Orientation = game == Game.FreeKick ? Orientation.Portrait : Orientation.Landscape;

        if (game is Game.HeadSoccer or Game.Basketball) SearchForAHead(game);
        else SearchWithCards(game.Facts);
    }

    /// <summary>Announces the opponent, and stops the card's re-roll.</summary>
    public void StopSearchOppo()
    {
        StartRoutine(FindResultTextChange());
        CancelTimer(nameof(SetUserOppoimage));
    }

    /// <summary>Announces the opponent, and stops either kind of re-roll.</summary>
    public void StopArcheryOppoSearch()
    {
        StopSearchOppo();
        CancelTimer(nameof(SetArcheryOppo));
    }

    /// <summary>Shows the question whether to leave the search.</summary>
    public void OpenPopup() => ExitPopup.Active = true;

    /// <summary>Leaves the search: the played counts are taken back, and the dashboard is loaded afresh.</summary>
    public void StopMatchMaking()
    {
        Halt();
        ManageProfileGloble.Inst.DecreaseCounterFromBoolean();
        ManageProfileGloble.Inst.ExitScreenYesBtnClick();
    }

    public void AnimStart() => Animate(Searching);

    public void AnimReset() => Animate(AtRest);

    /// <summary>Shows the two avatar cards, searching.</summary>
    public void SetFindOpponentUI()
    {
        P1.Active = P2.Active = false;
        SpotkickP1.Owner.Active = SpotkickP2.Owner.Active = true;
        AnimStart();
    }

    /// <summary>Stops every stage of the search, the scene load included.</summary>
    internal void Halt()
    {
        StopAllRoutines();
        CancelAllTimers();
        OpponentCount = ShuffleTicks;
    }

    internal void Cancel()
    {
        Halt();
        AnimReset();
        OpenPopup();
    }

    internal void TurnScreen(bool isPortrait)
    {
        Screen.Orientation = isPortrait ? Orientation.Portrait : Orientation.Landscape;
        PortraitGameLoding.Active = isPortrait;
    }

    protected override void OnCreate() => Inst = this;

    protected override void OnEnable() => OppoUS.Picture = DrawOpponent(below: 344);

    protected override void OnFrame() => PlaceCards();

    static Picture? Opponent(int index) => Catalogue.Picture("UserImages/" + UserOppo[index]);

    static Picture? DrawOpponent(int below) => Opponent(Rng.Range(0, below));

    void PlaceCards()
    {
        SpotkickP1.Transform.Position = (State.isuselectionmod ? DummyuserUS : DummyuserNor).Transform.Position;
        SpotkickP2.Transform.Position = (State.isuselectionmod ? DummyOppoUS : DummyOppoNor).Transform.Position;
    }

    void Animate(string state)
    {
        AnimPanel.Play(state);
        Upright.AnimPanel.Play(state);
    }

    void ShowStatus(string text) => FindResultText.Text = Upright.FindingOpponets.Text = text;

    IEnumerator<Wait> FindResultTextChange()
    {
        ShowStatus("Opponent Found");
        if (!State.isuselectionmod) OppoCaption.Text = SpotkickP2.Picture?.Name ?? "";
        SpotkickP2.Owner.PunchScale(0.15f).Over(0.4f);
        yield return Wait.Seconds(1);
        ShowStatus("Loading Match...");
    }
}
