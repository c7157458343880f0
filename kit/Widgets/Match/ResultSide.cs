namespace SportsGame.Kit;

/// <summary>One player on the result screen. The crown and both badges are inactive at first.</summary>
public sealed class ResultSide : Widget
{
    readonly Image rays;
    (Label Line, string One, string Many)? unit;

    /// <param name="celebration">Where this side's paper flies from: beneath both sides, which stay readable however
    /// much of it flies.</param>
    internal ResultSide(Element root, Color scoreColor, Element celebration)
    {
        rays = root.Sunburst(440).At(0, 120).Tinted(Theme.Yellow).Hidden();
        Celebration = celebration;
        Confetti = Celebration.Owner.Add(Kit.Confetti.Small());
        Portrait = root.Portrait("Portrait", 236).At(0, 120);
        var crown = Portrait.Image("Crown", "Icons/crown").Sized(132).At(Anchor.Top, -62, 22).Turned(22).Hidden();
        Crown = crown.Owner;
        Won = Portrait.Badge("Won", "WINNER", Tone.Green).At(Anchor.Bottom, 0, 4).Hidden().Owner;
        Lost = Portrait.Badge("Lost", "LOSER", Tone.Red, 200).At(Anchor.Bottom, 0, 4).Hidden().Owner;
        Name = root.Label("Name", "", Fonts.Bold(46)).Sized(360, 66).At(0, -66);
        var well = root.Well("ScoreWell", 32).Sized(290, 130).At(0, -180);
        Score = well.Label("Score", "0", Fonts.Score(100).In(scoreColor)).Stretched(16, 0, 16, 0);
    }

    public Portrait Portrait { get; }

    /// <summary>Where this side celebrates, behind everything on the card. Bursts spawned under it stay on this side.</summary>
    public Element Celebration { get; }

    /// <summary>The burst of a won match.</summary>
    public Confetti Confetti { get; }

    /// <summary>The image in the portrait.</summary>
    public Image Image => Portrait.Image;

    public Label Name { get; }

    public Label Score { get; }

    public SceneObject Crown { get; }

    /// <summary>The "WINNER" badge.</summary>
    public SceneObject Won { get; }

    /// <summary>The "LOSER" badge.</summary>
    public SceneObject Lost { get; }

    /// <summary>Adds a line under the score that names what it counts: one after a score of 1, many after any other.</summary>
    public Label AddUnit(string name, string one, string many)
    {
        var line = this.Label(name, many, Fonts.Caption(26)).At(0, -266);
        unit = (line, one, many);
        return line;
    }

    internal void Mark(int lead) => (Crown.Active, Won.Active, Lost.Active) = (lead > 0, lead > 0, lead < 0);

    protected override void OnLateFrame()
    {
        rays.Owner.Active = Won.Active;

        // Read from the score as it stands, however the game came to write it.
        if (unit is var (line, one, many))
            line.Text = Score.Text == "1" ? one : many;
    }
}
