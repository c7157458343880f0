/*
 * Waits for its stroke, places the cue ball if it may, picks a Shot, turns the aim onto it by
 * short drags and then drags the power bar. Choose takes the easiest of the Pots and falls back on
 * Improvise only when there are none. These searches rest on Ahead, which sweeps a ball-sized
 * sphere across the table and returns what it meets.
 */
using SportsGame.Hub;
using SportsGame.Pool;

namespace SportsGame.Playtest;

/// <summary>Picks the easiest pot, drags the aim onto it and pulls the power bar. Passively, it never shoots.</summary>
internal sealed class PoolPlayer : GamePlayer
{
    /// <summary>Degrees by which the hand misses and the eye misjudges the ball's line; and a share of the power.</summary>
    const float AimScatter = 0.05f, LineScatter = 1, PowerScatter = 0.08f;

    const float Diameter = 2 * Tuning.BallRadius, ThinnestCut = 72;

    public override Game? Game => Hub.Game.Pool;

    public override (int User, int Opponent) Score => (Table.PottedBy(WhiteBall.PlayerOne), Table.PottedBy(WhiteBall.PlayerTwo));

    public override string Outcome => GameResult.Inst.UserWon ? "won" : "lost";

    static WhiteBall Table => WhiteBall.Inst;

    static bool IsMyStroke => Table is { IsAiming: true, isRobotTurn: false, TouchOff: false, isHitCue: false };

    static IEnumerable<Vector3> Targets =>
        Table.Balllist.Where(ball => Table.IsTarget(ball.Number)).Select(ball => ball.Transform.Position);

    /// <summary>The point of the power bar that gives that power.</summary>
    static Vector2 PowerPoint(float power)
    {
        var bar = Table.mySlider;
        // Power 0 lies half a bar's height above the centre in y, full power half a height below
        // it, and half power on the centre.
        return bar.Element.ScreenCentre + new Vector2(0, bar.Element.Height * (0.5f - power / bar.Max));
    }

    static Vector2 OnScreen(Vector3 point) => Table.cam.WorldToScreen(point).XY;

    protected override IEnumerable<Gesture> Skilled()
    {
        while (true)
        {
            yield return Until(() => IsMyStroke);
            yield return Pause(Luck.Range(0.8f, 1.6f));
            // Without a good spot the cue ball stays where it is.
            if (Table is { isBallMoveable: true, isFirstStroke: true } && BestSpot() is { } spot)
                yield return Swipe(OnScreen(Table.Transform.Position), OnScreen(spot), 0.9f);

            // While isFirstStroke is false nothing is searched: the shot goes along +X at
            // MostPower. Otherwise the position is read afresh, since the swipe above may have
            // moved the ball.
            var shot = Table.isFirstStroke ? Choose(Table.Transform.Position) : new Shot(Vector3.UnitX, Tuning.MostPower, 0);
            yield return Do(AimAlong(Quaternion.Euler(0, Luck.Scatter(AimScatter), 0) * shot.Direction));
            yield return React();
            yield return Swipe(PowerPoint(0.02f), PowerPoint(shot.Power * (1 + Luck.Scatter(PowerScatter))), 0.5f);
            yield return React();
        }
    }

    /// <summary>Short drags across the aim, each after a look at the guideline, and all far from the cue ball.</summary>
    IEnumerable<Gesture> AimAlong(Vector3 direction)
    {
        // The stroke can end while it is still aiming, so that is checked before each drag.
        for (int drags = 0; drags < 12 && IsMyStroke; drags++)
        {
            // Measured anew for each drag, so what the last one left over or overshot is put right
            // by the next.
            float degrees = Vector3.SignedAngle(Table.dummyCueBall.Forward, direction, Vector3.UnitY);
            if (MathF.Abs(degrees) < 0.03f) break;

            // Starts on the side of the screen away from the cue ball.
            var from = new Vector2(Table.Transform.Position.X < 0 ? 1400 : 520, 500);
            var across = Table.dummyCueBall.Right.XZ;
            // The angle in radians divided by the turn a pixel gives in a frame of this length.
            // The limit of 420 pixels splits a large turn over several drags.
            float pixels = Math.Clamp(degrees * Maths.ToRadians / (Tuning.AimRate * Time.RealDelta), -420, 420);

            // A glide along the aim first, which turns nothing, as a hand settles before it steers.
            var away = from + Table.dummyCueBall.Forward.XZ * 12;
            Down(from);
            yield return NextFrame;
            yield return Glide(from, away, 0.05f);
            yield return Glide(away, away + across * pixels, 0.25f);
            Up();
            yield return React();
        }
    }

    /// <summary>
    /// Shot is a class, so MinBy gives null for no pots, and that leads to Improvise.
    /// </summary>
    Shot Choose(Vector3 from) => Pots(from).MinBy(shot => shot.Difficulty) ?? Improvise(from);

    IEnumerable<Shot> Pots(Vector3 from)
    {
        foreach (var (ball, path, distance) in Lines())
        {
            // The cue ball's centre at the moment of contact, one diameter behind the target ball.
            // The path is turned by a small error here only; the cut and the distance still use
            // the true one.
            var ghost = ball - Quaternion.Euler(0, Luck.Scatter(LineScatter), 0) * path * Diameter;
            float cut = Vector3.Angle(ghost - from, path), reach = Vector3.Distance(from, ghost);
            if (cut > ThinnestCut || !IsClear(from, ghost)) continue;

            float force = Tuning.Drag * reach + distance + 2.5f;
            // Grows with both distances and with the cut: reach 3 and distance 4 give 25 when
            // straight and 50 at 60 degrees. ThinnestCut keeps the cosine above 0.3, so the
            // division stays well away from zero.
            float difficulty = (reach + 2) * (distance + 1) / Maths.Cos(cut);
            // Follows the cue ball along the tangent after contact. If a goal is the first thing
            // there, the 200 added ranks the shot behind most others, yet it can still be chosen
            // when nothing better is on.
            bool scratches = Ahead(ghost, Cut.TangentOf(ghost - from, path)).Tag.Contains(Names.Goal);
            yield return new Shot((ghost - from).Normalized, force / Tuning.ForceAtBall, difficulty + (scratches ? 200 : 0));
        }
    }

    /// <summary>Every target ball's clear way into a pocket.</summary>
    static IEnumerable<(Vector3 Ball, Vector3 Path, float Distance)> Lines() =>
        from ball in Targets
        from pocket in Table.Pockets
        let path = (pocket.StartPoint - ball).Normalized
        where Ahead(ball, path).IsPocket
        select (ball, path, Vector3.Distance(ball, pocket.StartPoint));

    /// <summary>With no plain pot on, it looks for a bank, a pot off the jaw, or at least a legal hit.</summary>
    static Shot Improvise(Vector3 from) =>
        Enumerable.Range(0, 1440).Select(step => Judge(from, Vector2.FromAngle(step / 4f).AtHeight()))
            .MinBy(shot => shot.Difficulty)!;

    static Shot Judge(Vector3 from, Vector3 aim)
    {
        var (travel, hit) = (aim, Ahead(from, aim));
        bool banks = hit.IsCushion;
        if (banks)
        {
            travel = Vector3.Reflect(aim, hit.Normal);
            // Sweeps on from where the cue ball met the cushion. Just one bounce is followed; a
            // second cushion counts as a miss below.
            hit = Ahead(from + aim * hit.Distance, travel);
        }

        // If no direction reaches a target ball, all of them tie at this value and MinBy returns
        // the first, along angle 0.
        if (!hit.IsBall || !Table.IsTarget(hit.Number)) return new(aim, 0.5f, float.MaxValue);

        var cut = new Cut(travel, hit);
        var end = Ahead(cut.Struck, cut.Path);
        float angle = Vector3.Angle(travel, cut.Path);
        // Lower is better, in tiers: a pot, then the goal border, then any legal hit. A pot 6 away
        // at 30 degrees scores 9, or 19 off a cushion, while a plain hit starts at 100.
        float difficulty = end.IsPocket ? end.Distance + angle / 10
            : end.Tag == Names.GoalBorder ? 50 + end.Distance
            : 100 + angle;
        return new(aim, banks ? 1.1f : 0.55f, difficulty + (banks ? 10 : 0));
    }

    /// <summary>
    /// Tries the lines shortest first, with the cue ball 1.8 behind the target for a straight pot.
    /// The spot must be in the placement area, have a clear run and touch no ball. The cast to a
    /// nullable makes "none" come out as null and not as the zero vector.
    /// </summary>
    static Vector3? BestSpot() => Lines().OrderBy(line => line.Distance)
        .Select(line => (Spot: line.Ball - line.Path * 1.8f, Ghost: line.Ball - line.Path * Diameter))
        .Where(way => Table.PlacementArea.Contains(way.Spot.XZ) && IsClear(way.Spot, way.Ghost)
            && Table.Balllist.TrueForAll(ball => Vector3.Distance(ball.Transform.Position, way.Spot) > Diameter + 0.1f))
        .Select(way => (Vector3?)way.Spot).FirstOrDefault();

    /// <summary>
    /// The slack of 0.02 is for the ghost position, where the sweep meets the target ball just as
    /// it arrives.
    /// </summary>
    static bool IsClear(Vector3 from, Vector3 to) => Ahead(from, to - from).Distance > Vector3.Distance(from, to) - 0.02f;

    static Hit3D Ahead(Vector3 from, Vector3 direction)
    {
        Physics3D.SweepSphere(new Ray(from, direction), Tuning.BallRadius, out var hit, layers: LayerMask.Of(Casts.TableLayer));
        return hit;
    }

    /// <summary>
    /// Difficulty only ranks shots from the same search; the scales of Pots and Judge are never
    /// compared with each other.
    /// </summary>
    sealed record Shot(Vector3 Direction, float Power, float Difficulty);
}
