/*
 * Runs each timed power as a routine that raises its own flag and the shared isPowerRunning,
 * drains the button's shade, shows the effect, then undoes it and lowers the flags. IsSlotFree
 * refuses another timed power while isPowerRunning is up. OnFrame does the work that needs every
 * frame: ResizeGoal while a goal flag is up, and WalkUserOut until the user is clear and
 * FreezePower can start.
 */
namespace SportsGame.HeadSoccer;

// What the five timed powers do, from their start to their end.
internal sealed partial class PowerUpManager
{
    /// <summary>The trigger that makes ice break.</summary>
    public const string Shatter = "Destroy";

    /// <summary>
    /// PowerSeconds matches the shade: a full one loses 0.025 every 0.125 s, so it empties in 40
    /// steps, or 5 s. Change them together.
    /// </summary>
    const float WindUp = 0.1f, PowerSeconds = 5, ShatterSeconds = 1;
    const float ClearOfWall = 5.7f, GoalGrowthRate = 10;

    /// <summary>The wall of ice across the user's goal. Its first child is the solid part.</summary>
    public required Animator FreezePowerObject;

    public required SceneObject FireballPowerObject, BallTrailObject;

    /// <summary>Shows where the ball will come back.</summary>
    public required SceneObject GhostBall;

    /// <summary>The two pieces of the opponent's goal, and the area behind its line.</summary>
    public required Element LargeGoalPowerObjectTop, LargeGoalPowerObjectDown;
    public required Box2D LargeGoalDetecter;

    /// <summary>That goal grows; or shrinks back.</summary>
    public bool isBigGoalStart, isSmallGoalStart;

    public IEnumerator<Wait> FireballPower(int btnCount)
    {
        // Kicks read this flag, so they gain their power during the wind-up, before the fire
        // shows.
        isPowerRunning = isFireballPowerRunning = true;
        StartRoutine(PowerProgressOff(btnCount));
        yield return Wait.Seconds(WindUp);
        (FireballPowerObject.Active, BallTrailObject.Active) = (true, false);
        yield return Wait.Seconds(PowerSeconds);
        (FireballPowerObject.Active, BallTrailObject.Active) = (false, true);
        isPowerRunning = isFireballPowerRunning = false;
    }

    public IEnumerator<Wait> LargeGoalPower(int btnCount)
    {
        isPowerRunning = isLargeGoalPowerRunning = isBigGoalStart = true;
        yield return Wait.Seconds(1);
        isBigGoalStart = false;
        // The shade waits for the second of growth, so it covers only the 5 s at full size.
        StartRoutine(PowerProgressOff(btnCount));
        yield return Wait.Seconds(PowerSeconds);
        isSmallGoalStart = true;
        yield return Wait.Seconds(0.5f);
        isPowerRunning = isLargeGoalPowerRunning = isSmallGoalStart = false;
    }

    public IEnumerator<Wait> FreezeAIPower(int btnCount)
    {
        var (ice, body) = (Ai.inst.freezePowerObject, Ai.inst.rd_Ai);
        isPowerRunning = isFreezeAIPowerRunning = true;
        StartRoutine(PowerProgressOff(btnCount));
        yield return Wait.Seconds(WindUp);
        (ice.Owner.Active, body.Frozen) = (true, Freeze.Position | Freeze.Rotation);
        yield return Wait.Seconds(PowerSeconds);
        ice.SetTrigger(Shatter);
        yield return Wait.Seconds(ShatterSeconds);
        (ice.Owner.Active, body.Frozen) = (false, Freeze.Rotation);
        // Held until the ice has gone, because a restart after a goal leaves the opponent where it
        // is while this flag is up.
        isPowerRunning = isFreezeAIPowerRunning = false;
    }

    public IEnumerator<Wait> InvisibleBallPower(int btnCount)
    {
        var ball = FootBall.inst;
        isPowerRunning = isInvisibleBallPowerRunning = true;
        StartRoutine(PowerProgressOff(btnCount));
        yield return Wait.Seconds(WindUp);
        Effects.inst.Puff();
        (ball.Owner.Active, GhostBall.Active) = (false, true);
        // Moved while inactive, so the ball reappears at the centre spot.
        ball.MoveToCentre();
        yield return Wait.Seconds(PowerSeconds);
        (ball.Owner.Active, GhostBall.Active) = (true, false);
        Effects.inst.Puff();
        isPowerRunning = isInvisibleBallPowerRunning = false;
    }

    public IEnumerator<Wait> FreezePower(int btnCount)
    {
        var (wall, block) = (FreezePowerObject.Owner, FreezePowerObject.Owner.Children[0]);
        isPowerRunning = isFreezePowerRunning = true;
        StartRoutine(PowerProgressOff(btnCount));
        yield return Wait.Seconds(WindUp);
        wall.Active = true;
        yield return Wait.Seconds(PowerSeconds);
        FreezePowerObject.SetTrigger(Shatter);
        // The wall stops being solid as it starts to break; the block is switched on again after
        // the wall is hidden, ready for the next use.
        block.Active = false;
        yield return Wait.Seconds(ShatterSeconds);
        (wall.Active, block.Active) = (false, true);
        isPowerRunning = isFreezePowerRunning = false;
    }

    void WalkUserOut()
    {
        var user = PlayerMovment.inst;
        user.Move(PlayerMovment.Left);
        if (user.Position.X > ClearOfWall) return;

        user.Stop();
        // Ends the calls from OnFrame; without it every further frame would start another
        // FreezePower.
        power3 = true;
        StartRoutine(FreezePower(FreezeButton));
    }

    void ResizeGoal(GoalSize size)
    {
        // Covers a share of the remaining gap each frame: at 60 frames a second a sixth, so from
        // 200 towards 230 the first step gives 205. The detecting area takes its new size at once.
        float height = Maths.Lerp(LargeGoalPowerObjectTop.Height, size.FrameHeight, GoalGrowthRate * Time.Delta);
        LargeGoalPowerObjectTop.Height = LargeGoalPowerObjectDown.Height = height;
        LargeGoalDetecter.Size = size.Area;
    }
}
