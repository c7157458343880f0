namespace SportsGame.Engine.Tests;

public sealed class ScalarsTests
{
    [Theory]
    [InlineData(0x41, "A")]
    [InlineData(0x1F600, "😀")]
    [InlineData(0xD800, "")]
    [InlineData(0xDFFF, "")]
    [InlineData(0x110000, "")]
    [InlineData(0x1110000, "")]
    [InlineData(-1, "")]
    public void Only_a_Unicode_scalar_becomes_a_letter(int value, string letter) =>
        Assert.Equal(letter, Scalars.Letter(value));

    /// <summary>Built in code and never listed ahead: a lone surrogate stored or sent as text turns into the replacement letter.</summary>
    public static TheoryData<string, string> Texts => new()
    {
        { "Ann", "Ann" },
        { "a😀b", "a😀b" },
        { "a\uD800b", "ab" },
        { "\uDE00a\uD83D", "a" },
        { "\uD83D\uD83D\uDE00", "😀" },
        { "\uFFFD", "\uFFFD" },
    };

    [Theory]
    [MemberData(nameof(Texts), DisableDiscoveryEnumeration = true)]
    public void A_lone_surrogate_is_left_out_of_a_text(string text, string kept) => Assert.Equal(kept, Scalars.Kept(text));
}
