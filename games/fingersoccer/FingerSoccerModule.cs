namespace SportsGame.FingerSoccer;

/// <summary>Finger soccer, as the app sees it.</summary>
public sealed class FingerSoccerModule : GameModule
{
    public override void Register()
    {
    }
}
