using Game;

namespace Data.World;

/// <summary>The VIP guests who may visit a world.</summary>
public sealed class VIPCustomers : Asset
{
    [Authored]
    public VIPCustomerInfo[] Infos = [];

    /// <summary>One guest: the text key of the name, a portrait and the template of the look.</summary>
    public readonly record struct VIPCustomerInfo(string Name, Sprite? Icon, ActiveGameObject? Visual);
}
