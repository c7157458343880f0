namespace SportsGame.HeadSoccer;

/// <summary>Chooses the opponent's level for the match, and a row of that level's speeds for each kick-off.</summary>
internal sealed class AiVariationsScript : Component
{
    const string FirstRow = "MIN", EndRow = "MAX";
    const int RowsPerLevel = 4, CautiousRow = 2, EagerRow = 5;

    public static AiVariationsScript Inst = null!;

    public required Ai aiScript;
    public required IReadOnlyList<AiVariationDataObjects> aiVariationDataObjects;

    /// <summary>Draws a row of the level's band, and puts its figures into the opponent.</summary>
    public void ChangeAiSpeed()
    {
        GLOBALS.aiCounter = Rng.Range(Stored.GetInt(FirstRow), Stored.GetInt(EndRow));
        var row = aiVariationDataObjects[GLOBALS.aiCounter];
        (aiScript.speed, aiScript.AiSmoothSpeed) = (2 * row.aiSpeed, row.aiSmoothSpeed);

        var chase = aiVariationDataObjects[Match.BotShouldWin ? EagerRow : CautiousRow];
        aiScript.AiGroundAreaNegative = chase.AiGroundAreaNegative;
        aiScript.AiGroundAreaPositive = chase.AiGroundAreaPositive;
        BonceGamePlayManager.inst.aiSpeedText.Text = $"{aiScript.speed}";
    }

    protected override void OnCreate()
    {
        Inst = this;
        int level = Streaks.ChooseLevel();
        Stored.SetInt(AiLevel.Key, level);
        Stored.SetInt(FirstRow, (level - 1) * RowsPerLevel);
        Stored.SetInt(EndRow, level * RowsPerLevel);
    }

    protected override void OnStart() => ChangeAiSpeed();
}
