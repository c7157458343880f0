/*
 * Checks that the two basketball figures are drawn from the right people: the portraits named for
 * the match, or the candidates in election mode. Both tests use one helper, which looks for the
 * avatar's head and colours in the SVG text of the figure's sprites.
 */
namespace SportsGame.Basketball.Tests;

public sealed class LooksTests
{
    [Theory]
    [InlineData("Kaito", "12")]
    [InlineData("Huda", "Guest")]
    [InlineData("Albert", "Huda")]
    public void Each_player_has_the_head_skin_and_shirt_of_the_portrait_in_the_header(string opponent, string user)
    {
        using var app = TestApp.Between(Game.Basketball, user, opponent);

        AssertDressedAs(Robot.Inst.Figure, Avatars.Find(opponent)!);
        AssertDressedAs(Player.Inst.Figure, Avatars.Find(user)!);
    }

    [Fact]
    public void In_election_mode_each_side_plays_as_its_candidate()
    {
        using var app = TestApp.Playing(Game.Basketball, new() { Election = true });
        AssertDressedAs(Robot.Inst.Figure, Match.Opponent.Looks);
        AssertDressedAs(Player.Inst.Figure, Match.User.Looks);
        // If both sides were the same candidate, the two checks above could not tell them apart.
        Assert.NotEqual(Match.User.Name, Match.Opponent.Name);
    }

    static void AssertDressedAs(Figure figure, Avatar person)
    {
        // The head must match as a whole, while the limbs need only contain the colour somewhere
        // in their drawing.
        Assert.Equal(person.Head("", Facing.Right).Svg, figure.Face.Picture?.Svg);
        foreach (var limb in (Sprite[])[figure.Body, figure.LeftHand, figure.RightLeg])
            Assert.Contains($"{person.SkinColor}", limb.Picture?.Svg);
        Assert.Contains($"{person.ShirtColor}", figure.Body.Picture?.Svg);
    }
}
