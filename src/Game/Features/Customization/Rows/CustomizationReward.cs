using static Data.Users.WalletInfo;

namespace Game.Buildings.Customization;

/// <summary>What the player is paid for coming to own a row.</summary>
public sealed class CustomizationReward
{
    [Authored]
    public Price Currency = new();
}
