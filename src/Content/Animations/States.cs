/*
 * Holds the names that Repertoires gives to its states, so that whoever starts a state by name and
 * the machine that owns it agree on the text.
 */
namespace Content.Animations;

/// <summary>The names of the animator states by which people are told what to do.</summary>
static class States
{
    public const string Idle = "Idle";
    public const string Move = "Move";
    public const string Sit = "Sit";
    public const string Pay = "Pay";
    public const string WorkerIdle = "Worker_Idle";
    public const string RingUp = "Ring_Up";

    public const string Greet = "Greet";
    public const string TakeNotes = "Take_Notes";
    public const string Applaud = "Applaud";
    public const string Direct = "Direct";
    public const string Oversee = "Oversee";
    public const string Telephone = "Telephone";

    public const string Change = "Change";
    public const string Like = "Like";
    public const string Dislike = "Dislike";
    public const string Inactivity = "Inactivity";

    /// <summary>
    /// The product is an index into trade.Products and throws when it lies outside that list.
    /// </summary>
    public static string Work(Trade trade, int product) => $"Work_{trade.Products[product]}";

    /// <summary>
    /// Uses the name of the enum member, so Trade.Hair gives Served_Hair.
    /// </summary>
    public static string Served(Trade trade) => $"Served_{trade}";
}
