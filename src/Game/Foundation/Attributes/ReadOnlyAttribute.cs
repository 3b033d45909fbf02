namespace Korvane.Helpers.Attributes;

/// <summary>Tells a designer to leave a field alone, always or while another field holds a given value.</summary>
[AttributeUsage(AttributeTargets.Field)]
public sealed class ReadOnlyAttribute(
    string? conditionBoolField = null,
    bool conditionBoolNegate = false,
    string? conditionIntField = null,
    int conditionIntValue = 0,
    bool hide = false
) : Attribute
{
    public string? ConditionBoolField => conditionBoolField;
    public bool ConditionBoolNegate => conditionBoolNegate;
    public string? ConditionIntField => conditionIntField;
    public int ConditionIntValue => conditionIntValue;
    public bool Hide => hide;
}
