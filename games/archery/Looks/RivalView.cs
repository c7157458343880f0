namespace SportsGame.Archery;

/// <summary>Shows the computer archer at the line for as long as the turn is theirs and the arrow is on the string.</summary>
internal sealed class RivalView(SceneObject view) : Component
{
    protected override void OnLateFrame() =>
        view.Active = Archery_GameController.Inst.turn == Archery_GameController.ComputerTurn && Bow.Inst.EventSystem.Active;
}
