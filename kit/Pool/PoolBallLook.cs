namespace SportsGame.Kit;

/// <summary>Draws a pool ball rolling by as far as it has moved, however its object is turned.</summary>
public sealed class PoolBallLook(float radius, Quaternion view, int number) : Component
{
    /// <summary>A faster turn in one frame would flicker, or seem to run backwards.</summary>
    const float MostDegreesAFrame = 55;

    /// <summary>Rolling slower than this, a ball leans its number upwards, by up to that many times its roll.</summary>
    const float LeansBelow = 3.5f, MostLean = 2.6f;

    /// <summary>In radii a frame: faster than this a ball leaves a streak, and further than that it was put down by hand.</summary>
    const float StreaksAbove = 0.25f, JumpsAbove = 5;

    Vector3 lastPlace;

    /// <summary>How far it has dropped into a pocket, from 0 to 1: it dwindles, darkens and is gone.</summary>
    public float Sunk { get; set; }

    /// <summary>From 0 to 1: held above the table, it looks larger and leaves its shadow behind.</summary>
    public float Lift { get; set; }

    /// <summary>Whether rolling fast leaves a streak. Turn it off while a hand slides the ball.</summary>
    public bool Streaks { get; set; } = true;

    /// <summary>The sphere. Turn it to show spin, or another side.</summary>
    public required Model Globe { get; init; }

    internal Sprite Shade { get; init; } = null!;

    internal Sprite Shine { get; init; } = null!;

    internal Trail Streak { get; init; } = null!;

    protected override void OnEnable()
    {
        lastPlace = Transform.Position;
        Transform.Rotation = view;
    }

    protected override void OnLateFrame()
    {
        Transform.Rotation = view;
        var place = Transform.DrawPosition;
        var moved = (Quaternion.Conjugate(view) * (place - lastPlace)).With(z: 0);
        lastPlace = place;
        float step = moved.Length() / radius;
        if (step > JumpsAbove) Streak.Clear();
        Streak.IsEmitting = Streaks && step is > StreaksAbove and <= JumpsAbove && Lift == 0 && Sunk == 0;
        if (moved != Vector3.Zero && Lift == 0)
        {
            float degrees = MathF.Min(moved.Length() / radius * Maths.ToDegrees, MostDegreesAFrame);
            var turn = Quaternion.AngleAxis(degrees, Vector3.Cross(moved, Vector3.UnitZ));
            Globe.Transform.LocalRotation = Quaternion.Normalize(turn * Globe.Transform.LocalRotation);
            if (number > 0 && degrees < LeansBelow) LeanNumberUp(degrees * MostLean * (1 - degrees / LeansBelow));
        }

        Transform.LocalScale = new Vector3(radius * (1 - 0.35f * Sunk + 0.3f * Lift));
        Globe.Enabled = Sunk < 1;
        Globe.Tint = Color.White.Darker(Sunk);
        Shine.Alpha = 1 - Sunk;
        Shade.Alpha = Maths.Clamp01(1 - 4 * Sunk);
        Shade.Transform.LocalPosition = new Vector3(0.25f, -0.35f, 0) * (1 + 2 * Lift) + Vector3.UnitZ;
    }

    void LeanNumberUp(float degrees)
    {
        var rotation = Globe.Transform.LocalRotation;

        // A stripe stops a little tilted, so that one of its white caps shows.
        var face = rotation * new Vector3(0, number > 8 ? 0.45f : 0, 1);
        var upright = Quaternion.FromTo(face.Z < 0 ? face : -face, -Vector3.UnitZ) * rotation;
        Globe.Transform.LocalRotation = Quaternion.RotateTowards(rotation, upright, degrees);
    }
}
