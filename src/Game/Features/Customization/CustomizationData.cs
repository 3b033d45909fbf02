using System.Globalization;
using Data.Users;
using static Data.Users.WorldsInfo.WorldRow;

namespace Game.Buildings.Customization;

/// <summary>One aspect the player can restyle, with its variants. Its name is the key of the stored choice.</summary>
public abstract class CustomizationData : Asset
{
    public enum TargetType
    {
        Worker,
        Building,
    }

    /// <summary>Ends the name of the counter that quests watch: "change_", the building's name, "_", this tag.</summary>
    [Authored]
    internal string questTag = "";

    /// <summary>Row 0 is shown while nothing is chosen.</summary>
    [Authored]
    internal bool useDefault;

    /// <summary>Rows the player has not looked at yet carry a badge.</summary>
    [Authored]
    internal bool checkingSelected;

    /// <summary>How many of the first rows never carry a badge.</summary>
    [Authored]
    internal int skipCheckingRows;

    public string QuestTag => questTag;
    public bool UseDefault => useDefault;
    public bool CheckingSelected => checkingSelected;
    public int SkipCheckingRows => skipCheckingRows;

    public abstract TargetType Target { get; }
    public abstract CustomizationRow[] Rows { get; }

    private protected abstract StatisticsInfo.ParamType ChangeCounter { get; }

    /// <summary>Reads the stored choice. Anything but the index of a row counts as none, and gives 0.</summary>
    public bool TryGetChoice(BuildingState state, string key, out int index)
    {
        if (int.TryParse(state.GetCustomization(key), CultureInfo.InvariantCulture, out index) && HasRow(index))
            return true;

        index = 0;
        return false;
    }

    /// <summary>Stores a changed choice and counts it for the statistics and the quests.</summary>
    public void Choose(BuildingState state, string key, int index, StatisticsInfo statistics)
    {
        state.SetCustomization(key, index.ToString(CultureInfo.InvariantCulture));
        statistics.Add(ChangeCounter, 1);
        statistics.AddServiced(StatisticsInfo.ChangeKey(state.Name, questTag), 1);
    }

    internal int? RowInUse(BuildingState state, string key) =>
        TryGetChoice(state, key, out var index) || (useDefault && HasRow(0)) ? index : null;

    internal abstract void ShowChoices(BuildingState state, BuildingObject buildingObject, Building building);

    protected bool HasRow(int index) => index >= 0 && index < Rows.Length;
}
