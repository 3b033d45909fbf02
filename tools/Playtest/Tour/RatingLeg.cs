using Game.Popups.RateUs;
using Playtest.Robot;

namespace Playtest.Tour;

/// <summary>The question whether the player likes the game, and where each answer leads.</summary>
sealed class RatingLeg : TourLeg
{
    protected override SalonSave Save => SalonSave.Growing;

    protected override void Play(Player player)
    {
        player.Game.WaitForCity();
        var asker = Stage.Find<RateUsController>()!;
        player.SkipToRating();
        player.Game.Look("rate-question");
        player.TapNamed("rate_dislike");
        player.Game.Look("rate-feedback-empty");
        player.Tap(player.Expect<TellUsPopup>().inputField);
        player.Type("More hats & more cats, please! И побольше цветов для волос.");
        player.TapNamed("Remind");
        player.Game.Look("rate-feedback");
        player.TapNamed("tell_accept");

        // A player is asked only once, so the other road has no tap that leads to it any more.
        asker.Like();
        player.Game.Look("rate-stars");
    }
}
