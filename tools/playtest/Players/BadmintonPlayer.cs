/*
 * Plays through held keys, decided afresh each frame. Skilled takes a delayed sight of the
 * shuttle, has Descent carry its flight forward to a striking height, and turns the predicted
 * place and time into running, jumping and one of two strokes. Passive only serves.
 */
using SportsGame.Badminton;
using SportsGame.Hub;

namespace SportsGame.Playtest;

/// <summary>Runs under the shuttle, plays it away from the opponent, and jumps at some of the high ones near the net.</summary>
internal sealed class BadmintonPlayer : GamePlayer
{
    const float StrikeHeight = 1.9f, SmashHeight = 3.2f, StandOff = 0.35f, JumpLead = 0.3f, SmashLine = -3.4f;

    readonly Delayed<(Vector2 Place, Vector2 Velocity, bool IsComing)> sight = new(0.22f);

    public override Game? Game => Hub.Game.Badminton;

    public override (int User, int Opponent) Score =>
        (ScoreManager.Instance.Player_Number_Of_Sets_Win, ScoreManager.Instance.AI_Number_Of_Sets_Win);

    static PlayerController Own => PlayerController.Instance;

    protected override IEnumerable<Gesture> Skilled()
    {
        var (misjudged, mistimed, eager) = (0f, 0f, false);
        for (int frame = 0; ; frame++)
        {
            var shuttle = Coke.Instance;
            var (seen, velocity, isComing) =
                sight.See((shuttle.Transform.Position.XY, shuttle.RB.Velocity.XY, shuttle.Hit_By == AIManager.Instance.Owner));
            // Errors are redrawn until the opponent's hit is seen, then stay fixed during the
            // approach, so the target does not jitter.
            if (!isComing) (misjudged, mistimed, eager) = (Luck.Scatter(0.4f), Luck.Scatter(0.1f), Luck.Chance(0.4f));

            var high = Descent(seen, velocity, SmashHeight);
            // Zero seconds means the flight never rises above smash height.
            bool smashes = eager && high.Seconds > 0 && high.X is > SmashLine and < -0.5f;
            var (x, seconds) = smashes ? high : Descent(seen, velocity, StrikeHeight);
            // The flight is predicted from an old sighting, so the delay given to the sight comes
            // off: 0.5 s leaves 0.28 s. Change both numbers together.
            seconds += mistimed - 0.22f;

            float gap = (isComing ? x - StandOff + misjudged : Own.Centre) - Own.Transform.Position.X;
            // Within 0.15 of the target neither key is held, which keeps the player from swinging
            // to and fro.
            Hold(Key.Left, gap < -0.15f);
            Hold(Key.Right, gap > 0.15f);
            Hold(Key.Up, isComing && smashes && seconds < JumpLead && MathF.Abs(gap) < 0.5f);

            // Strokes are pulsed, two frames down and two up in a rally, so that the key is
            // pressed anew. A smash only jumps.
            bool strikes = Own.Is_Serving ? frame % 50 == 0 : isComing && !smashes && seconds < 0 && frame % 4 < 2;
            bool playsLong = AIManager.Instance.Transform.Position.X < AIManager.Instance.Centre + misjudged;
            Hold(Key.J, strikes && playsLong);
            Hold(Key.K, strikes && !playsLong);
            yield return NextFrame;
        }
    }

    protected override IEnumerable<Gesture> Passive()
    {
        while (true)
        {
            yield return Until(() => Own.Is_Serving);
            yield return React();
            yield return Tap(Key.J);
        }
    }

    /// <summary>Where and when the shuttle is falling and no higher than that; at once if it never gets so high.</summary>
    static (float X, float Seconds) Descent(Vector2 place, Vector2 velocity, float height)
    {
        float seconds = 0, top = place.Y;
        for (; place.Y > height || velocity.Y > 0; seconds += Time.Step)
        {
            velocity = (velocity + Physics3D.Gravity.XY * Time.Step) * (1 - Tuning.ShuttleDrag * Time.Step);
            place += velocity * Time.Step;
            top = MathF.Max(top, place.Y);
        }

        // A shuttle rising from 1.0 to 1.5 never tops a height of 1.9, so it gives 0 seconds.
        return (place.X, top > height ? seconds : 0);
    }
}
