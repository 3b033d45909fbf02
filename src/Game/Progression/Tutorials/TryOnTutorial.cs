namespace Game.Tutorial;

/// <summary>A tutorial in which a guide has the player try looks on. It waits until the feature's button calls for it.</summary>
public abstract class TryOnTutorial : ScriptedTutorial
{
    protected const float HideSeconds = 5;

    static readonly string[] PraiseKeys =
    [
        "design_tutorial_looks_nice_0",
        "design_tutorial_looks_nice_1",
        "design_tutorial_looks_nice_2",
    ];

    [Authored]
    internal WaveHand overlayWaveHand = null!;

    [Authored]
    internal CharacterMessage characterMessage = null!;

    /// <summary>Takes over from the big box when the player needs to see what is behind it.</summary>
    [Authored]
    internal CharacterMessage characterMessageSmall = null!;

    bool isAvailable;

    public override bool IsAvailable => isAvailable;

    protected override WaveHand[] Hands => [overlayWaveHand];

    protected override CharacterMessage[] Messages => [characterMessage, characterMessageSmall];

    public void SetAvailable()
    {
        isAvailable = true;
        CheckStart();
    }

    protected override void StartTutorial()
    {
        base.StartTutorial();
        SettleOnAvailableStep();
    }

    protected TutorialData.TryOnScript Script(string firstKey) =>
        new(
            overlayWaveHand,
            characterMessage,
            characterMessageSmall,
            Text(firstKey),
            [.. PraiseKeys.Select(Text)],
            Text("design_tutorial_nice_buy"),
            HideSeconds
        );
}
