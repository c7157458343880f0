/*
 * Starts a badminton match between two named avatars and compares the athlete on each side with
 * the look derived from that avatar's portrait.
 */
namespace SportsGame.Badminton.Tests;

public sealed class LooksTests
{
    [Theory]
    [InlineData("Huda", "Albert")]
    [InlineData("Diego", "Holly")]
    public void Both_players_are_the_people_in_their_portraits(string user, string opponent)
    {
        using var app = TestApp.Between(Game.Badminton, user, opponent);

        // Facing is the key, so two figures facing the same way would throw here; 1 is the user
        // and -1 the opponent.
        var figures = SceneObject.FindAllWith<Figure>().ToDictionary(figure => figure.Facing, figure => figure.Owner.Require<Athlete>().Look);
        Assert.Equal(Person(AthleteLook.Of(Avatars.Find(user)!)), Person(figures[1]));
        Assert.Equal(Person(AthleteLook.Of(Avatars.Find(opponent)!)), Person(figures[-1]));
    }

    static object Person(AthleteLook look) =>
        (look.Skin, look.HairColor, look.Hair, look.Headgear, look.HatColor, look.Feminine, look.Beard);
}
