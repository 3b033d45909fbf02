using System.Globalization;
using Korvane.Localization;

namespace Default;

/// <summary>The texts of amounts and durations, the same under every culture.</summary>
public static class Extensions
{
    // Added to a logarithm, it counts 999.5 of a unit as one of the next, so that no amount shows as "1000a".
    const double KiloOrderRoundShift = 0.00021720158931540925;
    const int FirstSuffixedOrder = 6;
    const int Letters = 26;
    const float RatioDoubleToFloat = 0.125f;
    const float RatioFloatToDouble = 8;

    static readonly CultureInfo Invariant = CultureInfo.InvariantCulture;
    static readonly NumberFormatInfo SpacedGroups = new() { NumberGroupSeparator = " " };
    static readonly string[] SuffixedFormats = ["F2", "F1", "F0"];

    static readonly (string Key, int Count)[] Times =
    [
        ("Second", 60),
        ("Minute", 60),
        ("Hour", 24),
        ("Day", int.MaxValue),
    ];

    /// <summary>Up to six digits in full; beyond that three digits and a suffix: a, b ... z, ba, bb ...</summary>
    public static string ToPostfixNotation(this double self, bool trailingZeros = false)
    {
        var order = double.IsNormal(self) ? (int)(Math.Log10(Math.Abs(self)) + KiloOrderRoundShift) : 0;
        if (order < FirstSuffixedOrder)
        {
            return self switch
            {
                < 100 => self.ToString("G3", Invariant),
                < 10_000 => self.ToString("F0", Invariant),
                _ => self.ToString("N0", SpacedGroups),
            };
        }

        var scaled = self / Math.Pow(1000, order / 3);
        var digits = scaled.ToString(trailingZeros ? SuffixedFormats[order % 3] : "G3", Invariant);
        return digits + Suffix((order - FirstSuffixedOrder) / 3);
    }

    public static string ToPostfixNotationPerSecond(this double self, bool trailingZeros = false) =>
        $"{self.ToPostfixNotation()}/{Localizator.Get("sec")}";

    public static string ToPostfixNotationPerNSecond(this double self, float seconds, bool trailingZeros = false) =>
        string.Create(
            Invariant,
            $"{self.ToPostfixNotation()} {Localizator.Get("per")} {seconds:G} {Localizator.Get("sec")}"
        );

    /// <summary>The number with the given decimals, or with none when they would all be zero.</summary>
    public static string ToSignificantDigits(this float self, int digits) => ((double)self).ToSignificantDigits(digits);

    public static string ToSignificantDigits(this double self, int digits)
    {
        var hasFraction = digits > 0 && Math.Round(self - Math.Truncate(self), digits) > 0;
        return self.ToString(hasFraction ? $"F{digits}" : "F0", Invariant);
    }

    public static string ToTime(this double self, bool trailingZeros = false) =>
        Describe(TimeUnits(self).Where(unit => trailingZeros || unit.Amount > 0).Reverse());

    public static string ToTimeShort(this double self) => Describe(TimeUnits(self).TakeLast(1));

    public static string ToTimeColoned(this double self)
    {
        var seconds = (long)self;
        return $"{seconds / 3600:00}:{seconds / 60 % 60:00}:{seconds % 60:00}";
    }

    /// <summary>Rounds to three significant figures, as amounts are shown, whatever number is asked for.</summary>
    public static double Rounded(this double self, int significantFigures = 3)
    {
        if (!double.IsNormal(self))
            return self;
        var unit = Math.Pow(10, Math.Floor(Math.Log10(Math.Abs(self))) - 2);
        return Math.Round(self / unit) * unit;
    }

    /// <summary>Squeezes any amount into a float; <see cref="FitToDouble"/> widens it again.</summary>
    public static float FitToFloat(this double value) => (float)Math.Exp(RatioDoubleToFloat * Math.Log(value));

    public static double FitToDouble(this float value) => Math.Exp(RatioFloatToDouble * Math.Log(value));

    public static string FirstCapitalized(this string self) => self.ToCapitalized();

    public static Rect GetScreenSpaceRect(this UiRect self)
    {
        var size = self.Rect.Size * self.WorldScale.XY();
        var corner = self.Position.XY() - size * self.Pivot;
        return Rect.Between(corner, corner + size);
    }

    static string Suffix(int index) =>
        index < Letters ? $"{Letter(index)}" : $"{Letter(index / Letters)}{Letter(index % Letters)}";

    static char Letter(int index) => (char)('a' + index);

    static IEnumerable<(long Amount, string Key)> TimeUnits(double seconds)
    {
        var rest = (long)seconds;
        foreach (var (key, count) in Times.TakeWhile(_ => rest > 0))
        {
            yield return (rest % count, key);
            rest /= count;
        }
    }

    static string Describe(IEnumerable<(long Amount, string Key)> units) =>
        string.Join(
            ' ',
            units.DefaultIfEmpty((Amount: 0, Times[0].Key)).Select(unit => unit.Amount + Localizator.Get(unit.Key))
        );
}
