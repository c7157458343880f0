namespace SportsGame.Baseball;

// Hits, misses and the ball's reset after either.
internal sealed partial class BaseBall_Ball_Controller
{
    public const int HomeRunRuns = 7;
    const float DrivePower = 1.4f;

    static readonly string[] CallFlags = ["_3Run", "_1Run", "_7Run", "strike"];

    /// <summary>Whether the banner of a hit or a strike is up.</summary>
    public bool IsCallShown => Array.Exists(CallFlags, animscore.GetBool);

    public void _3Run() => Award(3, great, target_3, DrivePower);

    public void _1Run() => Award(1, good, target_4, DrivePower);

    public void _3Run_() => Award(3, great, target_1, DrivePower);

    public void _1Run_() => Award(1, good, target_5, DrivePower);

    public void HomeRun()
    {
        if (!Award(HomeRunRuns, perfect, target_2, power: 1)) return;

        Homerun_Count.Text = $"{++HomeRun_Count}";
        HomeRun_Img.Active = true;
        CamAnim.SetBool("homeanim", true);
        crowdanim.SetBool("homerun", true);
    }

    /// <summary>The swing came too late. It costs the pitch, not the match.</summary>
    public void missed()
    {
        if (HITBall || !ismissed) return;

        DropHelmet();
        ReturnBall();
        HITBall = true;

        // An extra life has started its one pitch by now; the next is the reset's to start, or none would come.
        lifegiven = false;
        StartRoutine(StopBall());
        LetOpponentScore();
        Passed?.Invoke(true);
    }

    /// <summary>Lets the outcome be seen, then fetches the ball and starts the next pitch.</summary>
    public IEnumerator<Wait> StopBall()
    {
        if (!HITBall) yield break;

        yield return Wait.Seconds(2);
        EndCall();
        yield return Wait.Seconds(2);
        ReadyBall();
        if (!GoldenHit && !lifegiven) StartRoutine(StartGuarded(wait(), "Error::"), nameof(wait));
    }

    /// <summary>Counts runs that are already stored up in the header.</summary>
    public IEnumerator<Wait> Scor_Anim(int no)
    {
        StartRoutine(CountUp(playerRun, no));
        yield return Wait.Seconds(Tuning.CountingStep);
        _7Get.Active = false;
    }

    // The depth is sampled once a frame on purpose: which window a pitch lands in is the luck of the game.
    void JudgeSwing(double z)
    {
        if (z is <= HitWindows.First and >= HitWindows.Last)
        {
            foreach (var (from, to, award) in HitWindows.All)
            {
                if (z > from || z < to) continue;

                award(this);
                ismissed = lifegiven = GoldenHit = trya = false;
            }
        }
        else if (z <= HitWindows.Missed)
        {
            ismissed = true;
            GoldenHit = false;
            missed();
        }
    }

    bool Award(int runs, SceneObject label, SceneObject launchPoint, float power)
    {
        if (!Launch(label, launchPoint.Transform.Position * power)) return false;

        AddRuns(runs);
        animscore.SetBool($"_{runs}Run", true);
        Struck?.Invoke(runs);
        return true;
    }

    bool Launch(SceneObject label, Vector3 velocity)
    {
        if (HITBall || ismissed) return false;

        HitCount++;
        HITBall = label.Active = Body.UseGravity = true;
        Body.Velocity = velocity;
        StartRoutine(StopBall());
        return true;
    }

    void AddRuns(int runs)
    {
        Runs += runs;
        opptotal -= runs;
        StartRoutine(Scor_Anim(runs));
        LetOpponentScore();
    }

    bool DropHelmet()
    {
        var helmet = MissCount switch { 2 => Helmet1, 1 => Helmet2, _ => null };
        helmet?.Drop();
        return helmet is not null;
    }

    void EndCall()
    {
        if (HitCount != Tuning.HitsToGolden) GoldenBall = false;
        BowlerGoldenFire.Active = false;
        CamAnim.SetBool("homeanim", false);
        foreach (string flag in CallFlags) animscore.SetBool(flag, false);
    }

    void ReadyBall()
    {
        animscore.SetBool("win", false);
        crowdanim.SetBool("homerun", false);
        Leather.Material = HitCount == Tuning.HitsToGolden ? GoldenMat : DefualtMat;
        ResetRing();
        ScoreText.Text = "";
        good.Active = great.Active = amazing.Active = perfect.Active = false;
        ismissed = HITBall = BaseBall_Batsman.ishitted = Body.UseGravity = false;
        Body.Stop();
        ReturnBall();
    }
}
