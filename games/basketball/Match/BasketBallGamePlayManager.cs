namespace SportsGame.Basketball;

/// <summary>Runs one match: what the tip-off, the final whistle and a continue mean on this court.</summary>
internal sealed class BasketBallGamePlayManager : TimedMatch
{
    const float ScreenshotSeconds = 0.2f;

    public static BasketBallGamePlayManager Inst = null!;

    /// <summary>The front and back nets of the two baskets.</summary>
    public required Animator leftBakettop, leftBaketDown, rightBasketTop, rightBasketDown;

    /// <summary>The controls, which stay out of the final screenshot.</summary>
    public required SceneObject PlayingUi, PowerUpbutton;

    /// <summary>Tells a newcomer what to do, until the tip-off.</summary>
    public required SceneObject Advice;

    /// <summary>The header's pictures, which open on the search's faces.</summary>
    public Image UserImage => UserPic;

    public Image OpponentImage => OppoPic;

    protected override float CountdownDelay => 0.1f;

    protected override float PreviewDelay => 2;

    /// <summary>Shakes one basket's nets for a second.</summary>
    public void Swish(bool left)
    {
        (left ? leftBakettop : rightBasketTop).Restart(States.FrontNetSwish);
        (left ? leftBaketDown : rightBasketDown).Restart(States.BackNetSwish);
        After(1, ResetAnimation);
    }

    /// <summary>Puts all four nets back to rest.</summary>
    public void ResetAnimation()
    {
        leftBakettop.Play(States.FrontNetRest);
        rightBasketTop.Play(States.FrontNetRest);
        leftBaketDown.Play(States.BackNetRest);
        rightBasketDown.Play(States.BackNetRest);
    }

    /// <summary>Shows the controls again.</summary>
    public void UiActive() => ShowControls(true);

    protected override void OnCreate()
    {
        Inst = this;
        ShowSearchFaces();
    }

    protected override void OnKickOff()
    {
        Advice.Active = false;
        BasketBall.Inst.Body.Simulated = true;
    }

    protected override void OnFinalWhistle()
    {
        ShowControls(false);

        // The whole screen, since its left part ends just short of the user's score.
        StartRoutine(ShareImage.instance.TakeSS());
        After(ScreenshotSeconds, UiActive);
        BasketBall.Inst.Body.Simulated = false;
        Effects.Inst.Cheer(user: UserGoal > OpponentGoal, opponent: UserGoal < OpponentGoal);
    }

    protected override void OnContinue()
    {
        Player.Inst.ClearPowers();
        Player.Inst.BallReleaseFromUser();
        Robot.Inst.LetGo();
        ViduController.Inst.throwed = false;
        BasketBall.Inst.ShowAt(Court.TipOff);
        BasketBall.Inst.Body.Simulated = true;
        Player.Inst._ballState = BallState.BallInAir;
        PlayingController.Inst.ResetPlaying();
    }

    // The faces that the search showed, where there are such pictures. From the first frame on, the header shows the
    // players as they stand.
    void ShowSearchFaces()
    {
        var state = BonceGameManager.Inst;
        if (Match.IsElection)
        {
            ShowIfAny(UserImage, "OpponentImage/" + state.ususername);
            ShowIfAny(OpponentImage, "UserImage/" + Stored.GetString("opponentname"));
        }
        else ShowIfAny(OpponentImage, $"images/Avtar_{state.UserAvtar}");
    }

    static void ShowIfAny(Image image, string path)
    {
        if (Catalogue.Find<Picture>(path) is { } picture) image.Picture = picture;
    }

    void ShowControls(bool shown) => PlayingUi.Active = PauseButton.Active = PowerUpbutton.Active = shown;
}
