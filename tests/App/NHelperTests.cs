/*
 * Pins down how each list and number parser treats empty parts, extra parts and bad text, since
 * their rules differ from one another.
 */
namespace Brackenvole.Tests.App;

/// <summary>Reading the lists inside a table's cell.</summary>
public sealed class NHelperTests
{
    [Fact]
    public void Each_list_has_its_own_rule_for_empty_and_bad_text()
    {
        Assert.Equal([1, 0, 0, 3], NHelper.ToIntArray("1,,x,3"));
        // Empty text still counts as one part for integers and gives a single 0, while the float
        // list below comes out empty.
        Assert.Equal([0], NHelper.ToIntArray(""));
        Assert.Empty(NHelper.ToFloatArray(""));
        Assert.Equal([0.5f, 1], NHelper.ToFloatArray("1,2", ",", 0.5f));
        Assert.Equal([true, false, false], NHelper.ToBoolArray("2,0,"));
        Assert.Equal([[1, 2], [0]], NHelper.ToIntTable("1,2;"));
        // Only the separator's first character splits: the whole "|b" would have given "a" and
        // "|".
        Assert.Equal(["a", "b", ""], NHelper.ToStringArray("a|b|", "|b"));
        Assert.Equal([new NBGoods(5, 10), new NBGoods(6, 1)], NHelper.ToListGoods("5,10;6,1,9"));
        // Blank text is 0 for ParseFloat but an error for ParseInt, as the next test shows.
        Assert.Equal((12, 0, 0f), (NHelper.ParseInt(" 12\r"), NHelper.ParseInt(null), NHelper.ParseFloat("  ")));
    }

    [Fact]
    public void Malformed_text_is_an_error() => Assert.All<Action>(
        [
            () => NHelper.ParseInt("  "), () => NHelper.ParseInt("1.5"), () => NHelper.ParseBool("true"), () => NHelper.ParseFloat("1,5"),
            () => NHelper.ParseFloat("NaN"), () => NHelper.ToFloatArray("1,"), () => NHelper.ToListGoods("5"),
            () => NHelper.ToVector2Array("1"),
        ],
        parse => Assert.Throws<FormatException>(parse));
}
