/*
 * Makes player names from a random number, with no check that a name is still free, and draws bot
 * names from the lines of the BotNames resource. Those lines are read in WhenCreated; without the
 * resource the list stays empty.
 */
using Korvane.Helpers.Extensions;
using Korvane.Helpers.Singletons;

namespace Default;

/// <summary>Draws names for the player and for computer players.</summary>
public sealed class NameGenerator : SingletonBehaviour<NameGenerator>
{
    const string BotNamesPath = "BotNames";
    const int LowestNumber = 2759;
    const int NumberLimit = 98462;

    string[] botNames = [];

    public string GetPlayerName() => $"Player#{Chance.Range(LowestNumber, NumberLimit)}";

    public string? GetBotName() => botNames.GetRandom();

    protected override void WhenCreated()
    {
        botNames = Resources.Load<string>(BotNamesPath)?.Split('\n') ?? [];
        base.WhenCreated();
    }
}
