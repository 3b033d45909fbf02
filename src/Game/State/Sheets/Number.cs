using System.Globalization;

namespace Data;

/// <summary>Reads the numbers of sheets and saves, the same way whatever the device's culture.</summary>
static class Number
{
    /// <summary>Reads a number in which a comma groups digits; null when the text is none.</summary>
    public static T? Read<T>(string? text)
        where T : struct, INumber<T> =>
        T.TryParse(text, NumberStyles.Any, CultureInfo.InvariantCulture, out var number) ? number : null;

    /// <summary>Reads a number in which either a comma or a point is the decimal mark.</summary>
    public static T? ReadDecimal<T>(string text)
        where T : struct, INumber<T> => Read<T>(text.Replace(',', '.'));
}
