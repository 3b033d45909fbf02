namespace Engine.Interface;

/// <summary>How a control shows its state by itself.</summary>
public enum StateTransition
{
    None,
    ColourTint,
}
