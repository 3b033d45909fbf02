using Korvane.Helpers.Singletons;

namespace Korvane.Helpers.Utils;

/// <summary>Runs routines, across scene loads, for code that has no component of its own.</summary>
public sealed class CoroutineBehaviour : SingletonBehaviour<CoroutineBehaviour>
{
    public static Routine Run(IEnumerator<Wait> routine) => Instance.StartRoutine(routine);
}
