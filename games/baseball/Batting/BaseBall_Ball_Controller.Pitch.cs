/*
 * Runs a pitch as a chain of routines: wait counts it, winds up and draws its speed, then starts
 * MoveToSwingTarget, which moves the ball frame by frame while OnLateFrame judges a swing by the
 * ball's depth. The outcome decides who starts the next pitch: StopBall after a plain hit or a
 * judged miss, AfterTrialPitch or AfterUnansweredPitch when no swing was judged. Only one of them
 * may do so, or two pitches would run at once on the same fields.
 */
namespace SportsGame.Baseball;

// From the wind-up to the end of the ball's flight.
internal sealed partial class BaseBall_Ball_Controller
{
    // A pitch is as fast as a throw at 8 degrees would need to be, but rises at 6 only, so it drops on the batter.
    const float Sin16 = 0.27563736f, Cos6 = 0.9945219f, Sin6 = 0.10452846f;
    const float KilometresOfAMile = 1.609f;

    /// <summary>One pitch: the count, the wind-up, the release and the follow-through.</summary>
    public IEnumerator<Wait> wait()
    {
        const float Settling = 1.2f;
        if (!trya) CountPitch();
        yield return Wait.Seconds(1);

        anim.SetBool("throw", true);
        yield return Wait.Seconds(Settling);
        pitcheridal.Speed = 0;
        yield return Wait.Seconds(Tuning.WindUp - Settling);

        ball.Scaled(GoldenBall ? Tuning.GoldenBallScale : Tuning.BallScale);
        ball_speed = Rng.Range(Tuning.SlowestPitch, Tuning.Bounds(level).Speed);
        _20Get.Active = _7Get.Active = false;
        Ball_Count.Text = $"{Count}";
        StartRoutine(MoveToSwingTarget(Transform, target.Transform.Position));
        yield return Wait.Seconds(0.2f);

        anim.Speed = 0;
        yield return Wait.Seconds(0.5f);
        anim.Speed = 1;
        anim.SetBool("throw", false);
    }

    /// <summary>Flies the ball frame by frame, sees to a pitch that was not hit, and shows its speed.</summary>
    public IEnumerator<Wait> MoveToSwingTarget(Transform source, Vector3 point)
    {
        // Clearing pr lets the batsman take clicks; it is set again when the flight ends.
        gba = BaseBall_GamePlayManager.pr = false;
        throwball = Trail.Enabled = true;
        Level.Text = $"{level}";
        float widest = Tuning.Bounds(level).Swing;
        Swing = trya ? 0 : Rng.Range(-widest, widest);

        float distance = Vector3.Distance(source.Position, point), gravity = MathF.Abs(Physics3D.Gravity.Y);
        float speed = MathF.Sqrt(distance * gravity / Sin16), forward = speed * Cos6, upward = speed * Sin6;
        float duration = distance / forward, clock = 0;
        source.LookAt(point);
        Pitched?.Invoke();

        for (float elapsed = 0; elapsed < 0.99f * duration;)
        {
            // Speed only stretches time, so the path keeps its shape: at ball_speed 0.4 the factor
            // is 0.7, and a flight of 1 second takes about 1.4. Here elapsed is flight time and
            // clock is game time.
            float step = Time.Delta * (0.5f + 0.5f * ball_speed), rise = step * (upward - gravity * elapsed);
            // The sideways drift is a multiple of the rise, so it turns back as the ball falls.
            source.Translate(new Vector3(Swing * rise, rise, step * forward));
            elapsed += step;
            clock += Time.Delta;
            yield return Wait.Frame;
        }

        throwball = false;
        BaseBall_GamePlayManager.pr = true;
        // Read before the waits below, during which a reset may clear both flags.
        bool untouched = !BaseBall_Batsman.ishitted && !HITBall;
        if (untouched) Passed?.Invoke(false);
        if (trya) yield return Wait.For(StartRoutine(AfterTrialPitch()));
        else if (untouched) yield return Wait.For(StartRoutine(AfterUnansweredPitch()));

        // Metres a second to miles an hour: 18 metres in 1.5 seconds is 43.2 km/h, shown as 26.8.
        mph = distance * 3.6f / (clock % 60) / KilometresOfAMile;
        mph_speed.Text = $"{mph:F1}";
        yield return Wait.Seconds(2);
        if (!gba && !GameOver) EndGoldenTurn();
        mph_speed.Text = "...";
        Ball_Count.Text = $"{Count}";
    }

    /// <summary>
    /// Runs before the speed is drawn, so the sixth counted pitch already flies at the new level.
    /// </summary>
    void CountPitch()
    {
        Count++;
        if (++temp < Tuning.PitchesOfALevel) return;

        temp = 0;
        level++;
        animscore.SetBool("levelup", true);
    }

    IEnumerator<Wait> AfterTrialPitch()
    {
        HideBall();
        yield return Wait.RealSeconds(1);

        pitcheridal.Speed = 1;
        TryAgain_Panel.Active = false;
        ReturnBall();
        ResetRing();
        LetOpponentScore();
        // With the second above this makes 3.2, less than the 4 after which StopBall clears
        // HITBall; a longer wait could start a second pitch after a miss.
        yield return Wait.RealSeconds(2.2f);

        EndGoldenTurn();
        BowlerGoldenFire.Active = GoldenHit = false;
        Leather.Material = DefualtMat;

        // After a swing and a miss, the ball's reset starts the next pitch.
        if (!HITBall) StartRoutine(wait());
    }

    IEnumerator<Wait> AfterUnansweredPitch()
    {
        ReturnBall();
        gba = MissCount != 1;
        LetOpponentScore();
        pitcheridal.Speed = 1;
        if (DropHelmet()) Leather.Material = DefualtMat;
        ResetRing();
        yield return Wait.RealSeconds(3);

        animscore.SetBool("strike", false);
        ScoreText.Text = "";
        GoldenHit = GoldenBall = GoldenApprove.Active = BowlerGoldenFire.Active = false;
        yield return Wait.Seconds(2);

        EndGoldenTurn();
        StartRoutine(wait());
    }

    /// <summary>
    /// Without the return to 0, ReadyBall would keep choosing the golden material until the next
    /// hit.
    /// </summary>
    void EndGoldenTurn()
    {
        if (HitCount == Tuning.HitsToGolden) HitCount = 0;
        GoldenBall = false;
    }
}
