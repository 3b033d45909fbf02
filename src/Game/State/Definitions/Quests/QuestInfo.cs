using Korvane.Localization;
using static Data.Users.WalletInfo;

namespace Data.Quests;

/// <summary>A quest that is either done or not, and the base of those that count.</summary>
public class QuestInfo
{
    /// <summary>Stands for the best of the cash desks, in place of a building's name.</summary>
    public const string AnyCashier = "cashier";

    /// <summary>Stands for the prestige level, in place of a building's name.</summary>
    public const string Salon = "salon";

    /// <summary>The kind of goal. The names are part of the quests' text keys.</summary>
    public enum QuestType
    {
        Build,
        Upgrade,
        Service,
        Collect,
        Open,
        Change,
        BuyInterior,
    }

    public int ID { get; set; }
    public QuestType Type { get; set; }

    /// <summary>The building the quest is about, or the world of an <see cref="QuestType.Open"/> quest.</summary>
    public string BuildingName { get; set; } = "";

    /// <summary>How many quests must be complete before this one can be drawn.</summary>
    public int Order { get; set; }
    public Price Reward { get; set; } = new();

    public virtual string Name => $"quest_{Type}_{BuildingName}";

    public virtual string Description => Localizator.Get(Name + "_descr");

    /// <summary>Takes the cells from the sheet's "data" column onwards.</summary>
    public virtual string[] Data
    {
        set { }
    }

    public virtual string GetProgressString(int progress) => progress > 0 ? "1/1" : "0/1";

    public virtual bool IsComplete(int progress) => progress > 0;

    public virtual float GetProgress(int progress) => progress > 0 ? 1 : 0;
}
