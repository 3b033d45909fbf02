/*
 * Draws one entry of the purchase catalogue and starts its purchase. Offer decides whether the
 * entry can be had at this moment, and Refresh, Buy and NeedNotify all go through it. Refresh
 * hides the whole card without an offer, and otherwise fills in whichever widgets are set.
 * PurchaseSelectorButton builds on this by choosing the entry before it calls the base Refresh.
 */
using System.Globalization;
using Data;
using Data.Purchases;
using Data.Users;
using Game.UI;
using Korvane.Localization;

namespace Game.PurchasesShop;

/// <summary>The card of one catalogue entry, shown while that can be bought. Its button is bound to <see cref="Buy"/>.</summary>
public class PurchaseButton : Component
{
    /// <summary>
    /// Looked up in the catalogue at each use. PurchaseSelectorButton rewrites it, with an empty
    /// text when no entry is to be offered.
    /// </summary>
    [Authored]
    internal string purchaseId = "";

    [Authored]
    internal Label? countText;

    /// <summary>The price. Notes about a failed purchase appear beside it.</summary>
    [Authored]
    internal Label? priceCountText;

    [Authored]
    internal Image? priceIcon;

    [Authored]
    internal Label? purchaseName;

    [Authored]
    internal Image? icon;

    /// <summary>Shown in place of <see cref="icon"/> for an entry that is pictured from a model.</summary>
    [Authored]
    internal RawImage? iconTexture;

    [Authored]
    internal SceneObject? notification;

    public bool NeedNotify => Offer is { NeedNotify: true };

    protected static PurchasesList Catalogue => DataController.Get<PurchasesList>();

    protected static bool HasProfile => UsersController.CurrentUser is not null;

    /// <summary>
    /// Null without a profile, for an id the catalogue does not have, and for an entry that is
    /// bought or blocked. It is worked out on each read, so callers take it once into a local.
    /// </summary>
    Purchase? Offer =>
        HasProfile
        && Catalogue[purchaseId] is { } purchase
        && !ShopEngine.PurchaseBought(purchase)
        && !ShopEngine.PurchaseBlocked(purchase)
            ? purchase
            : null;

    /// <returns>Whether the card is shown.</returns>
    public virtual bool Refresh()
    {
        var purchase = Offer;
        // This hides the object the component is on. PurchaseButtonsPack refreshes inactive cards
        // too, which is how a hidden one can come back.
        SceneObject.SetActive(purchase is not null);
        if (purchase is null)
            return false;

        // The count text is a localization key only if the entry says so; otherwise it is shown as
        // written. An empty one is not looked up, and its label is hidden below.
        countText?.Text = purchase is { LocalizeCountText: true, CountText: not "" }
            ? Localizator.Get(purchase.CountText)
            : purchase.CountText;
        countText?.SceneObject.SetActive(purchase.CountText != "");
        purchaseName?.Text = Localizator.Get(purchase.PurchaseId);
        notification?.SetActive(purchase.NeedNotify);
        ShowPrice(purchase);
        ShowIcon(purchase);
        return true;
    }

    public void Buy()
    {
        // Checks the offer again, since it may have gone since the card was drawn. Notes appear at
        // the card itself when it has no price label.
        if (Offer is { } purchase)
            ShopEngine.Buy(purchase, priceCountText?.Transform ?? Transform);
    }

    protected override void WhenEnabled() => Refresh();

    /// <summary>
    /// An entry paid for with an advert shows the "get" caption and the video icon in place of its
    /// number and currency.
    /// </summary>
    void ShowPrice(Purchase purchase)
    {
        var forAdvert = purchase.PriceType == Purchase.PriceTypesEnum.Ad;
        priceCountText?.Text = forAdvert
            ? Captions.Upper("get")
            : purchase.Price.Value.ToString(CultureInfo.InvariantCulture);
        priceIcon?.Sprite = forAdvert ? Icons.Instance.VideoAd : Icons.Instance.Get(purchase.Price.Type);
        priceIcon?.SceneObject.SetActive(true);
    }

    /// <summary>
    /// Just one of the two pictures is active. The sprite is assigned in either case, but stays
    /// hidden for an entry pictured from a model.
    /// </summary>
    void ShowIcon(Purchase purchase)
    {
        var isSprite = purchase.IconType == Purchase.IconTypeEnum.Sprite;
        icon?.Sprite = purchase.Icon;
        icon?.SceneObject.SetActive(isSprite);
        iconTexture?.SceneObject.SetActive(!isSprite);
    }
}
