using System.Globalization;
using Data.Users;

namespace Game;

/// <summary>The game's page of the developer console. It reports the state of things; its switches are off in every build.</summary>
public sealed class GameCheats : Component
{
    public string BoostersState => "NaN";

    public string ActivitiesState => "NaN";

    public string CustomerScaleState =>
        string.Create(
            CultureInfo.InvariantCulture,
            $"Customer scale {UsersController.CurrentUser.Worlds.CurrentWorld.Customers.CustomersSize:F1}"
        );

    public string GameSpeedState => string.Create(CultureInfo.InvariantCulture, $"Game speed {Clock.TimeScale:F1}");
}
