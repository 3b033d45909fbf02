/*
 * Turns the text of a price back into a number by splitting it into digits and a lower-case
 * suffix, and returns null for text it cannot read.
 */
using System.Globalization;

namespace Playtest.Bot;

/// <summary>Reads back an amount as the game writes it: digits in full, or three digits and a letter suffix.</summary>
public static class ShownAmount
{
    const int Letters = 26;
    /// <summary>
    /// The suffix "a" stands for 1000 to this power, a million.
    /// </summary>
    const int FirstSuffixedPower = 2;

    public static double? Read(string text)
    {
        var trimmed = text.Replace(" ", "", StringComparison.Ordinal).Trim();
        var digits = trimmed.TrimEnd(letter => letter is >= 'a' and <= 'z');
        if (!double.TryParse(digits, NumberStyles.Float, CultureInfo.InvariantCulture, out var value))
            return null;
        var suffix = trimmed[digits.Length..];
        if (suffix.Length > 2)
            return null;
        if (suffix.Length == 0)
            return value;
        // Reads the suffix as a base-26 number with a = 0: "1.5b" has index 1 and gives 1.5 *
        // 1000^3, and "ba" has index 26.
        var index = suffix.Aggregate(0, (sum, letter) => sum * Letters + (letter - 'a'));
        return value * Math.Pow(1000, FirstSuffixedPower + index);
    }

    static string TrimEnd(this string text, Func<char, bool> isTrimmed)
    {
        var end = text.Length;
        while (end > 0 && isTrimmed(text[end - 1]))
            end--;
        return text[..end];
    }
}
