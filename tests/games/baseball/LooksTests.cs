/*
 * Checks that the batter is drawn as the user's portrait and the pitcher as the opponent's. Each
 * case starts a match between two named portraits, and one helper compares the athlete found under
 * each role with the look derived from the avatar.
 */
namespace SportsGame.Baseball.Tests;

public sealed class LooksTests
{
    [Theory]
    [InlineData("Guest", Headgear.Helmet, "Kaito", Headgear.BackwardCap)]
    [InlineData("Kaito", Headgear.BackwardCap, "Huda", Headgear.Scarf)]
    [InlineData("Huda", Headgear.Scarf, "Albert", Headgear.Cap)]
    public void The_batter_and_the_pitcher_are_the_people_in_the_portraits_in_their_own_headwear_or_the_teams(
        string user, Headgear batterWears, string opponent, Headgear pitcherWears)
    {
        using var app = TestApp.Between(Game.Baseball, user, opponent);

        AssertDressedAs("Batter", user, batterWears);
        AssertDressedAs("Pitcher", opponent, pitcherWears);
    }

    static void AssertDressedAs(string role, string portrait, Headgear headgear)
    {
        var look = SceneObject.Find(role)!.GetInChildren<Athlete>()!.Look;
        var person = AthleteLook.Of(Avatars.Find(portrait)!);
        Assert.Equal((person.Skin, person.HairColor, person.Hair, person.Feminine), (look.Skin, look.HairColor, look.Hair, look.Feminine));
        Assert.Equal(headgear, look.Headgear);
        // An athlete may wear headgear that the portrait lacks, so the hat colour is compared only
        // when the portrait has a hat.
        if (person.Headgear != Headgear.None) Assert.Equal(person.HatColor, look.HatColor);
    }
}
