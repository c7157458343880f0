using static SportsGame.TableTennis.TableTennis_Constant;
using static SportsGame.TableTennis.TableTennis_CourtBoundary;

namespace SportsGame.TableTennis;

/// <summary>Turns a drag on its collider into the place of the player's bat, the direction of the shot and its curve.</summary>
internal sealed partial class TableTennis_SwipeDetection : Component, IPressHandler
{
    public const string CourtTag = "RayCourt";

    /// <summary>What a pixel counts on the pointer's axes: a slow push is the slowest shot, a flick the fastest.</summary>
    public const float AxisPerPixel = 0.025f;

    /// <summary>Every swipe counts as going this far forwards, so that the sideways speed alone aims the shot.</summary>
    const float Forwards = -1.2f;

    /// <summary>The bat goes this much further to the side than the pointer.</summary>
    const float SideGain = 1.2f;

    /// <summary>The bat leans this many degrees for each unit off the centre line, and no further.</summary>
    const float Lean = 90;

    // On the serve: how far behind the ball the bat stays, how wide it may go, and where it must have been drawn back to.
    const float BehindTheBall = 0.15f, ServeWidth = 1.8f, ServeAreaFront = 7, ServeAreaWidth = zmax_usermoveline - 0.5f;

    public static TableTennis_SwipeDetection Inst = null!;

    public required Camera _maincam;
    public float minSwipe = 0.5f;

    /// <summary>How fast the pointer went up or down the screen in the last drag step.</summary>
    public float mouseCursorSpeed;

    Vector2 TapVector;

    /// <summary>Where the swipe is measured from; its x is always 0.</summary>
    Vector3 Initialposition;

    static bool IsPaused => Time.Scale == 0 || Time.Delta == 0;

    static bool IsServing => First_Hit && turn == TableTennis_Turn.Player_turn && Game_start;

    /// <summary>The direction, or its opposite: whichever points to the opponent's side.</summary>
    public static Vector3 ReCheckDirection(Vector3 dir) => dir.X > 0 ? -dir : dir;

    /// <summary>Moves the bat to a point of the court, within its limits. On the serve the ball goes sideways with it.</summary>
    public static void MovePlayerMouseDrag(Vector3 position)
    {
        var bat = TableTennis_PlayingScript.Inst.Current_user;
        var ball = TableTennis_Ball.Inst.Transform;
        float front = IsServing ? ball.Position.X + BehindTheBall : xmin_usermoveline;
        float width = IsServing ? ServeWidth : zmax_usermoveline;
        if (IsServing && bat.Position.X >= ServeAreaFront && MathF.Abs(bat.Position.Z) <= ServeAreaWidth) able_to_service = true;

        float z = Maths.Clamp(position.Z, -width, width) * SideGain;
        bat.Position = bat.Position.With(x: Maths.Clamp(position.X, front, xmax_usermoveline), z: z);
        bat.LocalEulerAngles = new(Lean * Maths.Clamp(z, -1, 1), 0, 0);
        if (IsServing) ball.Position = ball.Position.With(z: z);
    }

    /// <summary>Lets a new ball fly through the surface that takes the pointer.</summary>
    public void avoidCollision()
    {
        Physics3D.Ignore(TableTennis_Ball.Inst.Owner.Require<Collider3D>(), Owner.Require<Collider3D>());
        TableTennis_PlayingScript.Inst.ballfalldown = false;
    }

    public void OnPointerDown(PointerEvent pointer)
    {
        TapVector = pointer.Position;
        if (!IsPaused) On_mousedown();
    }

    public void OnPointerHeld(PointerEvent pointer)
    {
        TapVector = pointer.Position;
        if (!IsPaused) On_mousedrag(pointer.Delta.Y * AxisPerPixel);
    }

    public void OnPointerUp(PointerEvent pointer)
    {
        TapVector = pointer.Position;
        if (!IsPaused) On_mouseup();
    }

    protected override void OnCreate() => Inst = this;

    /// <summary>The point of the court under the pointer, unless something else is in front of it.</summary>
    Vector3? isRayhitCourt() =>
        Physics3D.Raycast(_maincam.ScreenToRay(TapVector), out var hit) && hit.Collider.Owner.Tag == CourtTag ? hit.Point : null;

    void On_mousedown()
    {
        var point = isRayhitCourt();
        SwingInitialPosition = point ?? SwingInitialPosition;
        Initialposition = point?.With(x: 0) ?? Vector3.Zero;
        pointTrack.Clear();
        pointTrack.Add(Initialposition);
    }

    void On_mousedrag(float verticalAxis)
    {
        mouseCursorSpeed = MathF.Abs(verticalAxis / Time.Delta);
        if (isRayhitCourt() is not { } point) return;

        var swipe = point.With(x: Forwards) - Initialposition;
        MovePlayerMouseDrag(point);
        if (turn == TableTennis_Turn.Opp_turn)
        {
            Swipe_detect = false;
        }
        else if (swipe.Length() >= minSwipe)
        {
            SwipeDirection = ReCheckDirection(swipe);
            Swipe_detect = true;
            Initialposition = point.With(x: 0);
        }

        TrackCurve(point);
    }

    void On_mouseup()
    {
        if (isRayhitCourt() is { } point && Swipe_detect) SwipeDirection = ReCheckDirection(point - Initialposition);
    }
}
