using Korvane.Helpers.Singletons;

namespace Game.UI.Effects;

/// <summary>Emits interface particles from one pool per effect. Its children are the templates, the first of each key.</summary>
public sealed class UIEffectsController : SingletonBehaviour<UIEffectsController>
{
    readonly Dictionary<string, ListIteratorBehaivor<ParticleObject>> particleObjects = [];
    readonly Dictionary<string, ParticleObject> originalParticles = [];

    public void Show(string key, Vector3 position, int count, Transform? parent)
    {
        if (!particleObjects.TryGetValue(key, out var pool))
            return;
        for (var i = 0; i < count; i++)
        {
            var particle = pool.nextInactive is { IsActive: false } idle ? idle : Grow(key);
            particle.Show(position, parent);
        }
    }

    /// <summary>The flash and sparks of a buy button that has just bought an upgrade.</summary>
    public void ShowUpgradeBought(Transform button)
    {
        Show("upgrade_buy_button", button.Position, count: 1, button);
        Show("upgrade_buy_button_sparks", button.Position, count: 2, button);
    }

    protected override void WhenCreated()
    {
        base.WhenCreated();
        foreach (var template in FindAllInChildren<ParticleObject>(includeInactive: true))
        {
            if (!originalParticles.TryAdd(template.Key, template))
                continue;
            particleObjects[template.Key] = new();
            Grow(template.Key);
        }
    }

    ParticleObject Grow(string key)
    {
        var particle = originalParticles[key].Clone(Transform);
        particleObjects[key].list.Add(particle);
        return particle;
    }
}
