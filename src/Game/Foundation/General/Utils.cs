using System.Globalization;
using Korvane.Localization;
using Newtonsoft.Json;

namespace Default;

/// <summary>Small operations on texts, arrays, dictionaries and scene objects that the whole game shares.</summary>
public static class Utils
{
    /// <summary>Packs a dictionary as ["key","value",...]; one without entries as the empty text.</summary>
    public static string SerializeDictionary<K, T>(
        IReadOnlyDictionary<K, T>? dictionary,
        Func<K, string?> keyConverter,
        Func<T, string?> valueConverter
    ) =>
        dictionary is { Count: > 0 }
            ? JsonConvert.SerializeObject(
                dictionary.SelectMany(entry => new[] { keyConverter(entry.Key), valueConverter(entry.Value) })
            )
            : "";

    /// <summary>Null for the empty text. A damaged text is logged and gives the entries before the damage.</summary>
    public static Dictionary<K, T>? DeserializeDictionary<K, T>(
        string? data,
        Func<string, K> keyConverter,
        Func<string, T> valueConverter
    )
        where K : notnull
    {
        if (string.IsNullOrEmpty(data))
            return null;

        var dictionary = new Dictionary<K, T>();
        try
        {
            var texts = JsonConvert.DeserializeObject<List<string>>(data) ?? [];
            for (var i = 0; i < texts.Count; i += 2)
                dictionary.Add(keyConverter(texts[i]), valueConverter(texts[i + 1]));
        }
        catch (Exception damage)
        {
            Log.Info(damage.ToString());
        }

        return dictionary;
    }

    /// <summary>A new array, cut or filled up with defaults to the size.</summary>
    public static T[] CopyArray<T>(T[]? oldArray, int size)
    {
        var copy = new T[size];
        oldArray?.AsSpan(0, Math.Min(size, oldArray.Length)).CopyTo(copy);
        return copy;
    }

    public static void AddOrReplace<T, K>(this IDictionary<T, K> self, T key, K value) => self[key] = value;

    /// <summary>A countdown such as "1h 02m 05s", in the current language.</summary>
    public static string SecondsToTime(int seconds)
    {
        var (hours, minutes) = (seconds / 3600, seconds / 60 % 60);
        var tail = $"{seconds % 60:00}{Localizator.Get("s")}";
        return seconds >= 3600 ? $"{hours}{Localizator.Get("h")} {minutes:00}{Localizator.Get("m")} {tail}"
            : seconds >= 60 ? $"{minutes}{Localizator.Get("m")} {tail}"
            : $"{seconds:00}{Localizator.Get("s")}";
    }

    /// <summary>The decimal order of an amount, by which analytics group it.</summary>
    public static int ToPowOf10(double value) => value > 9 ? (int)Math.Log10(value) : 0;

    /// <summary>Brings each angle one turn nearer to the range from -180 to 180 degrees.</summary>
    public static Vector3 NormolizedAngle(this Vector3 angle)
    {
        return new Vector3(Fold(angle.X), Fold(angle.Y), Fold(angle.Z));

        static float Fold(float degrees) => Math.Abs(degrees) > 180 ? degrees - float.CopySign(360, degrees) : degrees;
    }

    /// <summary>Sets the layer of the object and of everything below it.</summary>
    public static void SetLayer(this SceneObject sceneObject, int layer)
    {
        sceneObject.Layer = layer;
        foreach (var child in sceneObject.Transform.Children)
            child.SceneObject.SetLayer(layer);
    }

    /// <summary>The squared distance over all four channels.</summary>
    public static float Distance(Colour color1, Colour color2) =>
        Vector4.DistanceSquared(color1.ToVector(), color2.ToVector());

    /// <summary>Nearest first; hits at one distance keep their order.</summary>
    public static void SortRaycastResult(RaycastHit[] raycastResult) =>
        raycastResult.OrderBy(hit => hit.Distance).ToArray().CopyTo(raycastResult, 0);

    public static int[] ParseInts(string[] data, int from, int to = -1) => ParseCells<int>(data, from, to);

    public static float[] Parse(string[] data, int from, int to = -1) => ParseCells<float>(data, from, to);

    public static double[] ParseDouble(string[] data, int from, int to = -1) => ParseCells<double>(data, from, to);

    public static string GetHierarchy(Transform? target) =>
        target is null ? "" : $"{GetHierarchy(target.Parent)}''{target.SceneObject.Name}";

    /// <summary>The first item of the list that is not in use, else a new one, which joins the list.</summary>
    public static T GetItem<T>(List<T> list, T template)
        where T : Component
    {
        if (list.Find(item => !item.IsRunning) is { } idle)
            return idle;
        list.Add(template.Clone());
        return list[^1];
    }

    // The end is excluded, and -1 stands for the length. A range that does not fit gives nothing.
    static T[] ParseCells<T>(string[] data, int from, int to)
        where T : IParsable<T>
    {
        var end = to == -1 ? data.Length : to;
        return from >= end || end > data.Length
            ? []
            : [.. data[from..end].Select(cell => T.Parse(cell.Replace(',', '.'), CultureInfo.InvariantCulture))];
    }

    /// <summary>Two values that can be changed in place.</summary>
    public sealed class Pair<T, K>(T key, K value)
    {
        [Authored]
        public T Key = key;

        [Authored]
        public K Value = value;

        public Pair()
            : this(default!, default!) { }
    }

    /// <summary>Three values that can be changed in place.</summary>
    public sealed class Triple<T, K, H>(T key, K value0, H value1)
    {
        [Authored]
        public T Key = key;

        [Authored]
        public K Value0 = value0;

        [Authored]
        public H Value1 = value1;

        public Triple()
            : this(default!, default!, default!) { }
    }
}
