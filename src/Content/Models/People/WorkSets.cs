/*
 * Turns a trade's treatments into an animation set with one entry per product: For walks the
 * treatments, Set fills an entry, and Tool builds the object for each dressing. A treatment's
 * position in its list serves as the product index, so that list must follow the order of
 * trade.Products and be no longer than it. The cashier has a set of its own, with no product and
 * no tool.
 */
using Content.Animations;
using Content.Models.Effects;
using Game.Buildings.Workers;
using static Game.Buildings.Workers.WorkerAnimationsSet;

namespace Content.Models.People;

/// <summary>Tells workers which states to play for each product, and what to put on their customers.</summary>
static class WorkSets
{
    public static WorkerAnimationsSet Cashier =>
        new()
        {
            Name = "cashier",
            animationsSets = [new() { WorkerWorkAnimation = States.RingUp, CustomerAnimation = States.Pay }],
        };

    public static WorkerAnimationsSet For(Trade trade) =>
        new()
        {
            Name = trade.Key,
            animationsSets = [.. Treatments.Of(trade).Select((treatment, product) => Set(trade, product, treatment))],
        };

    /// <summary>
    /// The first dressing becomes the main WeaponObject and the rest become additions, so a
    /// treatment needs at least one. With exactly one, the additions are empty.
    /// </summary>
    static AnimationsSet Set(Trade trade, int product, Treatment treatment) =>
        new()
        {
            ProductIndex = product,
            WorkerWorkAnimation = States.Work(trade, product),
            CustomerAnimation = States.Served(trade),
            HideCustomerShadow = true,
            WeaponObject = Tool(treatment.Dressings[0], trade.Products[product]),
            PartType = treatment.Dressings[0].Part.Type(),
            AdditionAnimationSets =
            [
                .. treatment
                    .Dressings.Skip(1)
                    .Select(dressing => new AdditionAnimationSet
                    {
                        WeaponObject = Tool(dressing, trade.Products[product]),
                        PartType = dressing.Part.Type(),
                    }),
            ],
        };

    // Workers tell their tools apart by name.
    static WeaponObject Tool(Dressing dressing, string product)
    {
        var tool = dressing
            .Model.ToObject($"{dressing.Name} for {product}", castsShadow: false, coarseWhenSmall: true)
            .Add(new WeaponObject());
        // The emitter hangs under the tool so that it moves with it.
        if (dressing.Emits is { } style)
            tool.SceneObject.Add((tool.effect = WorldEffects.Emitting("Effect", style)).SceneObject);
        return tool;
    }
}
