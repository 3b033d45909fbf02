namespace Game;

/// <summary>Copies one world text into every text below this object, which draw its shadow or outline.</summary>
public sealed class ShadowText : Component
{
    [Authored]
    internal WorldText? target;

    string? text;
    List<WorldText> textMeshes = [];

    protected override void WhenCreated() => textMeshes = FindAllInChildren<WorldText>(includeInactive: true);

    protected override void StepFrame()
    {
        if (!target.IsAlive() || target.Text == text)
            return;
        text = target.Text;
        foreach (var mesh in textMeshes)
            mesh.Text = text;
    }
}
