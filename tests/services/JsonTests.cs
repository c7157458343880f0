/*
 * Checks that Json.Parse turns bad text into null, that Print writes compactly in the order read,
 * and that lookups of something missing or of the wrong kind can be chained and end in null.
 */
using SportsGame.Services;

namespace SportsGame.Tests;

public sealed class JsonTests
{
    [Fact]
    public void Trees_print_compactly_in_order_with_quoted_strings()
    {
        var tree = Json.Parse("""{ "z": [1, 2.5, "é<"], "a": { "on": true }, }""");
        Assert.Equal("""{"z":[1,2.5,"é<"],"a":{"on":true}}""", tree.Print());
        Assert.Equal(("\"é<\"", "é<"), (tree.Field("z").Item(2).Print(), tree.Field("z").Item(2).Text()));
        Assert.Equal("true", tree.Item(1).Field("on").Text());
    }

    [Fact]
    public void What_is_missing_or_of_another_kind_reads_as_null()
    {
        var list = Json.Parse("""[-7, "7", 7.5, 3000000000]""");
        // Only -7 is an Int: 3000000000 exceeds int.MaxValue, 2147483647, and index 4 is past the
        // end.
        Assert.Equal([-7, null, null, null, null], Enumerable.Range(0, 5).Select(index => list.Item(index).Int()));
        Assert.Null(list.Field("name").Item(0));
        Assert.Null(list.Item(0).Item(0));
    }

    /// <summary>
    /// A repeated key and a lone surrogate count as garbage too.
    /// </summary>
    [Theory]
    [InlineData(null)]
    [InlineData("<html>")]
    [InlineData("[1, 2")]
    [InlineData("""{"a": 1, "a": 2}""")]
    [InlineData("""["\ud800"]""")]
    public void Garbage_parses_to_null(string? text) => Assert.Null(Json.Parse(text));
}
