namespace SportsGame.Bowling;

// Hands the pointer to the ball of whichever person is bowling.
internal sealed partial class PinrushGameManager
{
    public PinrushControlsType MyControl { get; set; }

    /// <summary>Where the finger is in this frame.</summary>
    public Vector2 MyTouch { get; private set; }

    /// <summary>A touch has begun on this throw, so the ball may be dragged.</summary>
    public bool IsTouchable { get; set; }

    /// <summary>How far the last drag went up or down the screen.</summary>
    public float SwipeInPercentage { get; set; }

    public void HideHints() => SwipeAnim.Active = TileMobile.Active = false;

    void ReadPointer()
    {
        if (CurrentTurn == NoTurn || (CurrentTurn == OpponentTurn && IsAgainstComputer)) return;

        // A click on the pause button or its pop-up is not meant for the ball.
        bool isPaused = Time.Scale == 0;
        MyTouch = Input.Pointer;
        switch (Input.Touch)
        {
            case TouchPhase.Began when !isPaused && !Ui.IsPointerOver:
                IsTouchable = true;
                CurrentBall.HandleOnMouseDownEvent();
                SwipeAnim.Active = false;
                break;
            case TouchPhase.Moved or TouchPhase.Stationary when !isPaused && (IsTouchable || MyControl == PinrushControlsType.Pc):
                CurrentBall.HandleOnMouseDragEvent();
                break;
            case TouchPhase.Ended:
                IsTouchable = false;
                CurrentBall.HandleOnMouseUpEvent();
                break;
        }
    }
}
