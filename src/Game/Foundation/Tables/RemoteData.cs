using Default;
using Korvane.Helpers.Extensions;

namespace Korvane.Helpers.Utils;

/// <summary>A sheet that ships with the game and can be replaced by a download. However that goes, it ends ready.</summary>
public abstract class RemoteData : Asset
{
    const string CommaSeparated = "text/csv";
    const string TabSeparated = "text/tab-separated-values";

    /// <summary>The tab-separated contents that the game ships with, read like a download.</summary>
    [Authored]
    internal string storedText = "";

    [Authored]
    internal string dataUrl = "";

    /// <summary>Seconds that one download may take.</summary>
    [Authored]
    internal int timeout = 5;

    [Authored]
    internal FetchBehaviour fetchBehaviour = FetchBehaviour.Manual;

    string[][]? contents;
    bool isAutoFetching;

    /// <summary>When a download starts by itself. No build of the game counts as a development build.</summary>
    public enum FetchBehaviour
    {
        Manual = 0,
        OnInitIfDevelopmentBuild = 1,
        OnInit = 2,
        OnEnableIfDevelopmentBuild = 3,
        OnEnable = 4,
    }

    /// <summary>Raised once, on becoming ready; with false when that was after a failed download.</summary>
    public Signal<bool> OnDataReady { get; } = new();

    /// <summary>Raised whenever a download, or an initialisation without one, ends; with false after a failure.</summary>
    public Signal<bool> OnDataUpdate { get; } = new();

    public bool IsReady { get; private set; }

    public virtual string DataURL => ConfiguredUrl ?? dataUrl;

    // An address in the settings under the table's name also makes it download at start.
    string? ConfiguredUrl => AppSettings.Current.TableUrls.GetValueOrDefault(Name) is { Length: > 0 } url ? url : null;

    public virtual void Init()
    {
        ReadStoredText();
        if (IsReady)
            return;

        if (fetchBehaviour != FetchBehaviour.OnInit && ConfiguredUrl is null)
        {
            Log("Initializing with no auto-fetching");
            MarkReady(success: true);
        }
        else if (!isAutoFetching)
        {
            AutoFetch();
        }
    }

    public void FetchData()
    {
        ReadStoredText();
        CoroutineBehaviour.Run(FetchDataRoutine());
    }

    protected static int TryGetInt(string cell) => Cells.TryReadInt(cell, out var value) ? value : -1;

    protected static double TryGetDouble(string cell) => Cells.TryReadDouble(cell, out var value) ? value : -1;

    /// <summary>A cell's address for a message: row 2, column 1 gives B3~(2,1).</summary>
    protected static string GetTableAddress(int row, int col) =>
        col < 0 ? $"*{row + 1}~({row},*)" : $"{(char)('A' + col)}{row + 1}~({row},{col})";

    protected override void WhenLoaded()
    {
        if (fetchBehaviour == FetchBehaviour.OnEnable)
            AutoFetch();
    }

    /// <summary>Receives a reply that is not a table.</summary>
    protected virtual void OnData(string data) => LogError("Override OnData to interpret received data");

    /// <summary>Replaces the table's data as a whole. Rows may differ in length, and no header is skipped.</summary>
    protected virtual void OnData(string[][] table) => LogError("Override OnData to interpret received table");

    /// <summary>Reads the stored contents, unless the table has been given contents already.</summary>
    protected void ReadStoredText()
    {
        if (contents is null && storedText.Length > 0)
            OnData(contents = Cells.Split(storedText));
    }

    protected void Log(string message) => Engine.Log.Info($"{Name}: {message}");

    protected void LogWarning(string message) => Engine.Log.Warning($"{Name}: {message}");

    protected void LogError(string message) => Engine.Log.Error($"{Name}: {message}");

    void AutoFetch()
    {
        Log("Auto-fetching");
        isAutoFetching = true;
        FetchData();
    }

    IEnumerator<Wait> FetchDataRoutine()
    {
        if (string.IsNullOrWhiteSpace(DataURL))
        {
            LogWarning("Data URL is empty");
            MarkReady(success: false);
            yield break;
        }

        Log("Requesting data...");
        var request = Web.Get(DataURL, timeout);
        yield return Wait.For(request);
        MarkReady(TryAccept(request.Result));
    }

    bool TryAccept(WebReply reply)
    {
        if (!reply.IsSuccess)
        {
            LogWarning($"Request data error: {reply.Error}");
            return false;
        }

        Log("Response is accepted");
        try
        {
            Interpret(reply);
            Log("Data is ready");
            return true;
        }
        catch (Exception failure)
        {
            Engine.Log.Exception(failure);

            // The reader may have got half-way.
            if (contents is not null)
                OnData(contents);
            return false;
        }
    }

    void Interpret(WebReply reply)
    {
        var contentType = reply.GetContentType();
        if (contentType is not (CommaSeparated or TabSeparated))
        {
            OnData(reply.Text);
            return;
        }

        var table = Cells.Split(reply.Text, contentType == TabSeparated ? '\t' : ',');
        OnData(table);
        contents = table;
    }

    void MarkReady(bool success)
    {
        OnDataUpdate.Invoke(success);
        if (IsReady)
            return;
        IsReady = true;
        OnDataReady.Invoke(success);
    }
}
