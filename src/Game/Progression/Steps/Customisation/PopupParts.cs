namespace Game.Tutorial.TutorialData;

/// <summary>Finds the pieces of a popup that a step cannot do without.</summary>
static class PopupParts
{
    public static T Part<T>(this Component popup)
        where T : Component =>
        popup.FindInChildren<T>(includeInactive: true)
        ?? throw new InvalidOperationException($"{popup} holds no {typeof(T).Name}.");
}
