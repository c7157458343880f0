/*
 * Sizes the opponent rows once at the start, before calling SetDataOfOpp, then copies the stored
 * totals into the labels on each frame, so a changed setting appears without anyone notifying the
 * page.
 */
namespace SportsGame.FreeKick;

/// <summary>The lobby's front page: the player's record over the list of opponents.</summary>
internal sealed class DashBoard : Component
{
    const float RowWidthShare = 500f / 512, RowHeight = 90;

    public static DashBoard Inst = null!;

    public required SceneObject VSPanel, Splashscreen;

    public required Label WONGAME, LOSTGAME, USRHighScore;

    public required ScrollView Op_DataScrollView { get; init; }

    protected override void OnCreate() => Inst = this;

    protected override void OnStart()
    {
        // A list 512 wide gets rows of 500; Abs keeps the width positive if the size is negative.
        float width = MathF.Abs(Op_DataScrollView.Element.Size.X * RowWidthShare);
        Op_DataScrollView.Content.Owner.Require<Layout>().CellSize = new Vector2(width, RowHeight);
        GamePlayManager.inst.SetDataOfOpp();
    }

    protected override void OnFrame()
    {
        WONGAME.Text = Stored.GetInt(Keys.GamesWon).ToString();
        LOSTGAME.Text = Stored.GetInt(Keys.GamesAbandoned).ToString();
        USRHighScore.Text = $"  :  {Stored.GetInt(Keys.HighScore)}";
    }
}
