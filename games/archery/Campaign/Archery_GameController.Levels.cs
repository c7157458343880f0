namespace SportsGame.Archery;

// Setting a level up, and checking it after every release and every landing.
internal sealed partial class Archery_GameController
{
    /// <summary>Routes beyond this one choose a place, and leave it to the level to put a target there.</summary>
    const int LastPlacingRoute = 6;

    // The speeds of the chase camera's rig for steps 1 to 6, which suit it to the length of the flight.
    static readonly float[] FirstTargetRigSpeeds = [0.5f, 0.4f, 0.29f, 0.25f, 0.25f, 0.22f];
    static readonly float[] MovingTargetRigSpeeds = [0.5f, 0.4f, 0.29f, 0.25f, 0.22f, 0.19f];

    public int Tot_point, Curr_level, ArrowStarCount;
    public Label LevelTxt = null!, Level_pop_Txt = null!;
    public Animator Level_start_pop = null!;
    public SceneObject ExitBtn = null!;

    /// <summary>The stars of the display.</summary>
    public SceneObject[] Star = [];

    /// <summary>The level's first and second move are still to come.</summary>
    bool flag1 = true, flag2 = true;

    public void Retrive(int no_leve)
    {
        (LevelTxt.Text, Level_pop_Txt.Text) = (no_leve.ToString(), $"Level : {no_leve}");
        if (Stored.Has("TRAIN_SHOW")) StartRoutine(Lvl_anim());
        if (State.GameMode) return;

        if (no_leve == 0) SetUpTraining();
        if (LevelTable.Find(no_leve) is { } plan) SetUp(plan);
        State.StopShoot = State.check_Off = true;
        if (LevelTable.HasWind(no_leve)) ChangeWind();
        else ShowWind(false);
    }

    /// <summary>Counts the stars of the total so far.</summary>
    public void LevelPontSet()
    {
        if (LevelTable.Scored(State.Leveld) is not { } plan) return;

        ArrowStarCount = plan.StarsFor(total);
        for (int i = 0; i < ArrowStarCount; i++) Star[i].Active = true;
    }

    /// <summary>Starts the level's moves, and decides it if it is over.</summary>
    public void OnClick(int no)
    {
        if (IsDecided) return;

        int arrows = State.userinfo.arrow;
        if (no == 0 && arrows >= LevelTable.TrainingArrows)
        {
            IsDecided = true;
            Pops.StartRoutine(Pops.Training_win_scr());
        }

        if (LevelTable.Scored(no) is not { } plan) return;

        if (plan.Always is { } always) Start(always);
        if (plan.First is { } first && flag1)
        {
            Start(first);
            flag1 = false;
            return;
        }

        if (plan.Third is { } third && flag2 && arrows >= 3)
        {
            Start(third);
            flag2 = plan.RepeatsThird;
        }

        if (total >= plan.Target || arrows == LevelTable.Arrows) Decide(no, won: ArrowStarCount > 0);
    }

    /// <summary>After a while, takes the first target to the last place chosen, read as a point of the world.</summary>
    public IEnumerator<Wait> Wiat_Bord()
    {
        yield return Wait.Seconds(3);
        mainTarget[1].Position = start;
    }

    void CheckLevel()
    {
        LevelPontSet();
        if (!State.GameMode) OnClick(State.Leveld);
    }

    void SetUpTraining()
    {
        ExitBtn.Active = PlayerModeOff.Active = PlayerModeOn.Active = false;
        GS.All_Pop_Motion_Close(Pops.wind_main_logo);
        GS.All_Pop_Motion_Close(Pops.wind_text);
        GS.All_Pop_Motion_Close(Pops.Btn_pause);
        GS.All_Pop_Motion(Pops.training_msg);
        GS.All_Pop_Motion(Pops.HoldPlay);
    }

    void SetUp(LevelPlan plan)
    {
        ShootAt(plan.Group);
        Stadiuam(plan.Stadium);
        Tot_point = plan.Target;
        GetTotalPoints.Text = $"0 / {Tot_point}";
        if (plan.Holder == 1) Tar1(plan.Code);
        else if (plan.Holder != 0) Tar(plan.Holder, plan.Code);
    }

    IEnumerator<Wait> Lvl_anim()
    {
        yield return Wait.Seconds(0.1f);
        Level_start_pop.SetBool("Lvl", true);
        yield return Wait.Seconds(2);
        Level_start_pop.SetBool("Lvl", false);
    }

    void Start(Move move)
    {
        StartRoutine(Tar_Move(move.Route, move.Step));
        if (move.AtOnce != 0) Place(move.AtOnce);
    }

    IEnumerator<Wait> Tar_Move(int route, int step)
    {
        yield return Wait.Seconds(3);
        if (Placements.Step(route, step) is var (distance, place)) Choose(distance, place);
        if (route <= LastPlacingRoute) Place(route);
        if (route == 1) set_Anim_time(step);
        else set_Anim_Mul_Tar(step);
    }

    void set_Anim_time(int step) => CamRoot.Speed = FirstTargetRigSpeeds[step - 1];

    void set_Anim_Mul_Tar(int step) => CamRoot.Speed = MovingTargetRigSpeeds[step - 1];
}
