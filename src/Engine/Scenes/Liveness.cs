using System.Diagnostics.CodeAnalysis;

namespace Engine.Scenes;

/// <summary>Treats a destroyed object as none.</summary>
public static class Liveness
{
    public static bool IsAlive([NotNullWhen(true)] this EngineObject? self) => self is { IsDestroyed: false };

    /// <summary>The object, or null once it is destroyed: for use before <c>?.</c> and <c>??</c>.</summary>
    public static T? OrNull<T>(this T? self)
        where T : EngineObject => self.IsAlive() ? self : null;
}
