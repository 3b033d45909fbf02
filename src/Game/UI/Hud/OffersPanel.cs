namespace Game.UI;

/// <summary>The HUD item that holds the booster offers.</summary>
public sealed class OffersPanel : UIItem;
