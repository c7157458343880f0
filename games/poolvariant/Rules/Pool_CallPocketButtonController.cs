namespace SportsGame.PoolVariant;

/// <summary>The button on a pocket by which the user calls it.</summary>
internal sealed class Pool_CallPocketButtonController : TableComponent, IPressHandler
{
    public required SceneObject calledPocket;
    public required IReadOnlyList<SceneObject> callPockets;
    public required int potNumber;

    public void OnPointerDown(PointerEvent pointer)
    {
        (gameManager.calledPocketID, gameManager.calledPocket, calledPocket.Active) = (potNumber, true, true);
        foreach (var button in callPockets) button.Active = false;
    }
}
