namespace SportsGame.Tennis;

/// <summary>The two players. Each has a woman's and a man's model, in the colouring of its portrait.</summary>
internal static class Figures
{
    public static readonly Color UserColor = Color.Hex(0xFFD23C), OppColor = Theme.Red;

    const float Height = 1.9f;

    /// <summary>Returns the root, which the rules move, and the models by gender.</summary>
    public static (Transform Root, TennisPlayerinfo[] Models) AddPlayer(Scene scene, bool isUser)
    {
        string tag = isUser ? TennisBasicStuff.UserTag : TennisBasicStuff.OppTag;
        var root = scene.Add(tag).Tagged(tag).At(0, y_pos, isUser ? z_UserBaseline : z_OppBaseline);
        var body = root.Child("Body").With(new Trailing(root.Transform, rate: 32, jumpsBeyond: 1));

        // The far player is small, and only white stands out against every surface and every board.
        var look = (LookOf(isUser) with
        {
            Shirt = isUser ? UserColor : Color.White,
            Shorts = isUser ? Color.White : Theme.Ink,
            Trim = isUser ? Theme.Night : OppColor,
            Socks = Color.White,
            LongSocks = false,
            Shoes = Color.White,
        }).Topped(Headgear.Headband, isUser ? Color.White : OppColor);
        bool longHair = look.Hair is HairStyle.Ponytail or HairStyle.Bob or HairStyle.Bun;
        var woman = look with { Feminine = true, Legwear = Legwear.Skirt, Lashes = true, Beard = false };
        if (!longHair && look.Hair != HairStyle.Curly) woman = woman with { Hair = HairStyle.Ponytail };
        var man = look with { Feminine = false, Hair = longHair ? HairStyle.Quiff : look.Hair, Lashes = false };
        return (root.Transform, [AddModel(body.Child("Female"), woman), AddModel(body.Child("Male"), man)]);
    }

    /// <summary>The person in the player's portrait, or the candidate's in election mode.</summary>
    public static AthleteLook LookOf(bool isUser) => AthleteLook.Of((isUser ? Match.User : Match.Opponent).Looks);

    static TennisPlayerinfo AddModel(SceneObject model, AthleteLook look)
    {
        var athlete = model.At(0, y_ground - y_pos).Athlete(look, Height);
        var hold = model.Child("BallHold");
        var ball = BallParts.Dress(hold.Child(TennisMoves.HandBall));
        PlayerAnimator.Wire(athlete.Animator, model.Add<TennisAnimateTrigger>());
        return new(athlete.Animator, ball, hold.Transform, AddRacket(athlete.LeftHand), AddRacket(athlete.RightHand));

        SceneObject AddRacket(SceneObject hand) => hand.Racket(look.Trim, 0.76f, 0.33f);
    }
}
