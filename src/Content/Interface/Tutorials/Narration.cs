using Game.Tutorial;
using Game.UI;

namespace Content.Interface.Tutorials;

/// <summary>Gives the guide a line for some steps of the tutorial on its object.</summary>
sealed class Narration : Component
{
    [Authored]
    internal Line[] lines = [];

    protected override void WhenCreated() => TutorialController.OnChangeStep.AddListener(Speak);

    protected override void WhenDestroyed() => TutorialController.OnChangeStep.RemoveListener(Speak);

    void Speak(TutorialController tutorial)
    {
        if (tutorial.SceneObject != SceneObject)
            return;

        foreach (var line in lines)
            line.Box.Hide();
        if (Array.Find(lines, line => line.Step == tutorial.Step) is { } due)
            due.Box.Show(Captions.Paragraphs(due.TextKey));
    }

    /// <summary>What the guide says at a step, and in which of her boxes.</summary>
    internal sealed record Line(int Step, CharacterMessage Box, string TextKey);
}
