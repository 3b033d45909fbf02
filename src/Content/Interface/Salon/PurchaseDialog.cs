/*
 * Builds the confirmation for putting up a building, with its icon, message and button text kept
 * on the popup and the main button bound to Buy.
 */
using Game.Popups.BuildingsPopups;

namespace Content.Interface.Salon;

/// <summary>Asks before one of a new salon's first buildings goes up.</summary>
static class PurchaseDialog
{
    /// <summary>
    /// The icon starts as "build" and is also stored on the popup.
    /// </summary>
    public static BuildingBuyPopup Build() =>
        Dialog<BuildingBuyPopup>(
            _ => TitleText().Saying("build_title"),
            popup =>
                Column(
                        Showcase(popup.icon = Icon("build", Theme.HeroIcon), Tone.Gold),
                        popup.message = HeadingText().Wrapping(),
                        MainButton(popup.buttonText = ButtonText()).Calling(popup.Buy)
                    )
                    .Spaced(Theme.WideGap)
        );
}
