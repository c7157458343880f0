namespace SportsGame.Badminton;

/// <summary>Points and sets. Every rally gives a point, its winner serves, and no lead of two is needed.</summary>
internal sealed class ScoreManager : Component
{
    public static ScoreManager Instance = null!;

    public required Label Player_Score_Txt, AI_Score_Txt;
    public required Image[] Player_Round_Img, AI_Round_Img;
    public required Picture? Player_Round_Win_Img, Player_Round_Empty_Img, AI_Round_Win_Img, AI_Round_Empty_Img;

    /// <summary>Whether a rally is live, so that a landing counts.</summary>
    public bool Is_Game_Active;

    public int Max_Point_In_Single_Round = Tuning.PointsInASet, Max_Rounds = Tuning.SetsToWin;
    public int Player_Score, AI_Score, Player_Number_Of_Sets_Win, AI_Number_Of_Sets_Win;

    /// <summary>A point has been counted, with its set if it won one: true if it is the player's.</summary>
    public event Action<bool>? Scored;

    public static void Set_Round_Imgs(Image[] marks, int count, Picture? empty, Picture? won)
    {
        for (int i = 0; i < marks.Length; i++) marks[i].Picture = i < count ? won : empty;
    }

    public static void Reset_Player_And_AI()
    {
        PlayerController.Instance.Reset_Player_Position();
        AIManager.Instance.Reset_AI_Position();
    }

    public void Player_Point() => Award(PlayerController.Instance, ref Player_Score);

    public void AI_Point() => Award(AIManager.Instance, ref AI_Score);

    /// <summary>Ends the set, or the match, if a side has reached the limit.</summary>
    public void Check_Round()
    {
        Trajectory.Instance.Hide_Trajectory_Sprite();
        if (Player_Score == Max_Point_In_Single_Round) EndSet(++Player_Number_Of_Sets_Win, playerWon: true);
        if (AI_Score == Max_Point_In_Single_Round) EndSet(++AI_Number_Of_Sets_Win, playerWon: false);
    }

    /// <summary>Shows the sets won on a row of marks for each side.</summary>
    public void ShowSets(Image[] playerMarks, Image[] computerMarks)
    {
        Set_Round_Imgs(playerMarks, Player_Number_Of_Sets_Win, Player_Round_Empty_Img, Player_Round_Win_Img);
        Set_Round_Imgs(computerMarks, AI_Number_Of_Sets_Win, AI_Round_Empty_Img, AI_Round_Win_Img);
    }

    public void Reset_Points()
    {
        (Player_Score, AI_Score) = (0, 0);
        ShowPoints();
    }

    /// <summary>Clears the points and the marks, and makes the rally live.</summary>
    public void ResetScore()
    {
        Reset_Points();
        Is_Game_Active = true;
        Set_Round_Imgs(Player_Round_Img, 0, Player_Round_Empty_Img, Player_Round_Win_Img);
        Set_Round_Imgs(AI_Round_Img, 0, AI_Round_Empty_Img, AI_Round_Win_Img);
    }

    protected override void OnCreate() => Instance = this;

    protected override void OnStart() => ShowSets(Player_Round_Img, AI_Round_Img);

    void Award(Competitor scorer, ref int points)
    {
        if (!Is_Game_Active) return;

        Is_Game_Active = false;
        points++;
        ShowPoints();
        Reset_Player_And_AI();
        StartRoutine(scorer.Set_Serve());
        Check_Round();
        Scored?.Invoke(scorer is PlayerController);
    }

    void EndSet(int setsWon, bool playerWon)
    {
        ShowSets(Player_Round_Img, AI_Round_Img);
        if (setsWon == Max_Rounds) UIManager.Instance.OnGameComplete(playerWon);
        else UIManager.Instance.OnSetComplete();
    }

    void ShowPoints() => (Player_Score_Txt.Text, AI_Score_Txt.Text) = ($"{Player_Score}", $"{AI_Score}");
}
