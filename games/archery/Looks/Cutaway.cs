namespace SportsGame.Archery;

/// <summary>Sits on a camera that covers the main one, and spares that the drawing meanwhile.</summary>
internal sealed class Cutaway(Camera main) : Component
{
    protected override void OnEnable() => main.Layers = default;

    protected override void OnDisable() => main.Layers = LayerMask.All;
}

/// <summary>Shows the computer archer at the line for as long as the turn is theirs and the arrow is on the string.</summary>
internal sealed class RivalView(SceneObject view) : Component
{
    protected override void OnLateFrame() =>
        view.Active = Archery_GameController.Inst.turn == Archery_GameController.ComputerTurn && Bow.Inst.EventSystem.Active;
}
