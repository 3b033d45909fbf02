/*
 * Registers the reward windows' builders with the resource catalogue, passing them as methods and
 * not as finished windows.
 */
namespace Content.Interface.Rewards;

/// <summary>The windows that hand something out.</summary>
static class RewardWindows
{
    public static void AddTo(ResourceCatalogue resources) =>
        resources
            .Add(MoneyBoxDialog.Build)
            .Add(DoubleIncomeDialog.Build)
            .Add(OfferDialogs.Booster)
            .Add(OfferDialogs.Vip)
            .Add(QuestRewardDialog.Build);
}
