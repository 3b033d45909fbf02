using Korvane.Clients;

namespace Services.Adverts;

/// <summary>The adverts that ship with the game. They take turns, from one start to the next too, and earn nothing.</summary>
static class HouseStock
{
    public const double LoadSeconds = 0.25;
    public const string NoFill = "No house advert ships with this build.";

    const string TurnKey = "services_advert_turn";

    public static AdValue Earnings { get; } = new(Micros: 0, "USD", "Precise");

    public static T? Current<T>(string folder)
        where T : Component =>
        Resources.LoadAll<T>(folder) is { Count: > 0 } templates
            ? templates[(int)((uint)StoredSettings.GetInt(TurnKey) % templates.Count)]
            : null;

    public static void Advance() => StoredSettings.SetInt(TurnKey, StoredSettings.GetInt(TurnKey) + 1);

    /// <summary>Puts a template on the stage, where a change of scene leaves it alone.</summary>
    public static T Present<T>(T template)
        where T : Component
    {
        var shown = template.Clone();
        shown.SceneObject.SurviveSceneLoads();
        return shown;
    }
}
