namespace Content.Definitions;

/// <summary>The rows of the quests sheet that something else waits for.</summary>
static class QuestIds
{
    public const int FirstHairstyle = 12;
    public const int FirstInterior = 14;
    public const int FirstPrestigeLevel = 15;
    public const int SecondCity = 40;
}
