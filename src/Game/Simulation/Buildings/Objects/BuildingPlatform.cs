using Data.Users;
using static Data.Users.WalletInfo;

namespace Game.Buildings;

/// <summary>The plot under a building: hidden, for sale or in use. Bind a clickable object to <see cref="Click"/>.</summary>
public sealed class BuildingPlatform : Component
{
    [Authored]
    internal MeshesRow[] meshes = [];

    /// <summary>Shown while the plot is for sale.</summary>
    [Authored]
    internal SceneObject? readyToBuy;

    /// <summary>Shown while the player can afford it, too.</summary>
    [Authored]
    internal SceneObject? enoughMoneyEffect;

    /// <summary>Active until the building is owned.</summary>
    [Authored]
    internal SceneObject? blockObstacle;

    /// <summary>Active once the building is owned.</summary>
    [Authored]
    internal SceneObject? staff;

    /// <summary>Plots that are revealed while this one is for sale, and hidden at all other times.</summary>
    [Authored]
    internal BuildingPlatform[] showPlatformsOnReadyToBuy = [];

    [Authored]
    public Signal<VisualState> OnStateChanged = new();

    Price? price;
    Action? onClick;
    WalletInfo? watchedWallet;

    public enum VisualState
    {
        Active,
        InActive,
        ReadyToBuy,
        EnoughMoney,
        InActiveVisible,
    }

    public VisualState State
    {
        get;
        set
        {
            field = value;
            ShowState();
            if (!IsForSale)
                WatchWallet(null);
            OnStateChanged.Invoke(value);
        }
    } = VisualState.InActive;

    bool IsForSale => State is VisualState.ReadyToBuy or VisualState.EnoughMoney;

    public void StartSelling(Price? price, Action? onClick)
    {
        this.price = price;
        this.onClick = onClick;
        var wallet = UsersController.CurrentUser.Wallet;
        State = SaleState(wallet);
        WatchWallet(wallet);
    }

    public void CheckMoneyEnough(WalletInfo wallet)
    {
        if (IsForSale && State != SaleState(wallet))
            State = SaleState(wallet);
    }

    /// <summary>Works with too little money as well: the popup it opens shows what is missing.</summary>
    public void Click()
    {
        if (IsForSale && price is not null)
            onClick?.Invoke();
    }

    protected override void WhenDestroyed() => WatchWallet(null);

    VisualState SaleState(WalletInfo wallet) => wallet.Check(price) ? VisualState.EnoughMoney : VisualState.ReadyToBuy;

    void WatchWallet(WalletInfo? wallet)
    {
        watchedWallet?.OnChanged.RemoveListener(CheckMoneyEnough);
        watchedWallet = wallet;
        watchedWallet?.OnChanged.AddListener(CheckMoneyEnough);
    }

    void ShowState()
    {
        var isOwned = State == VisualState.Active;
        foreach (var row in meshes)
            row.Show(visible: State != VisualState.InActive, isOwned);
        readyToBuy?.SetActive(IsForSale);
        enoughMoneyEffect?.SetActive(State == VisualState.EnoughMoney);
        blockObstacle?.SetActive(!isOwned);
        staff?.SetActive(isOwned);
        foreach (var neighbour in showPlatformsOnReadyToBuy)
            neighbour.State = IsForSale ? VisualState.InActiveVisible : VisualState.InActive;
    }

    /// <summary>Meshes of the plot, with their material once it is owned and their material before.</summary>
    public sealed class MeshesRow
    {
        [Authored]
        public MeshRenderer[] MeshRenderers = [];

        [Authored]
        public Material Active = null!;

        [Authored]
        public Material InActive = null!;

        internal void Show(bool visible, bool isOwned)
        {
            foreach (var renderer in MeshRenderers)
            {
                renderer.SceneObject.SetActive(visible);
                if (visible)
                    renderer.SharedMaterial = isOwned ? Active : InActive;
            }
        }
    }
}
