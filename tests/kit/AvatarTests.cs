/*
 * Checks that avatar pictures are distinct, well formed and found under the expected paths. The
 * constructor registers the kit's content first, because the tests look pictures up through
 * Catalogue. One test composes an avatar directly and inspects the SVG text for its colours.
 */
using System.Xml.Linq;

namespace SportsGame.Kit.Tests;

public sealed class AvatarTests
{
    public AvatarTests() => KitContent.Register();

    [Fact]
    public void Every_opponent_has_a_name_and_a_look_of_their_own()
    {
        var looks = Avatars.Names.Select(name => Avatars.Find(name)!).ToList();

        Assert.True(Avatars.Names.Count >= 344);
        Assert.Distinct(Avatars.Names);
        // The tuple compares the five traits together, so two opponents may share a hair style as
        // long as another trait differs.
        Assert.Distinct(looks.Select(look => (look.Hair, look.Hat, look.HairColor, look.BackdropColor, look.SkinColor)));
        Assert.All(Avatars.Names, name => Assert.Equal(name, Catalogue.Find<Picture>("UserImages/" + name)?.Name));
    }

    [Fact]
    public void Every_listed_picture_composes_to_well_formed_svg()
    {
        var pictures = Catalogue.List("").Select(Catalogue.Find<Picture>);

        // XElement.Parse throws on malformed XML, which fails the test, and LocalName ignores the
        // namespace of the root.
        Assert.All(pictures, picture => Assert.Equal("svg", XElement.Parse(picture!.Svg!).Name.LocalName));
    }

    [Theory]
    [InlineData("UserImages/0", true)]
    [InlineData("Useravtar/19", true)]
    [InlineData("Opponent/Opponent_1", true)]
    [InlineData("OpponentShoes/13", true)]
    [InlineData("Dravel/Avtar_11/Face", true)]
    [InlineData("Dravel/Quelm/Face", true)]
    [InlineData("Dravel/Quelm/Body", false)]
    [InlineData("UserImages/", false)]
    [InlineData("UserImages/-1", false)]
    [InlineData("UserImages/48", false)]
    [InlineData("UserImages/noah", false)]
    [InlineData("AISprite/12", false)]
    public void Folders_hold_what_the_games_ask_for_and_nothing_else(string path, bool exists) =>
        Assert.Equal(exists, Catalogue.Find<Picture>(path) is not null);

    [Fact]
    public void A_colour_that_is_another_parts_default_is_not_swapped_twice()
    {
        // The shirt takes the default trim colour while the trim becomes 123456. Replacing one
        // colour after the other over the same text would turn the shirt's new colour into the
        // trim's, so the boot must contain the first and lack the second.
        var avatar = new Avatar { ShirtColor = new Avatar().TrimColor, TrimColor = Color.Hex(0x123456) };

        string boot = avatar.Boot("boot", Facing.Left).Svg!;

        Assert.Contains(avatar.ShirtColor.ToString(), boot);
        Assert.DoesNotContain("#123456", boot);
    }
}
