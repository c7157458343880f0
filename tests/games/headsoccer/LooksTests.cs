/*
 * Checks that both footballers on the pitch wear the head and boot of the portraits chosen for the
 * match, in plain and election mode.
 */
namespace SportsGame.HeadSoccer.Tests;

public sealed class LooksTests
{
    [Theory]
    [InlineData("Kaito", "12")]
    [InlineData("Huda", "Guest")]
    [InlineData("7", "Walter")]
    public void Each_character_wears_the_head_and_boot_of_the_portrait_in_the_header(string opponent, string user)
    {
        using var app = TestApp.Between(Game.HeadSoccer, user, opponent);

        AssertDressedAs(Ai.inst, opponent, Facing.Right);
        AssertDressedAs(PlayerMovment.inst, user, Facing.Left);
    }

    [Fact]
    public void In_election_mode_the_rival_candidate_plays_as_the_candidate()
    {
        using var app = TestApp.Playing(Game.HeadSoccer, new() { Election = true });
        AssertDressedAs(Ai.inst, Match.Opponent.Name, Facing.Right);
        // Without this, the test would also pass with an ordinary character as the opponent.
        Assert.True(Match.Opponent.IsCandidate);
    }

    static void AssertDressedAs(Footballer character, string portrait, Facing facing)
    {
        // The drawings are compared by their SVG text. The opponent must face right and the user
        // left, so a mirrored picture fails as well.
        var person = Avatars.Find(portrait)!;
        Assert.Equal(person.Head("", facing).Svg, character.FacePicture.Picture?.Svg);
        Assert.Equal(person.Boot("", facing).Svg, character.ShoePicture.Picture?.Svg);
    }
}
