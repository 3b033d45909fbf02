/*
 * Turns sheet lines into a dictionary from each key to the texts after it and the numbers among
 * them, which the getters read. Init and OnData both end by rebuilding that dictionary from
 * serializedData, so until one of them has run the getters give null or the caller's default.
 */
using Korvane.Helpers.Utils;

namespace Data;

/// <summary>Named tuning values: each line of the sheet is a key followed by its values.</summary>
public sealed class DefaultParams : RemoteData, IDataItem
{
    [Authored]
    internal DataLine[] serializedData = [];

    readonly Dictionary<string, DataRow> paramsDictionary = [];

    public override void Init()
    {
        base.Init();
        // Lines authored in serializedData reach the dictionary here even when no stored text has
        // led to OnData.
        BuildLookup();
    }

    /// <summary>
    /// Takes the first number, not the first text: for a key followed by "abc" and "5" this gives
    /// 5, while GetData gives "abc".
    /// </summary>
    public double GetValue(string key, double defaultValue) => GetValues(key) is [var first, ..] ? first : defaultValue;

    public string GetData(string key, string defaultValue) => GetDatas(key) is [var first, ..] ? first : defaultValue;

    public double[]? GetValues(string key) => paramsDictionary.GetValueOrDefault(key)?.Values;

    public string[]? GetDatas(string key) => paramsDictionary.GetValueOrDefault(key)?.Data;

    protected override void OnData(string[][] table)
    {
        if (table.Length > 0)
            serializedData = [.. table.Select(cells => new DataLine(cells))];
        BuildLookup();
    }

    static IEnumerable<double> NumbersAmong(string[] texts)
    {
        foreach (var text in texts)
        {
            // A comma groups digits here, so "1,5" reads as 15.
            if (Cells.TryReadGrouped(text, out var number))
                yield return number;
        }
    }

    void BuildLookup()
    {
        paramsDictionary.Clear();
        foreach (var line in serializedData.Where(line => line.Line.Length >= 2))
        {
            // Values stop at the first blank cell, so "2", "", "3" keeps only "2". When a key is
            // repeated, its last line wins.
            var texts = line.Line.Skip(1).TakeWhile(Cells.IsFilled).ToArray();
            paramsDictionary[line.First] = new DataRow(texts, [.. NumbersAmong(texts)]);
        }
    }

    /// <summary>One line of the sheet.</summary>
    public sealed record DataLine(string[] Line)
    {
        public string First => Line.FirstOrDefault("");
    }

    /// <summary>The texts after a key, and those of them that are numbers.</summary>
    public sealed record DataRow(string[] Data, double[] Values);
}
