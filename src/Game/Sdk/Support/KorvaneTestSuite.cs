using Korvane.Helpers.Singletons;

namespace Korvane;

/// <summary>Where an SDK test build would put its buttons. The game's build shows none.</summary>
public sealed class KorvaneTestSuite : SingletonBehaviour<KorvaneTestSuite>
{
    public void AddButton(string title, Action callback) { }

    public void Clear() { }
}
