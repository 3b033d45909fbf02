namespace Game.Popups.Managers;

/// <summary>The HUD button of the design manager.</summary>
public sealed class DesignManagerButton : ManagerButton;
