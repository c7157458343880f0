using static SportsGame.TableTennis.TableTennis_CourtBoundary;

namespace SportsGame.TableTennis;

// How the table and the bats look, and how the opponent's bat moves.
internal sealed partial class TableTennis_PlayingScript
{
    /// <summary>The opponent's bat leans this many degrees for each unit off the centre line, and no further.</summary>
    const float OpponentLean = 65;

    public required IReadOnlyList<SceneObject> TABLE, stadium;

    /// <summary>The visible bats of the player and of the opponent.</summary>
    public required Racket racket1, racket2;

    /// <summary>The opponent's bat looks like the player's.</summary>
    static bool IsSharedLook => State.gameMode == TableTennis_GameMode.Offline;

    /// <summary>Moves a bat towards a point on the opponent's side. Moves that overlap add up.</summary>
    public static IEnumerator<Wait> MoveObject(Transform obj, Vector3 startposition, Vector3 endposition)
    {
        float speed = Vector3.Distance(startposition, endposition) switch { <= 2.5f => 4, <= 4.5f => 5, _ => Rng.Range(4, 7) };
        var target = endposition.With(
            x: Maths.Clamp(endposition.X, xmax_oppmoveline, xmin_oppmoveline),
            z: Maths.Clamp(endposition.Z, zmin_usermoveline, zmax_usermoveline));
        while (!obj.Position.Approximately(target))
        {
            obj.Position = Vector3.MoveTowards(obj.Position, target, speed * Time.Step);
            obj.LocalEulerAngles = new(OpponentLean * Maths.Clamp(obj.Position.Z, -1, 1), 0, 0);
            yield return Wait.Step;
        }
    }

    /// <summary>Shows a table, counted from 1.</summary>
    public void SelectTable(int index) => TABLE.ElementAtOrDefault(index - 1)?.Active = true;

    /// <summary>Gives the player that pattern, counted from 1, and the opponent his own.</summary>
    public void SelectBatPattern(int index)
    {
        racket1.Wear(State.racketMesh[index - 1]);
        racket2.Wear(State.racketMesh[(IsSharedLook ? index : State.oppbat) - 1]);
    }

    /// <summary>Gives the player's rubber that colour, and the opponent's its own.</summary>
    public void ChangeBatColor1(string color)
    {
        racket1.Rubber.Tint = TableTennis_GS.HascodeToColor(color);
        racket2.Rubber.Tint = TableTennis_GS.HascodeToColor(IsSharedLook ? color : State.oppbatcolor);
    }
}
