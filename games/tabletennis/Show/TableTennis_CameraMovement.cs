using static SportsGame.TableTennis.TableTennis_Constant;

namespace SportsGame.TableTennis;

/// <summary>Slides the camera after a wide ball on the player's side, and back to the middle afterwards.</summary>
internal sealed class TableTennis_CameraMovement : Component
{
    const float WideBall = 1, WidestView = 2, FollowSpeed = 3;

    /// <summary>In game seconds.</summary>
    const float ReturnDelay = 0.5f;

    public static TableTennis_CameraMovement Inst = null!;

    /// <summary>True while the camera follows or returns.</summary>
    public bool check;

    // Every step off the middle asks for one more return. They pull together, so the camera eases in as well as out.
    readonly Queue<float> returnsDue = new();
    int returns;

    float Z { get => Transform.Position.Z; set => Transform.Position = Transform.Position.With(z: value); }

    protected override void OnCreate() => Inst = this;

    protected override void OnStep()
    {
        if (Game_start) Watch(TableTennis_Ball.Inst.Transform.Position);

        for (; returnsDue.TryPeek(out float due) && due <= Time.Game; returns++) returnsDue.Dequeue();
        if (returns == 0) return;

        Z *= MathF.Pow(1 - Time.RealDelta, returns);
        if (MathF.Abs(Z) < Vectors.Tolerance) (Z, returns) = (0, 0);
    }

    void Watch(Vector3 ball)
    {
        if (turn == TableTennis_Turn.Opp_turn || First_Hit)
        {
            check = Z != 0;
            if (check) returnsDue.Enqueue(Time.Game + ReturnDelay);
        }
        else if (ball.X > 0 && MathF.Abs(ball.Z) > WideBall)
        {
            check = true;
            Z = Maths.MoveTowards(Z, Maths.Clamp(ball.Z, -WidestView, WidestView), FollowSpeed * Time.RealDelta);
        }
    }
}
