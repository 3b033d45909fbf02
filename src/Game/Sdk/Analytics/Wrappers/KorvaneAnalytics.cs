/*
 * Forwards events to the device library through the KorvaneAds component on the stage, flattening
 * properties into text; events sent before Init has found that component are dropped.
 */
namespace Korvane;

/// <summary>Sends events to the device library, which takes only texts.</summary>
public sealed class KorvaneAnalytics : AbstractAnalytics
{
    KorvaneAds? bridge;

    public override AnalyticsNetwork GetType() => AnalyticsNetwork.Korvane;

    public override void Init(bool allowPersonalized, bool isNewUser)
    {
        // A bridge once found is kept; a later Init searches again only if none was found, but
        // passes the consent on each time.
        bridge ??= Stage.Find<KorvaneAds>();
        bridge?.Init(allowPersonalized);
        isInited = bridge is not null;
    }

    /// <summary>
    /// Joins all properties into a single text: a = 1 and b = 2 give "a: 1; b: 2; ". Null gives an
    /// empty list, but an empty dictionary gives one empty text.
    /// </summary>
    public override void SendEvent(string name, IReadOnlyDictionary<string, object>? properties = null) =>
        bridge?.SendEvent(
            name,
            properties is null
                ? []
                : [string.Concat(properties.Select(entry => $"{entry.Key}: {SdkText.Of(entry.Value)}; "))]
        );

    /// <summary>
    /// Unlike the overload with properties, keeps each text as a separate item, in the order given.
    /// </summary>
    public void SendEvent(string name, string text, params string[] moreTexts) =>
        bridge?.SendEvent(name, [text, .. moreTexts]);
}
