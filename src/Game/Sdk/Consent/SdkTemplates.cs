namespace Korvane;

/// <summary>Brings the SDK's dialogs onto the stage.</summary>
static class SdkTemplates
{
    public static T FindOrClone<T>(string path)
        where T : Component =>
        Stage.Find<T>()
        ?? Resources.Load<T>(path)?.Clone()
        ?? throw new InvalidOperationException($"The template {path} is missing.");
}
