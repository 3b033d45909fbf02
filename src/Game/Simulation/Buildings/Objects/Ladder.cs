namespace Game.Buildings;

/// <summary>A piece of scenery that is shown or not by which of some plots are owned.</summary>
public sealed class Ladder : Component
{
    [Authored]
    internal BuildingPlatform[] dependences = [];

    [Authored]
    internal CheckType conditionType;

    /// <summary>Left unset, the one on this object.</summary>
    [Authored]
    internal MeshRenderer? meshRenderer;

    public enum CheckType
    {
        And,
        Or,
        Xor,
    }

    public void Check()
    {
        var owned = dependences.Count(platform => platform.State == BuildingPlatform.VisualState.Active);
        var isShown = conditionType switch
        {
            CheckType.And => owned > 0 && owned == dependences.Length,
            CheckType.Or => owned > 0,
            _ => int.IsOddInteger(owned),
        };
        SceneObject.SetActive(isShown);
    }

    public void SetMaterial(Material material) => (meshRenderer ?? Find<MeshRenderer>())?.SharedMaterial = material;

    protected override void WhenStarted()
    {
        Check();
        foreach (var platform in dependences)
            platform.OnStateChanged.AddListener(Check);
    }
}
