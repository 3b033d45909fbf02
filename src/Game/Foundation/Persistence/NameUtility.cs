namespace Korvane.Persistence;

/// <summary>How slot types and names become the keys of a state and the names of files.</summary>
public static class NameUtility
{
    public static string UnifyType(string slotTypeName) => slotTypeName.Replace(nameof(Slot), "");

    public static string UnifyType(Type slotType) => UnifyType(slotType.Name);

    public static string UnifySlot(string slotTypeName, string? name) =>
        string.IsNullOrWhiteSpace(name) ? UnifyType(slotTypeName) : name;

    public static string UnifySlot(Type slotType, string? name) => UnifySlot(slotType.Name, name);

    public static string GetFullName(Type slotType, string slotName, char separator)
    {
        var typeName = UnifyType(slotType);
        return slotName == typeName ? slotName : $"{typeName}{separator}{slotName}";
    }

    /// <summary>Splits at the first separator. Without one the whole text is both the type and the name.</summary>
    public static bool SeparateFullName(
        string fullSlotName,
        char separator,
        out string slotTypeName,
        out string slotName
    )
    {
        var halves = fullSlotName.Split(separator, 2);
        (slotTypeName, slotName) = (halves[0], halves[^1]);
        return halves.Length == 2;
    }
}
