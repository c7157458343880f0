namespace SportsGame.Archery;

/// <summary>Announces a level with the totals for its three stars.</summary>
internal sealed class StageCard : Component
{
    /// <summary>Where the tick stands for 0 to 3 stars. The first place is out of sight.</summary>
    public static IReadOnlyList<Vector2> TickPlaces { get; } = [new(-112, 275), new(52, 275), new(168.8f, 275), new(280.7f, 275)];

    public required Label Stage_no;
    public required Label[] score;
    public required Element score_done_logo;

    /// <summary>Soft rays behind the level's number, for the card that opens from the map. Hidden until then.</summary>
    public required Image Glow;

    public void Stage_set(int lev)
    {
        if (LevelTable.Scored(lev) is not { } plan) return;

        stage_score_complete(lev);
        Stage_no.Text = lev.ToString();
        for (int i = 0; i < score.Length; i++) score[i].Text = $"{plan.Stars[i]} Score";
    }

    /// <summary>Ticks the stars of the level's last win.</summary>
    void stage_score_complete(int no) => score_done_logo.AnchoredPosition = TickPlaces[GS.Inst.AllLevelInfo[no - 1].star];
}
