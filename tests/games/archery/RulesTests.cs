/*
 * Feeds single values to the scoring, wind, star, address and name rules and compares the answers,
 * without starting the app. Each data row is a case of its own, and many rows sit just on either
 * side of a limit, such as 0.14 and 0.15 for the step from ten points to nine. The last test
 * differs, since it sets static fields of Constant and resets them before reading.
 */
namespace SportsGame.Archery.Tests;

public sealed class RulesTests
{
    [Theory]
    [InlineData(0, 10), InlineData(0.14f, 10), InlineData(0.15f, 9), InlineData(0.7f, 6), InlineData(1.25f, 2)]
    [InlineData(1.27f, 1), InlineData(1.5f, 1), InlineData(1.51f, 0)]
    public void Distance_gives_points(float distance, int points) => Assert.Equal(points, Rings.Points(distance));

    /// <summary>
    /// Cutting differs from rounding here: 0.0299 counts as 0.02 and stays "Excellent!!", while
    /// rounding would make it 0.03, which already earns "Fantastic!!".
    /// </summary>
    [Theory]
    [InlineData(1e-7f, "Excellent!!"), InlineData(0.0299f, "Excellent!!"), InlineData(0.031f, "Fantastic!!")]
    [InlineData(0.059f, "Fantastic!!"), InlineData(0.06f, "Great!!")]
    public void Praise_cuts_the_distance_to_hundredths(float distance, string praise) =>
        Assert.Equal(praise, Rings.Praise(distance).Text);

    [Theory]
    [InlineData(6, 3, 1.45f, 1.45f), InlineData(2, 0.5f, 0, -0.2f), InlineData(5, 2.3f, -1.1f, 1.1f)]
    [InlineData(0, 1, 0, 0), InlineData(3, 0.9f, 0, 0)]
    public void Wind_shifts_the_aim(int direction, float strength, float x, float y) =>
        Assert.Equal(new Vector2(x, y), Winds.Shift(direction, strength));

    [Theory]
    [InlineData(1, 4, 0), InlineData(1, 5, 1), InlineData(8, 24, 2), InlineData(10, 29, 3), InlineData(25, 42, 0)]
    public void Totals_give_stars(int level, int total, int stars) =>
        Assert.Equal(stars, LevelTable.Scored(level)!.StarsFor(total));

    /// <summary>
    /// The row ending in a newline guards against a pattern closed with $, which in .NET also
    /// matches just before a final newline.
    /// </summary>
    [Theory]
    [InlineData("a.b+c@mail-1.example.org", true), InlineData("A@B.CO", true), InlineData("a@example", false)]
    [InlineData("a b@example.org", false), InlineData("a@-x.org", false), InlineData("a@x.org\n", false)]
    public void Addresses_are_checked(string text, bool valid) => Assert.Equal(valid, FeedbackScreen.isValidEmail(text));

    [Theory]
    [InlineData("Bartholomews Quill", "Bartholom Q."), InlineData("Ann", "Ann.")]
    public void Names_are_shortened(string name, string shortened) => Assert.Equal(shortened, Constant.FilterTxt(name));

    [Fact]
    public void The_former_online_flags_are_cleared_together_and_addresses_are_kept_as_they_are()
    {
        (Constant.isPSO, Constant.win_loss, Constant.re_Join) = (true, true, true);
        // All three flags were raised first, so finding them false proves that the reset cleared
        // them.
        Constant.ResetGlobalVariable();
        Assert.Equal((false, false, false), (Constant.isPSO, Constant.win_loss, Constant.re_Join));
        Assert.Equal((false, 5f), (Constant.IscheckConnection, Constant.robot_speed));
        Assert.Equal("http://a.example/b c?d=\"e\"", Constant.CheckURLContain("http://a.example/b c?d=\"e\""));
    }
}
