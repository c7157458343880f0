using static SportsGame.TableTennis.TableTennis_BallAngle;
using static SportsGame.TableTennis.TableTennis_Constant;

namespace SportsGame.TableTennis;

/// <summary>Chooses how steeply a shot leaves the bat.</summary>
internal static class TableTennis_BallHitSelection
{
    const float ServeAngle = 30;

    /// <summary>The launch velocity for a target that lies that far from the ball.</summary>
    public static Vector3 GetBallVelocity(Vector3 Direction) =>
        TableTennis_BasicStuff.GetDirectionVector(Direction, GetBallThrowAngle());

    /// <summary>In degrees. A low ball is lifted, a high one driven flat.</summary>
    public static float GetBallThrowAngle() => First_Hit ? ServeAngle : _shotangle switch
    {
        VERYLOW => Rng.Range(33f, 35f),
        LOW => Rng.Range(27f, 30f),
        MEDIUM => Rng.Range(21f, 22f),
        HIGH => Rng.Range(18f, 20f),
        _ => Rng.Range(20f, 25f),
    };
}
