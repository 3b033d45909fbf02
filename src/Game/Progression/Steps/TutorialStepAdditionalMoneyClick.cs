/*
 * Shows the reward once, then completes when Update finds it inactive. Both flags outlive Stop, so
 * a replayed step adds no second pile and stays complete once it was taken.
 */
using Game.Buildings;
using static Data.Users.WalletInfo;

namespace Game.Tutorial.TutorialData;

/// <summary>Puts a pile of money on a department and waits for the player to collect it.</summary>
public sealed class TutorialStepAdditionalMoneyClick(
    DepartmentAdditionalReward additionalMoneyObject,
    WorldController worldController,
    bool ableToReplay
) : TutorialStep(worldController, ableToReplay)
{
    const double SecondsOfIncome = 50;

    bool generated;
    bool taken;

    public override bool IsComplete => generated && taken;

    public override bool IsAvailable => true;

    public override void Start()
    {
        // The amount follows current income: at 20 coins per second the pile holds 50 * 20 = 1000.
        if (!generated)
            additionalMoneyObject.Show(
                new Price(MoneyType.Soft, SecondsOfIncome * World.IncomeManager.IncomeCoinsPerSecond)
            );
        generated = true;
        base.Start();
    }

    public override void Update(float deltaTime)
    {
        base.Update(deltaTime);
        taken |= !additionalMoneyObject.IsActive;
    }
}
