namespace Engine;

/// <summary>The stages of a frame, in the order they run.</summary>
public enum FramePhase
{
    SceneLoad,
    Input,
    Steps,
    Routines,
    Tweens,
    Animation,
    Navigation,
    LateSteps,
    Layout,
    Drawing,
    EndOfFrame,
    Destruction,
}
