/*
 * Pins down how sheet text becomes levels of prices and values, and how tuning parameters are
 * read. Each case turns its compact notation into tab-separated text, stores it in a table and
 * queries it directly, with no download. Three table classes share one theory because they differ
 * only in where price and value come from.
 */
using Data;
using Data.BalanceTables;

namespace Game.Tests.Foundation;

/// <summary>The sheets here are written with '|' between cells and '/' between rows.</summary>
public sealed class SheetLayoutTests
{
    /// <summary>
    /// Levels count rows, not the number in the first cell: the row marked 9 is level 3. Rows such
    /// as "lvl" before the run are skipped, and a blank cell or "end" stops it even if full rows
    /// follow. Under "prices" the run has to start at 0, so a sheet starting at 1 has no levels.
    /// </summary>
    [Theory]
    [InlineData("pairs", "|A||B/lvl|price|value/1|1|2|3|4/2|5,5|6|7|8/9|9|10||12/end/4|1|1|1|1", "A", "1:2 5.5:6 9:10")]
    [InlineData("pairs", "|A||B/1|1|2|3|4/2|5|6|7|8/3|9|10||12/4|1|1|1|1", "B", "3:4 7:8")]
    [InlineData("pairs", "|A||B/1|1|2|3|4/2|5|6|7", "B", "3:4")]
    [InlineData("pairs", "|A||||B/1|1|2|||3|4/2|5|6|||7|8", "B", "")]
    [InlineData("pairs", "|A/1|1|2", "A", "")]
    [InlineData("shared", "|A|B|Value/1|1|2|10/2|3|4|x/3|5|6|30", "B", "2:10 4:0 6:0")]
    [InlineData("shared", "|A|B/||||VALUES/1|1|2||10/2|3|4||20", "A", "1:10 3:20")]
    [InlineData("shared", "|A|B/1|1|2/2|3|4", "A", "")]
    [InlineData("prices", "|A|B/0|1|2/1|3|4", "B", "2:0 4:0")]
    [InlineData("prices", "|A/1|1/2|3", "A", "")]
    public void A_key_keeps_its_unbroken_run_of_levels(string layout, string sheet, string key, string levels) =>
        Sandbox.Run(box =>
        {
            BalanceTable table = layout switch
            {
                "pairs" => new BalanceTableBase(),
                "shared" => new BalanceTableCommonValues(),
                _ => new BalanceTableOneValues(),
            };
            (table.Name, table.storedText) = ("balance", Tsv(sheet));

            var pairs = Enumerable.Range(1, table.MaxLevel(key)).Select(level => table.GetPair(key, level));

            Assert.Equal(
                levels,
                string.Join(' ', pairs.Select(pair => FormattableString.Invariant($"{pair.Price}:{pair.Value}")))
            );
            Assert.Equal(default, table.GetPair(key, table.MaxLevel(key) + 1));
            Assert.Equal(default, table.GetPair(key, 0));
            // The query for level 0 was the last one, so its note is the last in the list.
            Assert.Equal($"balance key: {key}, level: 0 not found", box.Notes[^1]);
        });

    [Fact]
    public void A_tuning_value_is_the_first_number_before_a_gap_on_the_last_line_of_its_key() =>
        Sandbox.Run(_ =>
        {
            var tuning = new DefaultParams { storedText = Tsv("Mixed|abc|7/Gap||5/Alone/Twice|1/Twice|2/Grouped|1,5") };
            tuning.Init();

            string[] keys = ["Mixed", "Gap", "Alone", "Twice", "Grouped", "mixed"];
            // Gap gives the fallback because its first cell is blank, and "mixed" because case
            // counts. The comma in "1,5" groups digits here, giving 15, while the balance tables
            // read "5,5" as 5.5.
            Assert.Equal([7, -1, -1, 2, 15, -1], keys.Select(key => tuning.GetValue(key, -1)));
            Assert.Equal("abc", tuning.GetData("Mixed", ""));
            Assert.Null(tuning.GetValues("Alone"));
        });

    static string Tsv(string sheet) => sheet.Replace('|', '\t').Replace('/', '\n');
}
