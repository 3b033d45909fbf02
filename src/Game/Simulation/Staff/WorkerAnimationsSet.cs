using Game.Buildings.Customization;

namespace Game.Buildings.Workers;

/// <summary>How a building's service looks, product by product.</summary>
public sealed class WorkerAnimationsSet : Asset
{
    /// <summary>By ascending product index.</summary>
    [Authored]
    internal AnimationsSet[] animationsSets = [];

    /// <summary>The last set that the product has reached, or else the first.</summary>
    public AnimationsSet? this[int productIndex] =>
        animationsSets.LastOrDefault(set => set.ProductIndex <= productIndex) ?? animationsSets.FirstOrDefault();

    /// <summary>The animator states and the tools of one service.</summary>
    public sealed class AnimationsSet
    {
        /// <summary>The first product that uses this set.</summary>
        [Authored]
        public int ProductIndex;

        [Authored]
        public string WorkerIdleAnimation = "Worker_Idle";

        [Authored]
        public string WorkerWorkAnimation = "Interact";

        [Authored]
        public bool HideWorkerShadow;

        [Authored]
        public string CustomerAnimation = "Idle";

        [Authored]
        public string? CustomerEndAnimation;

        [Authored]
        public bool HideCustomerShadow;

        [Authored]
        public WeaponObject? WeaponObject;

        /// <summary>The point of the customer's body that takes the tool.</summary>
        [Authored]
        public HumanoidPartType PartType;

        [Authored]
        public List<AdditionAnimationSet> AdditionAnimationSets = [];
    }

    /// <summary>A further tool. Tools are told apart by the names of their templates.</summary>
    public sealed class AdditionAnimationSet
    {
        [Authored]
        public WeaponObject WeaponObject = null!;

        [Authored]
        public HumanoidPartType PartType;
    }
}
