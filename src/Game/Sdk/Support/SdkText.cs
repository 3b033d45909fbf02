using System.Globalization;
using Newtonsoft.Json;

namespace Korvane;

/// <summary>How the SDK reads JSON that it cannot trust, and writes values as text.</summary>
static class SdkText
{
    static readonly JsonSerializerSettings Lenient = new()
    {
        NullValueHandling = NullValueHandling.Ignore,
        DateParseHandling = DateParseHandling.None,
    };

    /// <summary>Null when the text is empty or is not the JSON of a <typeparamref name="T"/>.</summary>
    public static T? ReadJson<T>(string? text)
        where T : class
    {
        try
        {
            return JsonConvert.DeserializeObject<T>(text ?? "", Lenient);
        }
        catch (JsonException)
        {
            return null;
        }
    }

    public static string Of(object? value) => Convert.ToString(value, CultureInfo.InvariantCulture) ?? "";
}
