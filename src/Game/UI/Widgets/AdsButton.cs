/*
 * Polls AdManager at an interval and passes both answers to Show, which sets the two states and
 * the button together. Each state's setter switches a pair of optional objects so that one is
 * active and the other is not.
 */
using Default;

namespace Game.UI;

/// <summary>Keeps the button on its object usable only while a rewarded advert can be had, and switches its looks.</summary>
public sealed class AdsButton : Component
{
    [Authored]
    internal float checkInterval = 0.5f;

    [Authored]
    internal SceneObject? adIsReady;

    [Authored]
    internal SceneObject? adIsNotReady;

    [Authored]
    internal SceneObject? noAdsEnable;

    [Authored]
    internal SceneObject? noAdsDisable;

    Button button = null!;
    float timer;

    public bool NoAdsState
    {
        get;
        set
        {
            field = value;
            noAdsEnable?.SetActive(value);
            noAdsDisable?.SetActive(!value);
        }
    }

    public bool AdsReadyState
    {
        get;
        set
        {
            field = value;
            adIsReady?.SetActive(value);
            adIsNotReady?.SetActive(!value);
        }
    }

    protected override void WhenCreated()
    {
        button = Find<Button>()!;
        // Keeps the button unusable until the first poll. The button must be found before this, as
        // Show writes to it.
        Show(noAds: false, adReady: false);
    }

    /// <summary>
    /// Makes the next frame poll at once instead of waiting out the interval left from before.
    /// </summary>
    protected override void WhenEnabled() => timer = 0;

    protected override void StepFrame()
    {
        timer -= Clock.UnscaledDeltaTime;
        if (timer > 0)
            return;
        timer = checkInterval;
        Show(AdManager.Instance.NoRewardedAds, AdManager.RewardedAdIsReady);
    }

    void Show(bool noAds, bool adReady)
    {
        NoAdsState = noAds;
        AdsReadyState = adReady;
        // When NoRewardedAds is set, the button stays usable even with no advert ready.
        button.Interactable = noAds || adReady;
    }
}
