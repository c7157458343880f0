/*
 * Reads the manager's state in each late frame and redraws the two marks and the rack from it, so
 * it keeps no state of its own.
 */
namespace SportsGame.Bowling;

/// <summary>Marks the frame that is being bowled on the cards, and the standing pins on the little rack.</summary>
internal sealed class Scorer : Component
{
    static readonly Color Fallen = Color.White.WithAlpha(0.16f);

    public required Plate UserMark { get; init; }
    public required Plate OpponentMark { get; init; }
    public required Plate[] Pins { get; init; }

    protected override void OnLateFrame()
    {
        var manager = PinrushGameManager.Instance;
        Mark(UserMark, manager.CurrentTurn == PinrushGameManager.UserTurn, manager.Player1CurrentFrame);
        Mark(OpponentMark, manager.CurrentTurn == PinrushGameManager.OpponentTurn, manager.Player2CurrentFrame);
        // Pins and ground checks are paired by index, so both arrays need the same order.
        for (int i = 0; i < Pins.Length; i++) Pins[i].Color = manager.PinsGroundCheckRef[i].IsStanding ? Color.White : Fallen;

        void Mark(Plate mark, bool isBowling, int frame)
        {
            mark.Owner.Active = isBowling;
            // Columns count from 0, and the frame total sets their width.
            if (isBowling) mark.InColumn(frame, manager.CheckForFrameValue);
        }
    }
}
