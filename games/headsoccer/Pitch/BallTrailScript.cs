namespace SportsGame.HeadSoccer;

/// <summary>Makes the ball's trail white from end to end.</summary>
internal sealed class BallTrailScript : Component
{
    public required Trail tr;

    protected override void OnStart() => tr.StartColor = tr.EndColor = Color.White;
}
