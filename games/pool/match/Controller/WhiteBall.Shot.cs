namespace SportsGame.Pool;

// Turning the cue, drawing it back and striking.
internal sealed partial class WhiteBall
{
    public Slider mySlider = null!;

    /// <summary>The slider's prompt, which goes while the slider is held.</summary>
    public SceneObject SliderBackGroung = null!;

    /// <summary>The power slider is held.</summary>
    public bool isStickRotate;

    public float sliderUpValue;

    /// <summary>The bot's stroke from ball in hand is five times this.</summary>
    public float hitdist = 10;

    Vector3 StickStartPos, StickEndPos;

    /// <summary>Bends the aim towards the pointer's movement, given in pixels.</summary>
    public void OnRotateStick(float x, float y)
    {
        if (isRobotTurn || TouchOff || isDragBall) return;
        Aim(dummyCueBall.Forward + new Vector3(x, 0, y) * Time.Delta * Tuning.AimRate);
    }

    /// <summary>Turns the guideline and the cue together.</summary>
    public void Aim(Vector3 direction)
    {
        dummyCueBall.Forward = direction;
        stickTrans.Rotation = dummyCueBall.Rotation;
    }

    public void GetValueOfSlider(SliderEvent num)
    {
        // A hold that has run into the bot's turn is let go, or it would keep the aim from following the cue ball.
        if (isRobotTurn)
        {
            if (num == SliderEvent.Released) LetGoOfSlider();
            return;
        }

        CapPower();
        if (num == SliderEvent.Released)
        {
            Release();
        }
        else if (Time.Scale == 0)
        {
            // A hold carried into the pause is let go, so that neither the bar nor the cue follows the pointer under it.
            LetGoOfSlider();
        }
        else if (TouchOff)
        {
            mySlider.Value = 0;
            stickTrans.Position = StickStartPos;
        }
        else
        {
            SliderBackGroung.Active = false;
            if (num == SliderEvent.Pressed) isStickRotate = true;
            else stickTrans.Position = Vector3.Blend(StickStartPos, StickEndPos, mySlider.Value);
        }
    }

    /// <summary>The shot: adds that much speed along the cue, unless something still moves.</summary>
    public void AddForceInDirection(float force)
    {
        if (IsDecided || !IsAllBallStable() || body.Speed >= Tuning.StopSpeed) return;

        (isBallMoveable, isFirstStroke) = (false, true);
        body.AddForce(stickTrans.Forward * force, ForceMode.VelocityChange);
        TableEffects.Inst.Stroke(stickTrans, force);
    }

    /// <summary>Leaving the window lets the pointer go, and a hold that the player never let go of strikes nothing.</summary>
    protected override void OnBackground(bool background)
    {
        if (background && mySlider.IsDown) LetGoOfSlider();
    }

    void Release()
    {
        // A hold that has run into the pause is let go there, silently: a stroke would send the ball off behind the pop-up.
        if (Time.Scale == 0)
        {
            LetGoOfSlider();
            return;
        }

        sliderUpValue = mySlider.Value;
        Pool_SoundManager.Inst.PlayCueSound(sliderUpValue < Tuning.SoftPower ? 1 : 0);
        LetGoOfSlider();
        if (TouchOff || !Casts.Sweep(dummyCueBall, out DummyCueBallHit)) return;

        AddForceInDirection(sliderUpValue * (DummyCueBallHit.IsCushion ? Tuning.ForceAtCushion : Tuning.ForceAtBall));
    }

    void CapPower() => mySlider.Value = MathF.Min(mySlider.Value, Tuning.MostPower);

    void LetGoOfSlider()
    {
        (isStickRotate, SliderBackGroung.Active, mySlider.Value) = (false, true, 0);

        // Switching it off drops a hold that has outlasted its turn, so that the release strikes nothing for the next player.
        if (!mySlider.IsDown) return;
        mySlider.Enabled = false;
        mySlider.Enabled = true;
    }
}

/// <summary>What the player has done with the power slider.</summary>
internal enum SliderEvent { Pressed, Dragged, Released }
