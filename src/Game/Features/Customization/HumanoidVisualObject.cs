using Game.Buildings.Customization;
using Game.Buildings.Workers;
using Korvane.Helpers.Extensions;

namespace Game.Customers;

/// <summary>The body of a customer or a worker, with points for hair, tools and effects.</summary>
public sealed class HumanoidVisualObject : ActiveGameObject
{
    const float EffectSeconds = 5;

    [Authored]
    internal PartPoint[] partEffectPoints = [];

    [Authored]
    internal SceneObject? shadow;

    /// <summary>Setting a part replaces all children of its points. Points may share a type.</summary>
    [Authored]
    internal PartPoint[] partPoints = [];

    /// <summary>What a new customer is dressed from, at random.</summary>
    [Authored]
    internal PartObject[] defaultParts = [];

    public Signal OnChanged { get; } = new();

    public bool ShadowIsActive
    {
        get => shadow is { IsActive: true };
        set => shadow?.SetActive(value);
    }

    public override void Show(Transform parent)
    {
        foreach (var part in partPoints)
        foreach (var tool in part.Point?.FindAllInChildren<WeaponObject>(includeInactive: true) ?? [])
            tool.SceneObject.Destroy();
        base.Show(parent);
    }

    /// <summary>Without a template one of the type's defaults is drawn, and without those the points are cleared.</summary>
    public void SetPart(HumanoidPartType type, SceneObject? template)
    {
        template ??= defaultParts
            .LastOrDefault(part => part.Type == type && part.Prefabs.Length > 0)
            ?.Prefabs.GetRandom();
        foreach (var point in PointsOf(partPoints, type))
            point.Mount(template);
        OnChanged.Invoke();
    }

    public void SetDefaultParts()
    {
        foreach (var part in defaultParts)
        {
            if (part.Prefabs.Length > 0)
                SetPart(part.Type, part.Prefabs.GetRandom());
        }
    }

    /// <summary>Replaces the main material of what sits on the points, and leaves its trimmings as they are.</summary>
    public void SetPartMaterial(HumanoidPartType type, Material material)
    {
        foreach (var point in PointsOf(partPoints, type))
            Repaint(point, main: null, material);
        OnChanged.Invoke();
    }

    public Transform? GetPoint(HumanoidPartType type) => PointsOf(partPoints, type).FirstOrDefault();

    public IEnumerable<Transform> GetEffectPoints(HumanoidPartType type) => PointsOf(partEffectPoints, type);

    public void ShowEffect(HumanoidPartType type, Effect template)
    {
        foreach (var part in partEffectPoints.Where(part => part.Type == type))
        {
            var effect = ObjectsController.Instance.Get(template);
            effect.Transform.AttachTo(part.Point ?? Transform);
            effect.Show(EffectSeconds);
        }
    }

    static IEnumerable<Transform> PointsOf(PartPoint[] parts, HumanoidPartType type) =>
        parts.Where(part => part.Type == type).Select(part => part.Point).OfType<Transform>();

    static void Repaint(Transform parent, Material? main, Material material)
    {
        foreach (var child in parent.Children)
        {
            if (child.Find<Renderer>() is { } renderer)
            {
                main ??= renderer.SharedMaterial;
                if (renderer.SharedMaterial == main)
                    renderer.SharedMaterial = material;
            }
            Repaint(child, main, material);
        }
    }

    /// <summary>A place on the body.</summary>
    public sealed class PartPoint
    {
        [Authored]
        public HumanoidPartType Type;

        [Authored]
        public Transform? Point;
    }

    /// <summary>The models that one type of point is dressed from.</summary>
    public sealed class PartObject
    {
        [Authored]
        public HumanoidPartType Type;

        [Authored]
        public SceneObject[] Prefabs = [];
    }
}
