using Content.Models.Props;

namespace Content.Cities;

/// <summary>Variety that depends only on place, so that a city looks the same on every visit.</summary>
static class Variety
{
    /// <summary>From 0 to 1.</summary>
    public static float Share(Vector2 place, int salt = 0) => Scatter.Share(Index(place), salt);

    public static T Pick<T>(this T[] choices, Vector2 place) => Scatter.Pick(choices, Index(place));

    public static Vector2 Jittered(Vector2 place, float reach) =>
        place + new Vector2(Scatter.Across(2 * reach, Index(place), 1), Scatter.Across(2 * reach, Index(place), 2));

    static int Index(Vector2 place) => (int)(place.X * 8) + 4099 * (int)(place.Y * 8);
}
