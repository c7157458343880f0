namespace SportsGame.Archery;

// Judging a set, and what comes after it.
internal sealed partial class Archery_GameController
{
    const int LastSet = 3, ThirdSetTarget = 3;

    static readonly int[] Stad_online = [1, 2, 3, 4];

    /// <summary>The totals of the sets that have been judged. A shoot-off counts towards the third.</summary>
    public readonly List<(int User, int Opponent)> SetScores = [];

    /// <summary>The verdicts on the set pop-up.</summary>
    public SceneObject Win = null!, Draw = null!, Lose = null!;

    public Label UserScore = null!, OpponentScore = null!, SetLabel = null!;

    /// <summary>Each set's cup and its empty place, for the user and for the opponent.</summary>
    public SceneObject[] uc = [], oc = [], uc_fail = [], oc_fail = [];

    /// <summary>Takes all the cups off the display, and brings their empty places back.</summary>
    public void ResetCup()
    {
        foreach (var cup in uc.Concat(oc)) cup.Active = false;
        foreach (var place in uc_fail.Concat(oc_fail)) place.Active = true;
    }

    int Lead(int set) => Math.Sign(SetScores[set - 1].User - SetScores[set - 1].Opponent);

    void WinCondition()
    {
        if (ArrowValue.Text != "2") return;

        int set = int.Parse(Set.Text);
        if (SetScores.Count == set) SetScores.RemoveAt(set - 1);
        SetScores.Add((total, total1));
        int lead = Lead(set);
        ShowSet(set, lead);

        // Two sets decide unless the second is drawn or levels the match.
        IsDecided = lead != 0 && (set == LastSet || (set == 2 && Lead(1) != -lead));
        StartRoutine(set == 1 ? SetPopClose1() : set == 2 ? SetPopClose2() : IsDecided ? SetPopClose3() : Free_Hit_Short());
    }

    void ShowSet(int set, int lead)
    {
        uc[set - 1].Active = uc_fail[set - 1].Active = lead >= 0;
        oc[set - 1].Active = oc_fail[set - 1].Active = lead <= 0;
        (Win.Active, Draw.Active, Lose.Active) = (lead > 0, lead == 0, lead < 0);
        (UserScore.Text, OpponentScore.Text, SetLabel.Text) = (total.ToString(), total1.ToString(), $"Set-{set}");
        Sound.PlayOver(lead < 0 ? Sounds.Denied : Sounds.Point);
        Pops.SetPop();
    }

    IEnumerator<Wait> SetPopClose1()
    {
        DrawStadium();
        Tar1(MatchDistance);
        TimerFlag1 = true;
        yield return Wait.Seconds(2);
        BeginSet(2);
        yield return Wait.Seconds(1);
        ChangeWind();
    }

    IEnumerator<Wait> SetPopClose2()
    {
        yield return Wait.Seconds(2);
        if (IsDecided)
        {
            StartRoutine(SetPopClose3());
            yield break;
        }

        SetUpLastRange();
        BeginSet(LastSet);
        yield return Wait.Seconds(0.6f);
        ChangeWind();
    }

    /// <summary>The shoot-off: one more arrow each, on top of the third set's totals.</summary>
    IEnumerator<Wait> Free_Hit_Short()
    {
        SetUpLastRange();
        Pops.SetPopClos();
        yield return Wait.Seconds(0.6f);
        ChangeWind();
    }

    void SetUpLastRange()
    {
        ShootAt(ThirdSetTarget);
        DrawStadium();
        Tar(ThirdSetTarget, 1);
    }

    void BeginSet(int set)
    {
        Pops.SetPopClos();
        (Set.Text, ArrowValue.Text) = (set.ToString(), "1");
        U1Point.Text = U2Point.Text = "0";
        total = total1 = 0;
    }

    void DrawStadium() => Stadiuam(Rng.Pick(Stad_online));
}
