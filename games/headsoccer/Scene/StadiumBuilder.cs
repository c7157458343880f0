/*
 * Layers the stadium picture, an animated crowd strip and the boards on one canvas, and returns
 * the animator that makes the crowd cheer. PlayingScene hands that animator to the game manager.
 */
namespace SportsGame.HeadSoccer;

/// <summary>The venue behind the pitch: the floodlit ground, the crowd and the boards.</summary>
internal static class StadiumBuilder
{
    const float Width = 924.5f, StandTop = 162, BoardsY = -68;

    /// <summary>Returns the crowd's animator.</summary>
    public static Animator Build(Canvas canvas)
    {
        canvas.Image("Ground", "HeadSoccer/stadium").Stretched().KeepsShape = false;

        var strip = canvas.Child("Stand").At(0, StandTop).Child("ChearPublic").Sized(Width, 150).At(0, -140);
        strip.Add(new ChearAnimation { StadiumCanvas = canvas.Element, ChearPublic = strip });
        var crowd = strip.Add(new FlatCrowd { LeftColor = Theme.Blue, RightColor = Theme.Red });

        var boards = canvas.Image("Boards", "HeadSoccer/boards").Sized(Width, 34).Spanning(Anchor.Left, Anchor.Right);
        boards.At(0, BoardsY).KeepsShape = false;

        // Each half of the crowd has its own channel that rests at 0. While its condition holds, a
        // looping clip keeps the channel at 1, with a fade of 0.2, so both halves can cheer
        // independently.
        return strip.Owner.Animated("Watching")
            .Drive("Left", cheer => crowd.LeftCheer = cheer, rest: 0)
            .Drive("Right", cheer => crowd.RightCheer = cheer, rest: 0)
            .While(BonceGamePlayManager.CheerOpponent, new Clip().Looping().Value("Left", (0, 1), (1, 1)), fade: 0.2f)
            .While(BonceGamePlayManager.CheerUser, new Clip().Looping().Value("Right", (0, 1), (1, 1)), fade: 0.2f);
    }
}
