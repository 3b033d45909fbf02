namespace Engine.Animation;

/// <summary>A named state of a <see cref="StateMachine"/>.</summary>
sealed record AnimationState(string Name, AnimationClip Clip, string? SpeedParameter, StateHook[] Hooks);
