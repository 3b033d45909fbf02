using IDCheckerInternalKorvane;

namespace Korvane.IDChecker;

/// <summary>Reads advert unit ids and keys. What is not configured is the empty text.</summary>
public static class KorvaneIDChecker
{
    public static string GetTokenByType(TokenType type) => TokenInformation.CurrentInstance?.GetTokenByName(type) ?? "";

    public static string GetTokenByType(TokenType preferred, TokenType fallback) =>
        GetTokenByType(preferred) is { Length: > 0 } token ? token : GetTokenByType(fallback);
}
