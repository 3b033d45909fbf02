using Korvane.Helpers.Singletons;

namespace Korvane;

/// <summary>Makes a web request and calls back on the main thread, in a later frame.</summary>
public sealed class WWWLoader : SingletonBehaviour<WWWLoader>
{
    /// <summary>Posts the form when there is one. The time limit counts in whole seconds.</summary>
    public static void Load(
        string link,
        float breakTime,
        Action<WWWLoaderResult>? callback,
        IReadOnlyList<KeyValuePair<string, string>>? postData = null
    )
    {
        if (SingletonUtility.IsApplicationQuit)
            return;
        var request = postData is null ? Web.Get(link, (int)breakTime) : Web.Post(link, postData, (int)breakTime);
        Instance.StartRoutine(Deliver(request, callback));
    }

    static IEnumerator<Wait> Deliver(Task<WebReply> request, Action<WWWLoaderResult>? callback)
    {
        yield return Wait.Frame;
        yield return Wait.For(request);
        callback?.Invoke(
            request.Result.Error is { } error
                ? new WWWLoaderResult(WWWLoaderResultStatus.Fail, error)
                : new WWWLoaderResult(WWWLoaderResultStatus.Success, request.Result.Text)
        );
    }
}
