using static Data.Users.WalletInfo;

namespace Data.Purchases;

/// <summary>One entry of the shop, paid for with an advert or from the wallet.</summary>
public sealed class Purchase : Asset
{
    /// <summary>Also the key under which the entry's purchases are counted.</summary>
    [Authored]
    public string PurchaseId = "";

    [Authored]
    public IconTypeEnum IconType;

    [Authored]
    public Sprite? Icon;

    [Authored]
    public SceneObject? Object;

    [Authored]
    public PurchasesList.Reward Reward = new();

    [Authored]
    public string CountText = "";

    [Authored]
    public bool LocalizeCountText;

    [Authored]
    public PriceTypesEnum PriceType;

    [Authored]
    public Price Price = new();

    [Authored]
    public bool HasLimit;

    [Authored]
    internal int maxPurchases = 1;

    /// <summary>Whether the shop button shows a badge while the entry can be bought.</summary>
    [Authored]
    public bool NeedNotify;

    /// <summary>Buying any of these takes this entry off sale.</summary>
    [Authored]
    public Purchase[] BlockedBy = [];

    /// <summary>Whether the entry is pictured by <see cref="Icon"/> or by drawing <see cref="Object"/>.</summary>
    public enum IconTypeEnum
    {
        Sprite,
        RenderObject,
    }

    /// <summary>How an entry is paid for.</summary>
    public enum PriceTypesEnum
    {
        Ad,
        Wallet,
    }

    public int MaxPurchases => HasLimit ? maxPurchases : int.MaxValue;
}
