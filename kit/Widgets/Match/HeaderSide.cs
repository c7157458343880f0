namespace SportsGame.Kit;

/// <summary>One player's half of the match header. Its score jumps whenever the text changes.</summary>
public sealed class HeaderSide : Widget
{
    // A long score fills its room already, and would jump over the clock.
    const float Jump = 1.7f, LongJump = 1.3f;

    string? shownScore;

    /// <param name="root">Covers the header's bar.</param>
    /// <param name="side">-1 for the left half, 1 for the right.</param>
    /// <param name="scoreColor">The colour of the score.</param>
    internal HeaderSide(Element root, int side, Color scoreColor)
    {
        var end = side < 0 ? Anchor.Left : Anchor.Right;
        var glow = root.Plate("Turn", Theme.Yellow.WithAlpha(0.35f), Plate.Round).Sized(146).At(end).Hidden();
        glow.Group("Ring").Stretched(7).Add(new Ring { Color = Theme.Yellow, Thickness = 8 });
        Turn = glow.Owner;
        Portrait = root.Portrait("Portrait", 118).At(end);
        Name = root.Label("Name", "", side < 0 ? Fonts.Bold().Left() : Fonts.Bold().Right()).At(end, -side * 84, 0);
        Score = root.Label("Score", "0", Fonts.Score().In(scoreColor)).Sized(104, 100).At(side * 142, 0);
    }

    public Portrait Portrait { get; }

    /// <summary>The image in the portrait.</summary>
    public Image Image => Portrait.Image;

    /// <summary>A turn clock around the portrait; empty until its fill amount is set.</summary>
    public Ring Timer => Portrait.Timer;

    public Label Name { get; }

    public Label Score { get; }

    /// <summary>The glow that says it is this player's turn; inactive at first.</summary>
    public SceneObject Turn { get; }

    protected override void OnLateFrame()
    {
        if (Score.Text == shownScore)
            return;
        if (shownScore is not null)
            Score.Scaled(Score.Text.Length > 2 ? LongJump : Jump).Owner.ScaleTo(1).Over(0.45f, Ease.OutBack).RealTime();
        shownScore = Score.Text;
    }
}
