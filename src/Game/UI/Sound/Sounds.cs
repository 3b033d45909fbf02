namespace Game.UI;

/// <summary>The effects that the HUD and the popups play, by their names in the sound list.</summary>
public static class Sounds
{
    public const string PopupClosed = "05-pop-v05.2";
    public const string Reward = "07-reward-v03";
    public const string OfferShown = "08-booster-v02";
    public const string Bought = "11-new-v01";
    public const string BuffGained = "14-krugi-v03";
    public const string MoneyBoxDoubled = "ShopBuy";
}
