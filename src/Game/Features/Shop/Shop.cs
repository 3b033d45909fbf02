using Data.Users;
using Korvane.Windows;

namespace Game.PurchasesShop;

/// <summary>The shop window: packs of buttons that follow the wallet and the player's purchases.</summary>
public sealed class Shop : BaseWindowWithAnimation
{
    [Authored]
    public Signal OnRefresh = new();

    /// <summary>Keys that are added when the shop is first made, so that their age counts from then.</summary>
    [Authored]
    internal List<string> requiredKeys = [];

    /// <summary>All the packs below the window unless set.</summary>
    [Authored]
    internal List<PurchaseButtonsPack> buttonPacks = [];

    UserInfo? watchedUser;
    bool needRefresh;

    public bool NeedNotify => ButtonPacks.Exists(static pack => pack.NeedNotify);

    List<PurchaseButtonsPack> ButtonPacks =>
        buttonPacks.Count > 0
            ? buttonPacks
            : buttonPacks = FindAllInChildren<PurchaseButtonsPack>(includeInactive: true);

    public new void Show()
    {
        RefreshButtons();
        base.Show();
    }

    internal override void Init()
    {
        if (watchedUser is null)
        {
            watchedUser = UsersController.CurrentUser;
            watchedUser.Wallet.OnChanged.AddListener(RequestRefresh);
            watchedUser.Keys.OnChanged.AddListener(RequestRefresh);
            ShopEngine.OnUpdate.AddListener(RequestRefresh);
            foreach (var key in requiredKeys.Where(key => !watchedUser.Keys.HasKey(key)))
                watchedUser.Keys.AddKey(key);
        }
        base.Init();
    }

    protected override void StepFrame()
    {
        if (needRefresh)
            RefreshButtons();
    }

    protected override void WhenDestroyed()
    {
        watchedUser?.Wallet.OnChanged.RemoveListener(RequestRefresh);
        watchedUser?.Keys.OnChanged.RemoveListener(RequestRefresh);
        ShopEngine.OnUpdate.RemoveListener(RequestRefresh);
        base.WhenDestroyed();
    }

    void RequestRefresh() => needRefresh = true;

    void RefreshButtons()
    {
        needRefresh = false;
        foreach (var pack in ButtonPacks)
            pack.Refresh();
        OnRefresh.Invoke();
    }
}
