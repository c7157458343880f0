namespace SportsGame.Pool;

/// <summary>A label that names the group of the first ball in a list.</summary>
internal sealed class Ui_Handle : Component
{
    public required List<Ball> collected_Ball;
    public required Label ball_Decide;
    public bool isCount = true;

    public void BallDecide(int number) => ball_Decide.Text =
        number == Ball.Eight ? "You are collected Game_Ball" : number < Ball.Eight ? "You Are Solid" : "You Are Stripes";

    protected override void OnFrame()
    {
        if (isCount && collected_Ball.Count > 0) BallDecide(collected_Ball[0].Number);
    }
}
