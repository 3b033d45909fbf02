namespace Game.UI;

/// <summary>The HUD item behind all others that takes the player's gestures.</summary>
public sealed class TouchInputCanvas : UIItem;
