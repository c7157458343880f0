namespace SportsGame.TableTennis;

/// <summary>Raises an arm on the side that has won the point.</summary>
internal sealed class Umpire : Component
{
    public const string ToPlayer = "ToPlayer", ToOpponent = "ToOpponent";

    public required Animator Animator;

    protected override void OnStart() => Spectacle.Inst.PointDecided += Award;

    void Award(TableTennis_Turn? winner)
    {
        if (winner is not null) Animator.SetTrigger(winner == TableTennis_Turn.Player_turn ? ToPlayer : ToOpponent);
    }
}
