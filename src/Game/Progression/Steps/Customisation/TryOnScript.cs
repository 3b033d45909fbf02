namespace Game.Tutorial.TutorialData;

/// <summary>What the guide says, and with what, while the player tries looks on.</summary>
/// <param name="HideTime">Seconds for which the last message stays.</param>
public sealed record TryOnScript(
    WaveHand Hand,
    CharacterMessage Character,
    CharacterMessage CharacterSmall,
    string FirstMessage,
    string[] TryMessages,
    string BuyMessage,
    float HideTime
);
