namespace SportsGame.Baseball;

/// <summary>The batting core, on the ball: it pitches, judges swings, keeps the clock and scores for the opponent.</summary>
internal sealed partial class BaseBall_Ball_Controller : Component
{
    public static BaseBall_Ball_Controller Inst = null!;

    /// <summary>The timing ring shrinks while this is set.</summary>
    public static bool throwball;

    // The ball, and where it flies. A launch point's position is the velocity that it gives.
    public Body3D Body = null!;
    public Model Leather = null!;
    public Trail Trail = null!;
    public Material GoldenMat = null!, DefualtMat = null!;
    public SceneObject target = null!, target_Gold1 = null!, target_Gold2 = null!;
    public SceneObject target_1 = null!, target_2 = null!, target_3 = null!, target_4 = null!, target_5 = null!;

    // The ballpark.
    public Animator anim = null!, pitcheridal = null!, CamAnim = null!, crowdanim = null!;
    public Particles WinPartical = null!;
    public SceneObject BowlerGoldenFire = null!;
    public SpareHelmet Helmet1 = null!, Helmet2 = null!;

    // The screen.
    public SceneObject GameUIPanel = null!, mainring = null!, HandDown = null!, TryAgain_Panel = null!;
    public SceneObject good = null!, great = null!, perfect = null!, amazing = null!;
    public SceneObject HomeRun_Img = null!, WinText = null!, TheGameText = null!;
    public SceneObject GoldenApprove = null!, GoldenHomeRun = null!, ContinuePanel = null!, _7Get = null!, _20Get = null!;
    public Label mph_speed = null!, Ball_Count = null!, Level = null!, Homerun_Count = null!;
    public Label playerRun = null!, ToWinText = null!, LevelText = null!, LIFECount = null!, ScoreText = null!;
    public Animator animscore = null!, GoldenHomeRunAnim = null!;

    public int Count = 1, level = 1, HitCount, HomeRun_Count, MissCount;
    public int TimeLeft = Tuning.MatchSeconds;

    /// <summary>The pitches counted since the level last rose.</summary>
    public int temp;

    /// <summary>The runs still needed to pass the announced score.</summary>
    public int opptotal;

    public float ball_speed, Swing, mph;
    public Vector3 startpos;

    /// <summary>Pitches are trials until the first hit: they fly straight and are not counted.</summary>
    public bool trya = true;

    /// <summary>The pitch is over: hit, missed, or cut short by the clock.</summary>
    public bool HITBall;

    /// <summary>The last pitch was not swung at.</summary>
    public bool gba;

    public bool ismissed, GameOver, WinAnim, GoldenBall, GoldenHit, get7click, lifegiven;

    /// <summary>The ball has left the pitcher's hand.</summary>
    public event Action? Pitched;

    /// <summary>The bat has met the ball, for so many runs.</summary>
    public event Action<int>? Struck;

    /// <summary>The ball has got past the batter; true if the bat was swinging just then.</summary>
    public event Action<bool>? Passed;

    public SceneObject ball => Owner;

    /// <summary>The player's runs in this match.</summary>
    public static int Runs
    {
        get => Stored.GetInt("Score");
        set => Stored.SetInt("Score", value);
    }

    protected override void OnStart() => Start();

    protected override void OnLateFrame()
    {
        ShrinkRing();
        ShowTarget();
        if (!BaseBall_Batsman.ishitted) return;

        try
        {
            if (GoldenBall) JudgeGoldenSwing(Transform.Position.Z);
            else JudgeSwing(Transform.Position.Z);
        }
        catch (Exception exception)
        {
            Report("<color=red>Error>></color>", exception);
        }
    }

    // A failure in one of the guarded steps gets the debug line that the team looks for, and is reported as any other.
    static void Report(string mark, Exception exception)
    {
        Log.Debug($"{mark}{exception}");
        Log.Exception(exception);
    }

    // Guards a routine's first slice, which runs at once when it is started; later slices fail as any routine does.
    static IEnumerator<Wait> StartGuarded(IEnumerator<Wait> steps, string mark)
    {
        bool more;
        try
        {
            more = steps.MoveNext();
        }
        catch (Exception exception)
        {
            Report(mark, exception);
            yield break;
        }

        while (more)
        {
            yield return steps.Current;
            more = steps.MoveNext();
        }
    }

    void ShrinkRing()
    {
        float scale = mainring.Transform.LocalScale.X;
        if (!throwball || scale == 0) return;

        mainring.Scaled(MathF.Max(0, scale - Tuning.RingShrink));
        HandDown.Active = true;
    }

    void ResetRing()
    {
        mainring.Scaled(1);
        HandDown.Active = false;
    }

    void HideBall()
    {
        ball.Scaled(0);
        Trail.Enabled = false;
    }

    void ReturnBall()
    {
        HideBall();
        Transform.Position = startpos;
    }

    static IEnumerator<Wait> CountUp(Label score, int no)
    {
        for (int i = 0; i < no; i++)
        {
            score.Text = $"{int.Parse(score.Text) + 1}";
            yield return Wait.Seconds(Tuning.CountingStep);
        }
    }
}
