/*
 * Answers the two consent pages of a first start, accepting one and denying the other, then resets
 * the consent and allows it.
 */
using Korvane;
using Playtest.Robot;

namespace Playtest.Tour;

/// <summary>A first start under the data-protection law, and a later change of mind.</summary>
sealed class ConsentLeg : TourLeg
{
    protected override SessionOptions Prepare(SessionOptions options) => options with { Region = "DE" };

    protected override void Play(Player player)
    {
        player.Game.Look("consent-policy-page");
        Read(player, "Terms", "terms");
        player.TapNamed("Accept");
        player.Game.Look("consent-personalisation-page");
        Read(player, "Policy", "privacy-policy");
        player.TapNamed("Deny");
        player.Game.WaitForCity();

        KorvaneLocator.getPlugin().ResetConsent();
        player.TapNamed("Allow");
        player.Game.Look("consent-restart");
        player.TapNamed("Confirm");
    }

    /// <summary>
    /// Opens a linked text and confirms it away again, so that the page underneath can take the
    /// next tap.
    /// </summary>
    static void Read(Player player, string link, string screen)
    {
        player.TapNamed(link);
        player.Game.Look(screen);
        player.TapNamed("Confirm");
    }
}
