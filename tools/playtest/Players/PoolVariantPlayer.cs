using SportsGame.Hub;
using SportsGame.PoolVariant;

namespace SportsGame.Playtest;

/// <summary>Takes the pot with the most room for error, drags the aim onto it and pulls. Passively, it only taps.</summary>
internal sealed class PoolVariantPlayer : GamePlayer
{
    /// <summary>Degrees by which the hand misses, and a share of the power.</summary>
    const float AimScatter = 0.15f, PowerScatter = 0.08f;

    const int Directions = 3600;

    public override Game? Game => null;

    public override string Name => "poolvariant";

    public override string Entry => "pool-variant";

    public override bool IsPlaying => Scenes.Current.Name == PoolVariantModule.SceneName;

    public override bool IsOver => Pool_UIHandler.Instance._LevelCompletePanel.Element.IsShown;

    public override (int User, int Opponent) Score =>
        (Pool_UIHandler.PottedBy(Pool_GameManager.User), Pool_UIHandler.PottedBy(Pool_GameManager.Computer));

    public override string Outcome => State.iWon ? "won" : "lost";

    static Pool_GameManager State => Pool_GameManager.Instance;

    static Pool_CueController Cue => Pool_CueController.Instance;

    static bool IsMyShot => State is { IsUsersTurn: true, stopTimer: false } && !Cue._isturninprocess;

    protected override IEnumerable<Gesture> Skilled()
    {
        while (true)
        {
            yield return Until(() => IsMyShot);
            yield return Pause(Luck.Range(0.8f, 1.6f));
            var (angle, power) = State.ballsStriked ? Choose() : (0, 1.2f);
            yield return Do(AimAt(angle + Luck.Scatter(AimScatter)));
            yield return Shoot(power * (1 + Luck.Scatter(PowerScatter)));
            yield return React();
        }
    }

    /// <summary>The computer needs many turns for its last balls, so waiting out every clock could take an hour.</summary>
    protected override IEnumerable<Gesture> Passive()
    {
        while (true)
        {
            yield return Until(() => IsMyShot);
            yield return Pause(0.5f);
            yield return Shoot(0.03f);
            yield return React();
        }
    }

    static Gesture Shoot(float power)
    {
        var grip = Pool_PowerHandle.Instance.cue.ScreenCentre;
        return Swipe(grip, grip - new Vector2(0, power * Pool_PowerHandle.Travel * Tuning.PixelsPerUnit), 0.5f);
    }

    /// <summary>Drags along the top of the table, ever more slowly, with a look at the line after each.</summary>
    IEnumerable<Gesture> AimAt(float angle)
    {
        for (int drags = 0; drags < 14 && IsMyShot; drags++)
        {
            float degrees = Maths.DeltaAngle(Cue.CueAngle, angle);
            if (MathF.Abs(degrees) < 0.04f) break;

            float degreesAPixel = MathF.Abs(degrees) switch { > 40 => 0.33f, > 8 => 0.2f, > 1 => 0.12f, _ => 0.05f };
            var from = new Vector2(900, 890);
            Down(from);
            yield return NextFrame;
            yield return Glide(from, from - new Vector2(Math.Clamp(degrees / degreesAPixel, -500, 500), 0), 0.2f);
            yield return Pause(0.05f);
            Up();
            yield return React();
        }
    }

    /// <summary>The middle of the widest fan of directions that pot a ball; or else that hit a right one.</summary>
    static (float Angle, float Power) Choose()
    {
        var looks = Enumerable.Range(0, Directions).Select(step => Look(step * 360f / Directions)).ToArray();
        var (best, middle) = (0, 0);
        for (int start = 0, end; start < Directions; start = end)
        {
            end = start + 1;
            while (end < Directions && looks[end].Worth == looks[start].Worth) end++;
            int worth = looks[start].Worth * (end - start);
            if (worth > best) (best, middle) = (worth, (start + end) / 2);
        }

        return (middle * 360f / Directions, looks[middle].Power);
    }

    static (int Worth, float Power) Look(float angle)
    {
        var aim = new Ray(Cue.Transform.Position, Vector2.FromAngle(angle).WithZ(0));
        if (!Physics3D.SweepSphere(aim, Tuning.BallRadius, out var hit, layers: Cue._layermask)
            || hit.Collider.Get<Pool_PositionHandle>() is not { } ball
            || !(State.playersHaveTypes ? State.IsTarget(ball.b_Id) : ball.b_Id != Pool_GameManager.Black)) return (0, 0.6f);

        var path = new Ray(ball.Transform.Position, -hit.Normal);
        float fullness = Vector3.Dot(aim.Direction, path.Direction);
        bool pots = Physics3D.SweepSphere(path, Tuning.BallRadius, out var end, layers: Cue._layermask) && end.Collider.IsTrigger;
        return pots && fullness > 0.25f ? (1000, 0.12f + 0.035f * hit.Distance + 0.05f * end.Distance / fullness) : (1, 0.6f);
    }
}
