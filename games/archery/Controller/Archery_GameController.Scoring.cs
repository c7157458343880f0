/*
 * Turns the distance in Dist into points and shows them. UpdateUI starts the work: GetPoint looks
 * up the points, starts the effects as routines and adds the points, through HandOver in a match
 * and straight to total otherwise. Dist has to be set before UpdateUI runs, since nothing here
 * measures it. The totals change at once, while most of the display follows up to three seconds
 * later.
 */
namespace SportsGame.Archery;

// What follows when an arrow lands.
internal sealed partial class Archery_GameController
{
    /// <summary>The user's and the computer's points in this set; in a level, the user's in all.</summary>
    public int total, total1;

    public Label Play_Type = null!, PointTxt = null!, Score = null!, GetTotalPoints = null!, ArrowText = null!;
    public Label U1Point = null!, U2Point = null!;
    public Animator Zoomanimation = null!, miss_point = null!;
    public SceneObject Display_PlaytypeAnim = null!, Target10_blink = null!;

    /// <summary>The highlights and the numbers of 1 to 10 points.</summary>
    public SceneObject[] ringList = [], _1To10_NoPop = [];

    /// <summary>Beyond this mark the camera lets the arrow go on alone.</summary>
    public Transform Get_Obj_Pos = null!;

    /// <summary>Scores the arrow that has landed.</summary>
    public void UpdateUI()
    {
        State.userinfo.arrow++;
        // GetPoint does more than look up a number: it adds the points and starts the effects. It
        // may therefore run only once for an arrow, and has to come before CheckLevel and the
        // score label.
        PointTxt.Text = $"You Get {GetPoint(Dist)} Point";
        After(2, PointDisplay);
        CheckLevel();
        Score.Text = total.ToString();
    }

    /// <summary>Wipes the score and its display.</summary>
    public void TextEmpty()
    {
        (State.userinfo.arrow, Dist, total, PointTxt.Text) = (0, 0, 0, "Pont :");
        GetTotalPoints.Text = ArrowText.Text = DistTxt.Text = "0";
    }

    int GetPoint(float distance)
    {
        int points = Rings.Points(distance);
        if (points == 0) ShowMiss();
        else ShowHit(distance);

        StartRoutine(Pop(points, Rings.Praise(distance).Effect));
        if (!State.GameMode) StartRoutine(Set_Wind_On_Begin());
        if (State.userinfo.Tutorial == 0 && !Stored.Has("WIND_OBJECT")) StartRoutine(Train_wind_scr());
        StartRoutine(BlinkRing(points));
        if (InMatch) HandOver(points);
        else total += points;
        return points;
    }

    void ShowHit(float distance)
    {
        // A miss may have left this animation at speed 0.
        Zoomanimation.Speed = 1;
        Arrow.Inst.Strike();
        Play_Type.Text = Rings.Praise(distance).Text;
        Sound.PlaySFX(Sfx.Strike);
    }

    void ShowMiss()
    {
        Arrow.Inst.Rendr_obj.Active = false;
        Sound.PlaySFX(Sfx.Miss);
        // Until Game_point is set, a miss only hides the arrow and plays its sound. noPopFun sets
        // it about 1.7 seconds after a landing: 0.7 in Pop and 1 more.
        if (!State.Game_point) return;

        Zoomanimation.Speed = 0;
        miss_point.SetBool("miss", true);
        After(1, MissPoint_Close);
    }

    void MissPoint_Close() => miss_point.SetBool("miss", false);

    void PointDisplay()
    {
        GetTotalPoints.Text = $"{total} / {Tot_point}";
        ArrowText.Text = $"{State.userinfo.arrow} / {LevelTable.Arrows}";
    }

    void UserPointDisplay() => U1Point.Text = total.ToString();

    void RobotPointDisplay() => U2Point.Text = total1.ToString();

    IEnumerator<Wait> Pop(int points, int praise)
    {
        yield return Wait.Seconds(0.7f);
        // Zero points stay silent here because ShowMiss has already played the sound of a miss.
        if (points > 0) Sound.PlaySFX(points == Rings.Best ? praise : Sfx.Score(points));
        if (points >= Rings.Best - 1) Crowd.Cheer();
        Display_PlaytypeAnim.Active = points == Rings.Best;
        ShowOnly(_1To10_NoPop, points);
        After(1, noPopFun);
        if (State.check_Off) After(3, Stop_Shoot_Timer);
    }

    void noPopFun()
    {
        State.Game_point = true;
        ShowOnly(_1To10_NoPop, 0);
        Display_PlaytypeAnim.Active = false;
    }

    /// <summary>
    /// Outside a match, CanShoot needs this to be true. SendArrow clears it at the release, and
    /// with check_Off set it returns about 3.7 seconds after the landing.
    /// </summary>
    static void Stop_Shoot_Timer() => State.StopShoot = true;

    IEnumerator<Wait> BlinkRing(int points)
    {
        // Stays off for about 2.9 seconds, the wait of 2 and the highlight's 0.9, until BlinkOff
        // turns it on again.
        Target10_blink.Active = false;
        yield return Wait.Seconds(2);
        ShowOnly(ringList, points);
        After(0.9f, BlinkOff);
    }

    void BlinkOff()
    {
        ShowOnly(ringList, 0);
        Target10_blink.Active = true;
    }

    static void Destroy_All_Arrows()
    {
        // The list is emptied only after the loop, so that it does not change while it is walked
        // and keeps no destroyed arrow.
        foreach (var arrow in Bow.Inst.arrows) arrow.Owner.Destroy();
        Bow.Inst.arrows.Clear();
    }
}
