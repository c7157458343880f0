namespace SportsGame.FreeKick;

/// <summary>The two labels that carry points up to the header, and the manager that sends them off.</summary>
internal static class Awards
{
    // From the top centre of the screen: out of sight, at rest, and under the score.
    static readonly Vector3 Wings = new(680, -480, 0), Rest = new(340, -480, 0), Score = new(140, -100, 0);

    public static void Build(Scene scene, Element playing, BonusTarget bonus)
    {
        // Under the header, so that a label vanishes into it.
        var layer = playing.Child("Awards").At(Anchor.Top);
        layer.Owner.SiblingIndex = 1;

        // A pulse adds the same to any scale, so a large one beats calmly.
        const float MissScale = 5;
        var miss = layer.Child("OpponentMiss").At(300, -185).Scaled(0.75f / MissScale).Hidden();
        var sign = miss.Badge("Sign", "MISS", Tone.Red, 170).Scaled(MissScale);

        scene.Add("PointManager").Add(new PointManager
        {
            Point = Add(layer, "Point", Fonts.Title(110), side: -1, bonus.LifeSign.Transform),
            PointOppo = Add(layer, "PointOppo", Fonts.Heading(76), side: 1, sign.Transform),
            BonusOfferOppo = miss.Owner,
        });
    }

    static AwardLabel Add(Element layer, string name, TextStyle style, int side, Transform sign)
    {
        var label = layer.Label(name, "", style).Sized(260, 140).At(side * Wings.X, Wings.Y);
        var mirror = new Vector3(side, 1, 1);
        return label.Add(new AwardLabel { Label = label, Xpos = Rest * mirror, Ypos = Score * mirror, Sign = sign });
    }
}
