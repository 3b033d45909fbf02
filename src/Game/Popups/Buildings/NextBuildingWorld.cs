/*
 * Shows the next building's icon and price, and keeps the frame colour and the platform's state in
 * step with the wallet. Show subscribes CheckMoney to the current user's wallet, and Hide ends
 * that subscription, so the two must stay paired.
 */
using Data;
using Data.Users;
using Data.World;
using Default;
using Game.Buildings;
using static Data.Users.WalletInfo;

namespace Game.Popups;

/// <summary>A price sign in the world for the next building. It faces the camera, and taps on it go no further.</summary>
public sealed class NextBuildingWorld : Component, IClickable
{
    [Authored]
    internal SpriteRenderer icon = null!;

    [Authored]
    internal SpriteRenderer priceIcon = null!;

    [Authored]
    internal WorldText priceValue = null!;

    [Authored]
    internal SpriteRenderer frame = null!;

    [Authored]
    internal Colour enoughMoneyColor = Colour.White;

    [Authored]
    internal Colour notEnoughMoneyColor = Colour.White;

    WalletInfo? wallet;
    Price? price;
    BuildingPlatform? platform;

    public int ClickPriority => 0;

    public void Show(BuildingInfo building, BuildingPlatform? platform)
    {
        // Drops the listener left by an earlier Show; without this a second call would subscribe
        // twice, or stay tied to a former user's wallet.
        Hide();
        this.platform = platform;
        price = building.Cost;
        icon.Sprite = building.Icon;
        priceIcon.Sprite = Icons.Instance.Get(price.Type);
        priceValue.Text = price.Value.ToPostfixNotation(false);
        wallet = UsersController.CurrentUser.Wallet;
        wallet.OnChanged.AddListener(CheckMoney);
        // The listener only hears later changes, so the first colour and state are worked out
        // here, after price and platform are set.
        CheckMoney(wallet);
        SceneObject.SetActive(true);
    }

    public void Hide()
    {
        wallet?.OnChanged.RemoveListener(CheckMoney);
        SceneObject.SetActive(false);
    }

    public void Click() { }

    /// <summary>
    /// Without a main camera the sign keeps its present rotation.
    /// </summary>
    protected override void StepLate() => Transform.Rotation = Camera.Main?.Transform.Rotation ?? Transform.Rotation;

    /// <summary>
    /// The wallet can outlive this sign, and would go on calling a destroyed object if the listener
    /// stayed.
    /// </summary>
    protected override void WhenDestroyed() => Hide();

    void CheckMoney(WalletInfo changed)
    {
        var affordable = changed.Check(price);
        frame.Colour = affordable ? enoughMoneyColor : notEnoughMoneyColor;
        platform?.State = affordable
            ? BuildingPlatform.VisualState.EnoughMoney
            : BuildingPlatform.VisualState.ReadyToBuy;
    }
}
