namespace Korvane.Localization;

/// <summary>The language that the device is set to.</summary>
public static class DeviceLanguage
{
    // The two-letter code of each SystemLanguage, in its order.
    static readonly string[] Codes = (
        "af ar eu be bg ca zh cs da nl en et fo fi fr de el he hu is "
        + "id it ja ko lv lt no pl pt ro ru sh sk sl es sv th tr uk vi"
    ).Split(' ');

    public static SystemLanguage Current =>
        Application.Device.Language switch
        {
            "nb" or "nn" => SystemLanguage.Norwegian,
            "sr" or "hr" or "bs" => SystemLanguage.SerboCroatian,
            var code when Codes.IndexOf(code) is var index and >= 0 => (SystemLanguage)index,
            _ => SystemLanguage.Unknown,
        };
}
