/*
 * Looks texts up through Localizator and formats numbers with the invariant culture, so that
 * decimal separators do not follow the device's settings.
 */
using System.Globalization;
using Default;
using Korvane.Localization;

namespace Game.UI;

/// <summary>The forms in which the HUD and the popups show translated texts and figures.</summary>
public static class Captions
{
    public static string Upper(string key) => Localizator.Get(key).ToUpperInvariant();

    /// <summary>The translation of <paramref name="key"/>, used as a format.</summary>
    public static string Format(string key, params ReadOnlySpan<object?> values) =>
        string.Format(CultureInfo.InvariantCulture, Localizator.Get(key), values);

    public static string Paragraphs(string key) => Localizator.linebreak(Localizator.Get(key));

    public static string Description(string name) => Localizator.Get(name + "_descr");

    public static string Level(int level) => Format("lvl_habitat", level);

    public static string Number(double value, string format = "F0") =>
        value.ToString(format, CultureInfo.InvariantCulture);

    /// <summary>
    /// The percent sign in the format multiplies by 100, so pass a share: 0.256 gives "26%".
    /// </summary>
    public static string Percent(double share) => Number(share, "0%");

    /// <summary>
    /// Math.Round takes halves to the even neighbour: 2.5 gives "X2" and 3.5 gives "X4".
    /// </summary>
    public static string Multiplier(double factor) => "X" + Number(Math.Round(factor));

    /// <summary>
    /// Takes a rate per second: 2.5 becomes 150 before it is shortened.
    /// </summary>
    public static string PerMinute(double perSecond) =>
        $"{(perSecond * TimeSpan.SecondsPerMinute).ToPostfixNotation(false)}/{Localizator.Get("min")}";
}
