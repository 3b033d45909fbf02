/*
 * Runs the timed message with skipping off, so only the clock completes it; it can run only while
 * the interior tab is shown, and otherwise the controller falls back.
 */
using Game.Popups.BuildingsPopups;

namespace Game.Tutorial.TutorialData;

/// <summary>Shows a message over the interior tab for a time.</summary>
public sealed class TutorialStepCharacterMessageInterior(
    CharacterMessage characterMessage,
    string message,
    float time,
    DepartmentsUpgradesPopup popup,
    WorldController worldController,
    bool ableToReplay
) : TutorialStepCharacterMessage(characterMessage, message, time, skippable: false, worldController, ableToReplay)
{
    readonly InteriorTab tab = new(popup);

    public override bool IsAvailable => tab.IsShown;
}
