using Korvane.Clients;

namespace Services.Adverts;

/// <summary>Runs the card beside it down to zero and takes it away, or takes it away sooner when the player closes it.</summary>
sealed class AdvertCountdown : Component
{
    public const float Seconds = 5;

    /// <summary>How long the finished card stays, to say that the reward is earned.</summary>
    public const float ClosingSeconds = 0.8f;

    AdvertCard card = null!;
    float secondsLeft = Seconds;

    public required bool Rewarded { get; init; }

    /// <summary>Told whether the advert was watched to its end.</summary>
    public required Action<bool> OnEnd { get; init; }

    protected override void WhenCreated()
    {
        card = Find<AdvertCard>()!;
        card.CloseRequested += Close;
        card.ShowCountdown(secondsLeft, Seconds, Rewarded);
    }

    // Frame time, so that an advert in a minimised window is not watched.
    protected override void StepFrame()
    {
        secondsLeft -= Clock.UnscaledDeltaTime;
        card.ShowCountdown(Math.Max(secondsLeft, 0), Seconds, Rewarded);
        if (secondsLeft <= -ClosingSeconds)
            Close();
    }

    void Close()
    {
        card.CloseRequested -= Close;
        SceneObject.SetActive(false);
        SceneObject.Destroy();
        OnEnd(secondsLeft <= 0);
    }
}
