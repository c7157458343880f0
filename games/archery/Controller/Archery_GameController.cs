/*
 * Sets the scene up for play once it has started, unless it was opened as the shell. After a
 * second, StartArchery clears the board, the scores and the control state that both modes share. A
 * match then goes on to StartMatch, which runs the opening camera and the user's first turn side
 * by side; a level calls Retrive and accepts touches at once.
 */
namespace SportsGame.Archery;

/// <summary>Runs a match or a campaign level: aim, wind, scoring, turns, sets and stars.</summary>
internal sealed partial class Archery_GameController : Component, IMatch
{
    public const int UserTurn = 1, ComputerTurn = 2;
    const float Sensitivity = 0.03f, RigSpeed = 0.4f, SecondsToFirstTouch = 4;
    const int MatchDistance = 50;

    public static Archery_GameController Inst = null!;

    /// <summary>The match's and the level's displays.</summary>
    public SceneObject PlayerModeOn = null!, PlayerModeOff = null!;

    public SceneObject GameStartCamera = null!;
    public Animator GameStartAnimation = null!, CamRoot = null!;

    public bool IsDecided { get; private set; }

    public bool IsResultShown { get; private set; }

    public bool IsCounted => State.Opening == Opening.Match;

    static GS State => GS.Inst;

    static Archery_SoundManager Sound => Archery_SoundManager.Inst;

    static PlayTimPop Pops => PlayTimPop.Inst;

    static bool InMatch => Level.Inst.openmultiplay;

    protected override void OnCreate()
    {
        Inst = this;
        Stored.SetString("SETWIND", "DD");
        Screen.FrameRate = 60;

        // The camera rides on the arrow, which moves in physics steps: one step a frame keeps the picture smooth.
        Time.Step = (float)Time.FrameLength;
    }

    protected override void OnStart()
    {
        if (State.Opening != Opening.Shell) StartRoutine(StartArchery());
    }

    /// <summary>
    /// The step belongs to the whole program, so the value from OnCreate would otherwise outlive
    /// this scene.
    /// </summary>
    protected override void OnDestroy() => Time.Step = Time.DefaultStep;

    IEnumerator<Wait> StartArchery()
    {
        yield return Wait.Seconds(1);
        Target_null();
        BowPosition();
        // At this speed the rig's swing clip of 0.4 seconds takes 0.4 / 0.4 = 1 second, the delay
        // after which Arrow asks for the zoom.
        CamRoot.Speed = RigSpeed;
        (PlayerModeOn.Active, PlayerModeOff.Active) = (State.GameMode, !State.GameMode);
        (state, ArrowStarCount, Curr_level) = (ControlState.Ideal, 0, State.Leveld);
        Destroy_All_Arrows();
        U1Point.Text = U2Point.Text = "0";
        Set.Text = "1";
        if (InMatch)
        {
            StartMatch();
            yield break;
        }

        Retrive(State.Leveld);
        TouchTrue();
    }

    void StartMatch()
    {
        Match.DrawSchedule();
        GameStartCamera.Active = true;
        StartRoutine(SetGameStartAnimation());
        (turn, Turnner.Text) = (UserTurn, user);
        StartRoutine(userTurn());
        LightRing(UserTurn);
        DrawStadium();
        Tar1(MatchDistance);
        // The opening camera goes after 2 of these 4 seconds, which leaves the user about 2 to
        // look before aiming.
        After(SecondsToFirstTouch, TouchTrue);
    }

    IEnumerator<Wait> SetGameStartAnimation()
    {
        GameStartAnimation.SetBool("GameStart", true);
        // As long as the opening clip, which ends at the main camera's place.
        yield return Wait.Seconds(2);
        GameStartCamera.Active = false;
        GameStartAnimation.SetBool("GameStart", false);
    }

    /// <summary>Shows the item of that number, counted from 1, and hides the others.</summary>
    static void ShowOnly(SceneObject[] items, int number)
    {
        // Number 2 leaves only items[1] active; 0, or a number past the end, hides them all.
        for (int i = 0; i < items.Length; i++) items[i].Active = i + 1 == number;
    }
}
