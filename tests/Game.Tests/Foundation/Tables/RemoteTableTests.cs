/*
 * Checks what a table holds, which events it raises and what is logged when its sheet is fetched
 * from a loopback server. The single-download tests go through Download, which starts a Sheet and
 * steps the sandbox runtime until it is ready; the Sheet records its cells and events for the
 * asserts. The tests that load through DataController first register factories in box.Resources,
 * where its lookups find the items. A server gets its reply when it is made, so each case settles
 * the reply before the request.
 */
using Data;
using Data.BalanceTables;
using Korvane.Helpers.Utils;
using static Game.Tests.LoopbackServer;

namespace Game.Tests.Foundation;

public sealed class RemoteTableTests
{
    const string Tsv = "text/tab-separated-values";

    /// <summary>
    /// Cells come out trimmed, and the line end after the last row yields one more, empty row,
    /// hence the closing '/' of the first case. Quotes do not shield a comma in csv: "a,b" splits
    /// into two cells that keep their quote marks.
    /// </summary>
    [Theory]
    [InlineData(Tsv, "a\tb c \r\n d\t\te\r\n", "a|b c/d||e/")]
    [InlineData("text/csv", "\"a,b\",c", "\"a|b\"|c")]
    public void A_downloaded_sheet_replaces_the_stored_one(string contentType, string body, string cells) =>
        Sandbox.Run(box =>
        {
            using var server = new LoopbackServer(Reply(body, contentType));
            var sheet = Download(box, server);

            Assert.Equal(cells, sheet.Contents);
            Assert.Equal(["update True", "ready True"], sheet.Events);
            Assert.Equal("GET", Assert.Single(server.Requests).Method);
            Assert.Empty(box.Errors);
        });

    [Theory]
    [InlineData("error status", "Request data error: HTTP 500")]
    [InlineData("not HTTP", "Request data error: ")]
    [InlineData("cut short", "Request data error: ")]
    [InlineData("silence", "Request data error: The request timed out")]
    [InlineData("refused", "Request data error: ")]
    [InlineData("unreadable", "FormatException")]
    public void A_failed_download_ends_ready_with_the_stored_contents(string trouble, string logged) =>
        Sandbox.Run(box =>
        {
            // Both "silence" and "refused" take the last arm. "cut short" drops the final element
            // of a whole reply, so the transfer breaks off after it has begun.
            using var server = new LoopbackServer(
                trouble switch
                {
                    "error status" => Reply("a\tb", Tsv, status: 500),
                    "not HTTP" => Garbage,
                    "cut short" => Reply("a\tb", Tsv)[..^1],
                    "unreadable" => Reply(Sheet.Poison, Tsv),
                    _ => Silence,
                }
            );
            // With the server gone before the download, the connection itself fails. The using
            // disposes it again at the end, so Dispose has to bear a second call.
            if (trouble == "refused")
                server.Dispose();

            // Just the silent case has to run into the limit, so it gets a short one; the others
            // keep 30 lest a slow run turn their error into a timeout.
            var sheet = Download(box, server, timeout: trouble == "silence" ? 1 : 30);

            // After construction only OnData sets Contents, so "stored" shows that the stored text
            // was interpreted after the failure. In the unreadable case it also had to replace the
            // "poison" already kept.
            Assert.Equal("stored", sheet.Contents);
            Assert.Equal(["update False", "ready False"], sheet.Events);
            Assert.Contains(box.Notes.Concat(box.Errors), line => line.Contains(logged));
        });

    /// <summary>
    /// The type has to match whole: even a charset parameter after text/csv makes it another type,
    /// and the stored cells stay.
    /// </summary>
    [Theory]
    [InlineData("text/html")]
    [InlineData("text/csv; charset=utf-8")]
    public void A_reply_of_another_type_is_not_taken_for_a_table(string contentType) =>
        Sandbox.Run(box =>
        {
            using var server = new LoopbackServer(Reply("a,b", contentType));
            Assert.Equal("stored", Download(box, server).Contents);
            Assert.Equal(["sheet: Override OnData to interpret received data"], box.Errors);
        });

    [Fact]
    public void A_table_that_downloads_on_loading_is_ready_at_once_and_updated_later() =>
        Sandbox.Run(box =>
        {
            using var server = new LoopbackServer(Reply("fresh", Tsv));
            box.Resources.Add(() =>
                new Sheet
                {
                    dataUrl = server.Url,
                    timeout = 30,
                    fetchBehaviour = RemoteData.FetchBehaviour.OnEnable,
                }
            );

            DataController.Init();
            var sheet = DataController.Get<Sheet>();
            // Asserted before the first step, so readiness cannot have waited for the reply.
            Assert.True(sheet.IsReady);
            StepUntil(box.Runtime, () => sheet.Contents == "fresh");

            // The later update must not announce readiness again: one "ready True" in the whole
            // list, however many updates came.
            Assert.Single(sheet.Events, "ready True");
        });

    [Fact]
    public void The_boot_waits_for_a_table_named_in_the_settings_whose_rows_then_apply_at_once() =>
        Sandbox.Run(box =>
        {
            using var server = new LoopbackServer(Reply("\tchairs\n1\t30\t3\n2\t40\t4", Tsv));
            box.Settings = box.Settings with
            {
                TableUrls = new Dictionary<string, string> { ["balance"] = server.Url },
            };
            var table = new BalanceTableBase
            {
                Name = "balance",
                timeout = 30,
                storedText = "\tchairs\n1\t10\t1\n2\t20\t2",
            };
            box.Resources.Add(() => new BalanceTablesList { tables = [table] }).Add(() => new DefaultParams());
            var prices = new List<double>();

            // The callback is handed over once yet expected to run twice, as the second Init
            // applies the rows again. Both times level 2 costs the downloaded 40, not the stored
            // 20, and one request serves both calls.
            var boot = CoroutineBehaviour.Run(DataController.Init(() => prices.Add(table.GetPrice("chairs", 2))));
            DataController.Init();
            StepUntil(box.Runtime, () => !boot.IsRunning);

            Assert.Equal([40, 40], prices);
            Assert.Single(server.Requests);
        });

    [Fact]
    public void Items_are_found_by_their_exact_type_and_the_last_of_a_type_wins() =>
        Sandbox.Run(box =>
        {
            box.Resources.Add("a", () => new Sheet()).Add("b", () => new Sheet { Name = "last" });

            // Both factories make a Sheet, and the one added last is returned. Asking for the base
            // type RemoteData finds neither of them: it gives null and logs an error.
            Assert.Equal("last", DataController.Get<Sheet>().Name);
            Assert.Null(DataController.Get<RemoteData>());
            Assert.Equal(["Data member Korvane.Helpers.Utils.RemoteData wasn't found"], box.Errors);
        });

    /// <summary>
    /// Returns a sheet whose download has ended, well or badly. Ready comes after update in the
    /// expected events, so both are recorded by the time the stepping stops.
    /// </summary>
    static Sheet Download(Sandbox box, LoopbackServer server, int timeout = 30)
    {
        var sheet = new Sheet
        {
            dataUrl = server.Url,
            timeout = timeout,
            fetchBehaviour = RemoteData.FetchBehaviour.OnInit,
        };
        sheet.Init();
        StepUntil(box.Runtime, () => sheet.IsReady);
        return sheet;
    }

    /// <summary>Keeps whatever cells it is given, and stumbles after keeping a poisoned one.</summary>
    sealed class Sheet : RemoteData, IDataItem
    {
        public const string Poison = "poison";

        public Sheet()
        {
            (Name, storedText) = ("sheet", "stored");
            OnDataUpdate.AddListener(success => Events.Add($"update {success}"));
            OnDataReady.AddListener(success => Events.Add($"ready {success}"));
        }

        public List<string> Events { get; } = [];
        public string Contents { get; private set; } = "";

        protected override void OnData(string[][] table)
        {
            // Kept before the throw on purpose, so a failed interpretation leaves visible traces
            // for the caller to undo. Rows [a, b] and [c] become "a|b/c"; only a sheet whose sole
            // cell is "poison" throws.
            Contents = string.Join('/', table.Select(row => string.Join('|', row)));
            if (Contents == Poison)
                throw new FormatException();
        }
    }
}
