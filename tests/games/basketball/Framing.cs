namespace SportsGame.Basketball.Tests;

/// <summary>
/// Watches the match camera frame by frame: whether both characters, from their soles to the tops of their heads, and
/// both baskets, from the top of the board to the foot of the net, are on the screen.
/// </summary>
internal sealed class Framing
{
    /// <summary>How far the top of a character's head and its soles are from its origin, and half its width.</summary>
    const float HeadTop = 4.6f, Soles = -Court.StandingHeight, HalfWidth = 1.3f;

    /// <summary>A basket's board, from the middle of its rim.</summary>
    const float BoardOut = 2.4f, BoardTop = 4.8f, NetFoot = -2.4f;

    readonly Camera camera = SceneObject.FindWith<CourtCamera>()!.Owner.Require<Camera>();
    int outOfView;

    /// <summary>Frames watched, frames with everything in view, and the longest run of frames without: in all, while a
    /// throw of the user's flies (also once the opponent jumped at it, or it went in), and while one of the opponent's does.</summary>
    public (int Frames, int InView, int LongestOut) All, UserThrows, OpponentThrows;

    public double LongestOutSeconds => All.LongestOut * Time.FrameLength;

    /// <summary>Whether both characters and both baskets are on the screen now.</summary>
    public bool EverythingInView()
    {
        foreach (var who in (Baller[])[User, Robot.Inst])
        {
            if (!Shows(who.Position + new Vector2(-HalfWidth, Soles), who.Position + new Vector2(HalfWidth, HeadTop)))
                return false;
        }

        foreach (int side in (int[])[-1, 1])
        {
            var rim = new Vector2(side * Court.BasketX, Court.RimY);
            if (!Shows(rim + new Vector2(-BoardOut, NetFoot), rim + new Vector2(BoardOut, BoardTop))) return false;
        }

        return true;
    }

    /// <summary>Counts the frame that has just been drawn.</summary>
    public void Watch()
    {
        bool seen = EverythingInView();
        outOfView = seen ? 0 : outOfView + 1;
        Count(ref All, seen);
        if (!BasketBall.Inst.Picture.Enabled) return;
        if (User._ballState is BallState.BallThrowByUser or BallState.BallBasketByUser) Count(ref UserThrows, seen);
        if (User._ballState is BallState.BallThrowByOponent) Count(ref OpponentThrows, seen);
    }

    public static string Share((int Frames, int InView, int LongestOut) count) =>
        $"{100f * count.InView / Math.Max(1, count.Frames):0.0} % of {count.Frames} frames, " +
        $"longest out of view {count.LongestOut * Time.FrameLength:0.00} s";

    void Count(ref (int Frames, int InView, int LongestOut) count, bool seen) =>
        count = (count.Frames + 1, count.InView + (seen ? 1 : 0), Math.Max(count.LongestOut, outOfView));

    bool Shows(Vector2 lowerLeft, Vector2 upperRight)
    {
        var screen = camera.PixelRect;
        var (low, high) = (camera.WorldToScreen(lowerLeft.WithZ(Court.Z)), camera.WorldToScreen(upperRight.WithZ(Court.Z)));
        return low.X >= screen.X && low.Y >= screen.Y && high.X <= screen.Max.X && high.Y <= screen.Max.Y;
    }
}
