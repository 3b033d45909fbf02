/*
 * Checks the number texts shown to players and the packing of dictionaries into text. Packing
 * turns keys and values into one flat JSON array of strings, and Unpack reads it back through
 * Utils. The damage cases fix how much survives when that text is not intact.
 */
using Default;

namespace Game.Tests.Foundation;

public sealed class FormattingTests
{
    /// <summary>
    /// Letters start at a million and go up by thousands, in base 26 with a as zero. 1e81 is step
    /// 25, z, and 1e84 is step 26, "ba". Rounding to three digits comes first, so 999 500 is
    /// already "1a".
    /// </summary>
    [Theory]
    [InlineData(0, "0", "0")]
    [InlineData(0.123456, "0.123", "0.123")]
    [InlineData(99.96, "100", "100")]
    [InlineData(9_999.6, "10000", "10000")]
    [InlineData(999_499, "999 499", "999 499")]
    [InlineData(999_500, "1a", "1.00a")]
    [InlineData(12_345_678, "12.3a", "12.3a")]
    [InlineData(999_499_999, "999a", "999a")]
    [InlineData(999_500_000, "1b", "1.00b")]
    [InlineData(1e81, "1z", "1.00z")]
    [InlineData(1e84, "1ba", "1.00ba")]
    [InlineData(double.MaxValue, "180dw", "180dw")]
    [InlineData(double.PositiveInfinity, "Infinity", "Infinity")]
    public void Large_amounts_take_a_letter(double amount, string shown, string withZeros) =>
        Assert.Equal((shown, withZeros), (amount.ToPostfixNotation(false), amount.ToPostfixNotation(true)));

    /// <summary>
    /// 2.004 has a fraction that rounds to nothing and loses its decimals. 3.999 has a real one, so
    /// it keeps them even though it rounds to 4.00.
    /// </summary>
    [Theory]
    [InlineData(1.5f, "1.50")]
    [InlineData(2.004f, "2")]
    [InlineData(3.999f, "4.00")]
    public void Decimals_show_only_when_there_is_a_fraction(float value, string shown) =>
        Assert.Equal(shown, value.ToSignificantDigits(2));

    [Fact]
    public void A_dictionary_packs_into_an_array_of_texts_and_back()
    {
        var dictionary = new Dictionary<string, int> { ["b\"\\"] = 1, ["é"] = 2 };

        var packed = Utils.SerializeDictionary(dictionary, key => key, value => $"{value}");

        Assert.Equal("""["b\"\\","1","é","2"]""", packed);
        Assert.Equal(dictionary, Unpack(packed));
        // An empty dictionary packs into an empty text, and that text unpacks to null, so callers
        // must expect null there.
        Assert.Equal("", Utils.SerializeDictionary(new Dictionary<string, string>(), key => key, value => value));
        Assert.Null(Unpack(""));
    }

    /// <summary>
    /// Reading stops at a missing value, a repeated key or a number that does not parse, so "c" is
    /// lost even though it is intact. Text that is no array gives an empty dictionary, not null.
    /// </summary>
    [Theory]
    [InlineData("""["a","1","b"]""", "a")]
    [InlineData("""["a","1","a","2","c","3"]""", "a")]
    [InlineData("""["a","1","b","two","c","3"]""", "a")]
    [InlineData("""{"a":"1"}""", "")]
    [InlineData("null", "")]
    public void A_damaged_packing_gives_the_entries_before_the_damage(string packed, string keys) =>
        Assert.Equal(keys, string.Concat(Unpack(packed)!.Keys));

    static Dictionary<string, int>? Unpack(string packed) => Utils.DeserializeDictionary(packed, key => key, int.Parse);
}
