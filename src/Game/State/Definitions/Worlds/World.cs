using static Data.Users.WalletInfo;

namespace Data.World;

/// <summary>A city in which the player can own a salon. Its name keys the saved buildings.</summary>
public sealed class World : Asset
{
    [Authored]
    public Sprite? Icon;

    [Authored]
    public Price Cost = new();

    [Authored]
    public double Multiplier = 1;

    [Authored]
    public string Scene = "";

    [Authored]
    public Customers Customers = null!;

    [Authored]
    public UISettings? UISettings;

    [Authored]
    public ControlSettings ControlSettings = null!;

    /// <summary>Templates cloned into the scene at start-up.</summary>
    [Authored]
    public SceneObject[] Environment = [];
}
