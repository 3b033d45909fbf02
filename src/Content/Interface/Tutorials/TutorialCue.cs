using Game.Tutorial;

namespace Content.Interface.Tutorials;

/// <summary>Lets a window's template start a tutorial of the city's scene, unless that is over and gone.</summary>
sealed class TutorialCue<T> : Component
    where T : TryOnTutorial
{
    public void Give() => Stage.Find<T>(includeInactive: true)?.SetAvailable();
}
