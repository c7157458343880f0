/*
 * Watches in each frame for the end of the match, latches the outcome and has the result screen
 * made once. Both ways out reset the shared Pool_GameManager before they change the scene, since
 * the next match reads that same object.
 */
namespace SportsGame.PoolVariant;

/// <summary>The frame of the match: the table's look, the end of the game, and the two ways out.</summary>
internal sealed class Pool_GameHandler : TableComponent
{
    public static Pool_GameHandler Instance = null!;

    public required Sprite _Table;
    public required IReadOnlyList<Picture> _TableSprites;
    public Pool_PowerHandle _ShowPowerHandler = null!;
    public Pool_PotBallController _PotBallHandler = null!;
    public bool _IsGameCompleted, _IsPlayerWon, _IsCreatedResult;

    public void CheckWin()
    {
        if (_IsGameCompleted || !gameManager.IsOver) return;

        (_IsGameCompleted, _IsPlayerWon) = (true, gameManager.iWon);
        if (!_IsCreatedResult) Hud.CreateResult();
        _IsCreatedResult = true;
    }

    public void RestartGame()
    {
        // Leaves tableNumber alone, so the same table comes back.
        gameManager.resetAllData();
        Scenes.Load(Scenes.Current.Name);
    }

    public void LeaveGame()
    {
        gameManager.resetAllData();
        Match.GoHome();
    }

    protected override void OnCreate() => Instance = this;

    /// <summary>
    /// tableNumber must be a valid index into _TableSprites, or this throws.
    /// </summary>
    protected override void OnStart() => _Table.Picture = _TableSprites[gameManager.tableNumber];

    protected override void OnFrame() => CheckWin();
}
