/*
 * Keeps a value in a field of its own type, so that it comes back from JSON as what it was.
 * SetValue picks the field and notes it in type, and GetValue reads that one; the others may hold
 * leftovers.
 */
namespace Korvane;

/// <summary>One user property as it is stored: a field for each type of value, and which of them counts.</summary>
public sealed class Tuple
{
    public string key = "";
    public string stringValue = "";
    public long longValue;
    public double doubleValue;
    public bool boolValue;
    public Kind type;

    public enum Kind
    {
        /// <summary>
        /// Stored as numbers, so changing one would misread saved properties.
        /// </summary>
        Long = 0,
        Double = 1,
        Bool = 2,
        String = 3,
    }

    public void SetValue(object value)
    {
        switch (value)
        {
            // An int 5 is kept as the long 5; a decimal matches no case and becomes text.
            case int or long:
                (type, longValue) = (Kind.Long, Convert.ToInt64(value));
                break;
            case float or double:
                (type, doubleValue) = (Kind.Double, Convert.ToDouble(value));
                break;
            case bool flag:
                (type, boolValue) = (Kind.Bool, flag);
                break;
            default:
                (type, stringValue) = (Kind.String, SdkText.Of(value));
                break;
        }
    }

    public object GetValue() =>
        type switch
        {
            Kind.Long => longValue,
            Kind.Double => doubleValue,
            Kind.Bool => boolValue,
            _ => stringValue,
        };
}
