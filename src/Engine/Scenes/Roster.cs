namespace Engine.Scenes;

/// <summary>A runtime's running components of one kind, which sign in and out themselves.</summary>
sealed class Roster<T> : List<T>
    where T : Component
{
    public static Roster<T> Current => Runtime.Current.Get<Roster<T>>();
}
