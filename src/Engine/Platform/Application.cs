namespace Engine.Platform;

/// <summary>The app as its host runs it.</summary>
public static class Application
{
    public static AppIdentity Identity => Runtime.Current.Host.Identity;

    public static Device Device => Runtime.Current.Host.Device;

    public static string DataDirectory => Runtime.Current.Host.DataDirectory;

    public static int TargetFrameRate
    {
        get => Runtime.Current.TargetFrameRate;
        set => Runtime.Current.TargetFrameRate = value;
    }

    public static void OpenLink(string url) => Runtime.Current.Host.OpenLink(url);

    public static void Vibrate() => Runtime.Current.Host.Vibrate?.Invoke();

    /// <summary>Asks the host to end the app after this frame.</summary>
    public static void Quit() => Runtime.Current.QuitRequested = true;
}
