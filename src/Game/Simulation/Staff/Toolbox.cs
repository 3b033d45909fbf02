/*
 * PutOn fetches or clones the tools of an animation set and attaches them to the customer's body,
 * and PutAway hides them and hands them back to the owner. Tools are kept between customers, so
 * each is checked for being alive before use.
 */
using Game.Buildings.Customization;
using Game.Customers;

namespace Game.Buildings.Workers;

/// <summary>A worker's tools: made when first needed, put on each customer and taken back afterwards.</summary>
sealed class Toolbox
{
    readonly Dictionary<string, WeaponObject> additionalTools = [];
    WeaponObject? mainTool;
    int mainToolProduct;

    public void PutOn(HumanoidVisualObject body, WorkerAnimationsSet.AnimationsSet set, int productIndex)
    {
        // The main tool belongs to one product, so a change of productIndex replaces it, as does
        // its destruction.
        if (set.WeaponObject is { } template && (!mainTool.IsAlive() || mainToolProduct != productIndex))
        {
            mainTool.OrNull()?.SceneObject.Destroy();
            mainTool = template.Clone();
            mainToolProduct = productIndex;
        }
        Show(mainTool, body, set.PartType);

        foreach (var addition in set.AdditionAnimationSets)
        {
            // Tools are kept by the template's scene name, so additions need different names to
            // have a tool each.
            var name = addition.WeaponObject.SceneObject.Name;
            var tool = additionalTools[name] = additionalTools.GetValueOrDefault(name).OrNull()
                ?? addition.WeaponObject.Clone();
            Show(tool, body, addition.PartType);
        }
    }

    public void PutAway(Transform owner)
    {
        mainTool.OrNull()?.Stow(owner);
        foreach (var tool in additionalTools.Values)
            tool.OrNull()?.Stow(owner);
    }

    /// <summary>
    /// A body without a point for the part gets no tool, and the tool is hidden.
    /// </summary>
    static void Show(WeaponObject? tool, HumanoidVisualObject body, HumanoidPartType part)
    {
        if (!tool.IsAlive())
            return;
        if (body.GetPoint(part) is { } point)
            tool.Show(point);
        else
            tool.SceneObject.SetActive(false);
    }
}
