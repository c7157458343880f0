namespace SportsGame.FingerSoccer;

/// <summary>Passes a body's impacts on to be heard and seen.</summary>
internal sealed class Knocks(Spectacle spectacle) : Component
{
    protected override void OnContactBegin(Contact3D contact) => spectacle.Knock(contact);
}
