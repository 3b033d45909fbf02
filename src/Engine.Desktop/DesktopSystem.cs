using System.Runtime.InteropServices;
using System.Security.Cryptography;
using System.Text;
using static SDL.SDL3;

namespace Engine.Desktop;

/// <summary>What the operating system knows and does for the game, with or without a window.</summary>
public static class DesktopSystem
{
    public static Device DescribeDevice()
    {
        var (language, region) = PreferredLocale();
        var owner = Encoding.UTF8.GetBytes($"{Environment.MachineName}/{Environment.UserName}");
        return new Device
        {
            Language = language,
            Region = region,
            Platform = SDL_GetPlatform() ?? "Desktop",
            OperatingSystem = RuntimeInformation.OSDescription,
            Model = RuntimeInformation.OSArchitecture.ToString(),
            Name = Environment.MachineName,
            UniqueIdentifier = Convert.ToHexStringLower(SHA256.HashData(owner), 0, 16),
        };
    }

    /// <summary>Hands a web or mail link to the system; a store link opens <paramref name="storeUrl"/> instead.</summary>
    public static void OpenLink(string url, string? storeUrl)
    {
        if (SafeLink(url, storeUrl) is not { } link)
            Log.Warning($"The link {url} was not opened: only web and mail links are.");
        else if (!SDL_OpenURL(link))
            Log.Warning($"The link {link} could not be opened: {SDL_GetError()}");
    }

    /// <summary>The address to open for a link, or none. Other schemes could start programs or open files.</summary>
    internal static string? SafeLink(string? url, string? storeUrl)
    {
        if (!Uri.TryCreate(url, UriKind.Absolute, out var address))
            return null;

        return address.Scheme switch
        {
            "https" or "mailto" => address.AbsoluteUri,
            "market" => SafeLink(storeUrl, null),
            _ => null,
        };
    }

    static unsafe (string Language, string Region) PreferredLocale()
    {
        using var locales = SDL_GetPreferredLocales();
        if (locales is not { Count: > 0 })
            return ("en", "");

        var language = PtrToStringUTF8(locales[0].language);
        return (language is { Length: 2 } ? language : "en", PtrToStringUTF8(locales[0].country) ?? "");
    }
}
