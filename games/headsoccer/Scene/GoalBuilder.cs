/*
 * Builds both goals, each from a back piece, a front piece with a solid crossbar, and a trigger
 * area that carries a Goal component. The pieces go on two canvases so that the ball, drawn
 * between them, appears to enter the net. PlayingScene passes the resulting Goals on: FootBall
 * receives both frames, and PowerBuilder uses the opponent's frame and area for the large goal
 * power.
 */
namespace SportsGame.HeadSoccer;

/// <summary>The frame that each side defends, and the area behind the opponent's line.</summary>
internal sealed record Goals(GoalFrame UserFrame, GoalFrame OpponentFrame, Box2D OpponentArea);

/// <summary>The two goals and the banner, in canvas units. The left goal is the right one mirrored.</summary>
internal static class GoalBuilder
{
    /// <summary>
    /// 7.3 * 52 = 379.6 canvas units, so the frame's middle is at 409.6 and its 120 units run from
    /// 349.6 to 469.6.
    /// </summary>
    const float Line = PitchLayout.GoalLine * PitchLayout.CanvasUnits;
    /// <summary>
    /// The foot is at -150 while the turf is at -2.5 * 52 = -130, so the frame reaches 20 units
    /// below the turf line.
    /// </summary>
    const float FrameX = Line + 30, FrameFoot = -150, FrameWidth = 120;
    const float AreaX = Line + 34, AreaY = -92;

    // From the middle of the frame's top. The roof slopes, so that a ball on it rolls back into play.
    static readonly Vector2[] Crossbar = [new(-36, -27), new(-31, -20), new(70, 2), new(70, -32), new(-32, -32)];

    public static Goals Build(Canvas behind, Canvas front)
    {
        var opponentFrame = AddFrame(behind, front, "Left", "Opponent", side: -1);
        var userFrame = AddFrame(behind, front, "Right", "User", side: 1);

        // The canvas reaches about 462 units from its middle on a 16:9 screen, and the banner's
        // left edge is at 1000 - 260 = 740, so it waits out of view. Both goals share it.
        var banner = front.Child("Goal Imgae").At(1000, 0);
        var throb = new Clip().Looping().Scale((0, 1), (0.3f, 1.07f), (0.6f, 1));
        banner.Image("Picture", "HeadSoccer/goal-banner").Sized(520, 208).At(0, 66).Owner.Animated(throb);

        // The area on the left is the one where the user scores. It alone is returned, since the
        // large goal power has to reach it.
        var opponentArea = AddArea(behind, Goal.UserScores, -AreaX, banner);
        AddArea(behind, Goal.OpponentScores, AreaX, banner);
        return new(userFrame, opponentFrame, opponentArea);
    }

    static GoalFrame AddFrame(Canvas behind, Canvas front, string end, string keeper, int side)
    {
        var down = AddPiece(behind, $"{end}_Down", keeper, "HeadSoccer/goal-back", side);
        var top = AddPiece(front, $"{end}_Top", keeper, "HeadSoccer/goal-front", side);
        // The crossbar is a child of the front piece, so the mirroring scale of -1 also flips its
        // slope for the left goal.
        top.Owner.Element().Child("Crossbar").At(Anchor.Top).Owner.Tagged(Tags.GoalPost).Polygon2D(Crossbar, PitchBuilder.Hard);
        return new(end, top, down);
    }

    static Animator AddPiece(Canvas canvas, string state, string keeper, string picture, int side)
    {
        var piece = canvas.Child($"{state}_{keeper}").Sized(FrameWidth, GoalSize.Normal.FrameHeight);
        piece.Pivoted(Anchor.Bottom).At(side * FrameX, FrameFoot).Owner.Scaled(side, 1);
        piece.Image("Picture", picture).Pivoted(Anchor.Bottom).Stretched().KeepsShape = false;

        // The shake acts on the picture alone, leaving the crossbar's collider still, and ends at
        // angle 0 so that the frame comes to rest upright.
        var rattle = new Clip().On("Picture").TurnZ((0, 0), (0.05f, -1.6f), (0.15f, 1.2f), (0.27f, -0.7f), (0.45f, 0));
        return piece.Owner.Animated($"{state}_Ideal").State(state, rattle);
    }

    static Box2D AddArea(Canvas canvas, string name, float x, Element banner)
    {
        var size = GoalSize.Normal.Area;
        return canvas.Child(name).At(x, AreaY).Owner
            .Box2D(size.X, size.Y, trigger: true).With(new Goal { GoalImage = banner }).Require<Box2D>();
    }
}
