using Game.UI;

namespace Game.Buildings.Customization;

/// <summary>A worker's hair model. Its icon has three layers, so that the hair colour can tint the middle one.</summary>
public sealed class WorkerHairRow : CustomizationRow
{
    [Authored]
    public Sprite? Background;

    [Authored]
    public Sprite? Icon;

    [Authored]
    public Sprite? Details;

    [Authored]
    public SceneObject? HairPrefab;

    public override IconInfo GetIconInfo() => new(Background, Icon, Details);
}
