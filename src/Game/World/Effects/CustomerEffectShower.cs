using Game.Buildings.Workers;

namespace Game.Customers;

/// <summary>Starts the effects of the tools that a customer is wearing. It sits beside the customer's animator.</summary>
public class CustomerEffectShower : Component
{
    readonly List<Effect> effects = [];

    public virtual void InitEffect()
    {
        effects.Clear();
        foreach (var tool in FindAllInChildren<WeaponObject>())
        {
            if (tool.Effect is { } effect && !effects.Contains(effect))
                effects.Add(effect);
        }
    }

    /// <summary>For a clip event, at the moment the tool starts working.</summary>
    public void ShowEffect()
    {
        effects.RemoveAll(static effect => effect.IsDestroyed);
        if (effects.Count == 0)
            InitEffect();
        foreach (var effect in effects)
            effect.Show(float.MaxValue);
    }
}
