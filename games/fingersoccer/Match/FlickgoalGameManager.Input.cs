namespace SportsGame.FingerSoccer;

// Hands the pointer to the piece that it pressed.
internal sealed partial class FlickgoalGameManager
{
    public ControlsType MyControl { get; set; }

    /// <summary>Where the finger is, with touch controls.</summary>
    public Vector2 firstTouch { get; private set; }

    /// <summary>With touch controls: a pull does not turn the computer's pieces, and turns the user's further.</summary>
    public bool SecondTouchFound { get; init; }

    /// <summary>How much further, in degrees.</summary>
    public float VericalSwipeDistance { get; init; }

    /// <summary>The piece that was pressed last.</summary>
    public FlickgoalPlayerController? PlayerControllerTempRef { get; set; }

    /// <summary>Leaving the window lets go of a pull silently, as the pause does: the release on return flicks nothing.</summary>
    protected override void OnBackground(bool background)
    {
        if (background) DropPull();
    }

    /// <summary>False after a press that was refused, which also holds the clock for this frame.</summary>
    bool RouteInput()
    {
        if (IsTurnPassing) return true;
        if (Time.Scale == 0 || (Input.PointerPressed && Ui.IsPointerOver))
        {
            // Or the click that ends the pause would let go of the pull that the pause broke into.
            DropPull();
            return true;
        }

        if (MyControl == ControlsType.Mobile && Input.Touch != TouchPhase.None) firstTouch = Input.Pointer;
        if (Input.PointerPressed && !Press()) return false;
        if (MyControl == ControlsType.Pc ? Input.PointerHeld : Input.Touch is TouchPhase.Moved or TouchPhase.Stationary)
            PlayerControllerTempRef?.HandleMouseDragEvent();
        if (Input.PointerReleased) PlayerControllerTempRef?.HandleMouseUpEvent();
        return true;
    }

    void DropPull()
    {
        PlayerControllerTempRef?.DisableArrowAndCircle();
        PlayerControllerTempRef = null;
    }

    bool Press()
    {
        var ray = Camera.Main!.ScreenToRay(Input.Pointer);
        if (!Physics3D.Raycast(ray, out var hit, layers: LayerMask.Of(Names.TableLayer))) return true;
        if (IsComputersTurn)
        {
            PlayerControllerTempRef = null;
            return true;
        }

        if (CurrentTurn is not (1 or 2))
        {
            Log.Debug("Not Your Turn");
            return false;
        }

        var pressed = hit.Collider.Owner;
        bool isOwn = pressed.Tag == (CurrentTurn == 1 ? Player1Tag : Player2Tag);
        PlayerControllerTempRef = isOwn ? pressed.GetInParents<FlickgoalPlayerController>() : null;
        if (PlayerControllerTempRef is not { } piece) return false;

        Log.Debug($"Player {CurrentTurn} Found");
        piece.HandleMouseDownEvent();
        return true;
    }
}
