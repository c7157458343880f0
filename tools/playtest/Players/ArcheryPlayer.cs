using SportsGame.Archery;
using SportsGame.Hub;

namespace SportsGame.Playtest;

/// <summary>Steers the sight against the wind, and lets go when it is about to cross the spot.</summary>
internal class ArcheryPlayer : GamePlayer
{
    /// <summary>How far off the judgement of the wind is, and how near the spot is near enough, on the board.</summary>
    const float Misjudgement = 0.045f, NearEnough = 0.05f;

    const float LongestAim = 9, FastestDrag = 14;

    public override Game? Game => Hub.Game.Archery;

    public override bool IsPlaying => IsOpenAs(Opening.Match);

    public override (int User, int Opponent) Score => (Range.U_Win_Counter, Range.Opp_Win_Counter);

    public override string Outcome => Range.UserHasWon ? "won" : "lost";

    protected static Archery_GameController Range => Archery_GameController.Inst;

    /// <summary>Where the sight points on the board's plane, from the board's centre.</summary>
    static Vector2 SightOnBoard => (Range.aimTargetPoint.Position - Range.targetRing.Transform.Position).XY;

    /// <summary>How far a pixel of drag moves the sight on the board.</summary>
    static float ReachOfAPixel =>
        (Range.targetRing.Transform.Position.Z - Range.mainCam.Position.Z) / Archers.EyeToSight / 6000;

    protected static bool IsOpenAs(Opening opening) => Scenes.Current.Name == ArcheryScene.Name && GS.Inst.Opening == opening;

    protected override IEnumerable<Gesture> Skilled()
    {
        while (true)
        {
            yield return Until(() => Range.CanShoot);
            yield return Pause(Luck.Range(0.7f, 1.3f));
            yield return Do(Aim());
        }
    }

    IEnumerable<Gesture> Aim()
    {
        var pointer = new Vector2(540, 600);
        Down(pointer);
        yield return Pause(0.5f);
        MoveTo(pointer += new Vector2(0, 6));
        yield return NextFrame;

        // What is seen is a moment old. The hand's own movement since then is known, and the target's is carried on.
        var aside = new Vector2(Luck.Scatter(Misjudgement), Luck.Scatter(Misjudgement));
        var seen = new Queue<Vector2>();
        int delay = TestApp.FramesIn(ReactionTime);
        for (float began = Time.Real; Range.CanShoot && Time.Real - began < LongestAim;)
        {
            var board = Range.targetRing.Transform.Position.XY;
            seen.Enqueue(board);
            if (seen.Count > 2 * delay) seen.Dequeue();
            var (earlier, lately) = (seen.Peek(), seen.ElementAt(Math.Max(0, seen.Count - delay)));
            var error = 2 * lately - earlier - Range.WindShift + aside - (board + SightOnBoard);
            if (error.Length() < NearEnough && Time.Real - began > 1) break;

            var drag = (error / ReachOfAPixel * 0.1f).Limited(FastestDrag);
            MoveTo(pointer += drag.Length() < 1 ? drag.Normalized : drag);
            yield return NextFrame;
        }

        yield return Pause(MathF.Abs(Luck.Scatter(0.05f)));
        Up();
        yield return Pause(0.2f);
    }
}
