namespace SportsGame.Kit;

/// <summary>Makes the two widgets that every match has. Both fit either orientation.</summary>
public static class MatchBuilders
{
    /// <summary>The header, at the top of its parent. It reaches 160 pixels down.</summary>
    public static MatchHeader MatchHeader(this Widget parent, string name = "Header", bool userOnRight = false)
    {
        var root = parent.Child(name).At(Anchor.Top, 0, -84);
        var header = root.Add(new MatchHeader(root, userOnRight));
        return header.Adapting(header.Arrange);
    }

    /// <summary>The result screen over the whole canvas, showing until it is <c>Hidden()</c> or <c>Scaled(0)</c>.</summary>
    public static ResultLayout ResultLayout(this Widget parent, string name)
    {
        var root = parent.Group(name);
        var result = root.Add(new ResultLayout(root));
        return result.Adapting(result.Arrange);
    }
}
