namespace SportsGame.Kit;

/// <summary>The bar at the top of a match: two players with their scores, and a clock or a word between them.</summary>
public sealed class MatchHeader : Widget
{
    const float HurryShare = 0.2f;

    readonly Element bar;

    internal MatchHeader(Element root, bool userOnRight)
    {
        bar = root.Plate("Bar", Theme.DeepNight.WithAlpha(0.94f)).Element;
        var userSide = userOnRight ? 1 : -1;
        User = AddSide("User", userSide, Theme.Yellow);
        Opponent = AddSide("Opponent", -userSide, Color.White);
        var dial = root.Plate("Dial", Theme.Ink, Plate.Round).Sized(142).At(0, -6);
        Clock = dial.Add(new Ring { Thickness = 11, Color = Theme.Mint, TrackColor = Theme.Track, FillAmount = 0 });
        Centre = dial.Label("Centre", "VS", Fonts.Bold(52)).Sized(104, 84);
        Caption = TextPill.Make(dial, "Caption", "").Sized(700, 60).At(Anchor.Bottom, 0, -40);
    }

    public HeaderSide User { get; }

    public HeaderSide Opponent { get; }

    /// <summary>The ring around the middle; empty until its fill amount is set.</summary>
    public Ring Clock { get; }

    /// <summary>The seconds left, or a short word; "VS" at first.</summary>
    public Label Centre { get; }

    /// <summary>A few words under the middle, such as the set or the prize; empty at first.</summary>
    public Label Caption { get; }

    /// <summary>Fills the ring to a share of the time, and turns it red near the end.</summary>
    public void ShowTimeLeft(float share) =>
        (Clock.FillAmount, Clock.Color) = (share, share > HurryShare ? Theme.Mint : Theme.Red);

    /// <summary>Lights the portrait of the side whose turn it is; null lights neither.</summary>
    public void ShowTurn(HeaderSide? side) => (User.Turn.Active, Opponent.Turn.Active) = (side == User, side == Opponent);

    internal void Arrange(bool upright)
    {
        Element.Size = new Vector2(upright ? 920 : 1020, 100);
        Caption.Style = Fonts.Bold(upright ? 34 : 26);
        foreach (var side in (HeaderSide[])[User, Opponent])
        {
            side.Name.Style = side.Name.Style with { Size = upright ? 40 : 34 };
            side.Name.Element.Width = Element.Width / 2 - 286;
        }
    }

    HeaderSide AddSide(string name, int side, Color scoreColor)
    {
        var half = bar.Group(name);
        return half.Add(new HeaderSide(half, side, scoreColor));
    }
}
